using System.Numerics;
using Arena.Engine;
using Arena.Engine.Input;
using Arena.Game.UI.Interfaces;
using R3;

namespace Arena.Game.Logic.General.Systems.Input;

/// <summary>
/// Move intent in stick space (x sideways, z forward) as a direction of length 1 or nothing: the
/// joystick's deflection length is dropped. In the editor the keyboard axes add to the joystick.
/// </summary>
public sealed class HeroMoveInputModule
{
    private const float MinInputLength = 0.00001f;
    private const float ZeroSqrLength = 1e-10f;

    private readonly IHUDWindow _hudWindow;
    private readonly ReactiveProperty<bool> _isMoveInput = new(false);
    private Vector3 _input;

    /// <summary>The last non-zero input; kept when the stick is released, zero until the first move.</summary>
    public Vector3 MoveInput;

    public HeroMoveInputModule(IHUDWindow hudWindow)
    {
        _hudWindow = hudWindow;
    }

    public event Action<Vector3>? OnMoveInput;

    /// <summary>True in a step with move input.</summary>
    public ReadOnlyReactiveProperty<bool> IsMoveInput => _isMoveInput;

    public void Tick()
    {
        var rawInput = InterfaceInput();
        if (Platform.IsEditor)
        {
            var input = Platform.Input;
            rawInput += new Vector3(input.GetAxis(InputAxes.Horizontal), 0f, input.GetAxis(InputAxes.Vertical));
        }

        var length = rawInput.Length();
        _input = length > MinInputLength ? rawInput / length : Vector3.Zero;

        if (_input.LengthSquared() >= ZeroSqrLength)
        {
            _isMoveInput.Value = true;
            MoveInput = _input;
            OnMoveInput?.Invoke(_input);
        }
        else
        {
            _isMoveInput.Value = false;
        }
    }

    // The joystick exists only once the HUD has been opened.
    private Vector3 InterfaceInput()
    {
        if (!_hudWindow.IsOpened.CurrentValue)
        {
            return Vector3.Zero;
        }

        var joystick = _hudWindow.JoystickInput.CurrentValue;
        return new Vector3(joystick.X, 0f, joystick.Y);
    }
}
