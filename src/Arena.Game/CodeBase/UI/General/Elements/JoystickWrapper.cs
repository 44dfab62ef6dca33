using System.Numerics;
using Arena.Engine.UI;
using R3;

namespace Arena.Game.UI.General.Elements;

/// <summary>
/// The HUD's fixed stick, publishing its deflection and pressed state. A press is heard as pressed
/// before its first deflection, a release as a zero deflection before not pressed.
/// </summary>
public sealed class JoystickWrapper : Joystick
{
    private const float ZeroSqrLength = 1e-10f;

    private readonly ReactiveProperty<Vector2> _input = new(Vector2.Zero);
    private readonly ReactiveProperty<bool> _isPressed = new(false);
    private Vector2 _cache;

    public ReadOnlyReactiveProperty<Vector2> Input => _input;

    public ReadOnlyReactiveProperty<bool> IsPressed => _isPressed;

    protected override void OnPointerDown(PointerEventData eventData)
    {
        _isPressed.Value = true;
        base.OnPointerDown(eventData);
    }

    protected override void OnDrag(PointerEventData eventData)
    {
        base.OnDrag(eventData);
        _cache = new Vector2(Horizontal, Vertical);
        if ((_input.Value - _cache).LengthSquared() >= ZeroSqrLength)
        {
            _input.Value = _cache;
        }
    }

    protected override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        _cache = Vector2.Zero;
        _input.Value = Vector2.Zero;
        _isPressed.Value = false;
    }
}
