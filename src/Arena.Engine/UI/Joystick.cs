using System.Numerics;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;

namespace Arena.Engine.UI;

/// <summary>
/// A fixed on-screen stick: a background that stays where the layout puts it and a handle that
/// follows the pointer inside it. <see cref="Direction"/> is the deflection, right and up positive,
/// of length at most 1, zero inside <see cref="DeadZone"/> and after release.
/// It needs a graphic on its object or below it to be pressed.
/// A subclass extends the three handlers and calls the base first or last as it needs: the base
/// pointer-down runs a drag step with the same event (through the virtual <see cref="OnDrag"/>), the
/// base drag updates the values and the handle, the base pointer-up recentres both.
/// </summary>
public class Joystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private float _deadZone;
    private float _handleRange = 1f;

    /// <summary>The stick's base; its rectangle's centre is the rest position and its half-size the full deflection. Defaults to the joystick's own object.</summary>
    public RectTransform? Background { get; set; }

    /// <summary>The knob, a child of the background anchored at its centre; moved as the stick is deflected.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>How far the handle travels, as a share of the background's half-size.</summary>
    public float HandleRange
    {
        get => _handleRange;
        set => _handleRange = Math.Max(0f, value);
    }

    /// <summary>Deflections this long or shorter (0 to 1) read as zero.</summary>
    public float DeadZone
    {
        get => _deadZone;
        set => _deadZone = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sideways deflection, −1 (left) to 1 (right).</summary>
    public float Horizontal => Direction.X;

    /// <summary>Vertical deflection, −1 (down) to 1 (up).</summary>
    public float Vertical => Direction.Y;

    /// <summary>The deflection as a vector of length at most 1.</summary>
    public Vector2 Direction { get; private set; }

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData) => OnPointerDown(eventData);

    void IDragHandler.OnDrag(PointerEventData eventData) => OnDrag(eventData);

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => OnPointerUp(eventData);

    /// <summary>A pointer went down on the stick: the base runs a drag step with the same event.</summary>
    protected virtual void OnPointerDown(PointerEventData eventData) => OnDrag(eventData);

    /// <summary>The pointer moved: the base updates the deflection and moves the handle.</summary>
    protected virtual void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        var background = Background ?? SceneObject.GetComponent<RectTransform>();
        if (!background.IsAlive())
        {
            return;
        }

        var rect = background.ScreenRect;
        var radius = ScreenRects.Size(rect) * 0.5f;
        if (radius.X <= 0f || radius.Y <= 0f)
        {
            return;
        }

        // Screen y grows downwards; the stick's vertical grows upwards.
        var centre = ScreenRects.Center(rect);
        var input = new Vector2(
            (eventData.Position.X - centre.X) / radius.X,
            (centre.Y - eventData.Position.Y) / radius.Y);
        var length = input.Length();
        Direction = length <= _deadZone ? Vector2.Zero : length > 1f ? input / length : input;
        PlaceHandle(background, Direction);
    }

    /// <summary>The pointer came up: the base recentres the deflection and the handle.</summary>
    protected virtual void OnPointerUp(PointerEventData eventData)
    {
        Direction = Vector2.Zero;
        if (Handle.IsAlive())
        {
            Handle.AnchoredPosition = Vector2.Zero;
        }
    }

    private void PlaceHandle(RectTransform background, Vector2 direction)
    {
        if (Handle.IsAlive())
        {
            var halfSize = background.Size * 0.5f;
            Handle.AnchoredPosition = new Vector2(direction.X * halfSize.X, -direction.Y * halfSize.Y) * _handleRange;
        }
    }
}
