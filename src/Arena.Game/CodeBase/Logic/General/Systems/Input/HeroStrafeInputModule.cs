using System.Numerics;
using Arena.Engine;
using Arena.Engine.Input;
using Arena.Game.UI.Interfaces;
using R3;

namespace Arena.Game.Logic.General.Systems.Input;

/// <summary>
/// Strafe intent in the last move direction: none before the hero has moved at all, then every
/// step the button (or, in the editor, Space) is held, stick released or not.
/// </summary>
public sealed class HeroStrafeInputModule
{
    private const float ZeroSqrLength = 1e-10f;

    private readonly HeroMoveInputModule _moveInputModule;
    private readonly IHUDWindow _hudWindow;
    private readonly ReactiveProperty<bool> _isStrafeInput = new(false);

    public HeroStrafeInputModule(HeroMoveInputModule moveInputModule, IHUDWindow hudWindow)
    {
        _moveInputModule = moveInputModule;
        _hudWindow = hudWindow;
    }

    public event Action<Vector3>? OnStrafeInput;

    /// <summary>True in a step with strafe input.</summary>
    public ReadOnlyReactiveProperty<bool> IsStrafeInput => _isStrafeInput;

    public void Tick()
    {
        var pressed = (Platform.IsEditor && Platform.Input.GetKey(Key.Space)) || _hudWindow.IsStrafeButtonClicked.CurrentValue;
        var moveInput = _moveInputModule.MoveInput;
        if (pressed && moveInput.LengthSquared() >= ZeroSqrLength)
        {
            _isStrafeInput.Value = true;
            OnStrafeInput?.Invoke(moveInput);
        }
        else
        {
            _isStrafeInput.Value = false;
        }
    }
}
