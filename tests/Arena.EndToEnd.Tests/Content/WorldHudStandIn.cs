using System.Numerics;
using Arena.Game.UI.General.Windows.HUD;
using Arena.Game.UI.Interfaces;
using R3;

namespace Arena.EndToEnd.Tests.Content;

/// <summary>An open fight screen without a window: the test holds the stick and the buttons.</summary>
internal sealed class WorldHudStandIn : IHUDWindow
{
    public HUDWindowReferences References => default;

    private readonly ReactiveProperty<bool> _attack = new(false);
    private readonly ReactiveProperty<bool> _strafe = new(false);
    private readonly ReactiveProperty<Vector2> _stick = new(Vector2.Zero);
    private readonly ReactiveProperty<bool> _stickPressed = new(false);

    public ReadOnlyReactiveProperty<bool> IsOpened { get; } = new ReactiveProperty<bool>(true);

    public ReadOnlyReactiveProperty<bool> IsAttackButtonClicked => _attack;

    public ReadOnlyReactiveProperty<bool> IsStrafeButtonClicked => _strafe;

    public ReadOnlyReactiveProperty<Vector2> JoystickInput => _stick;

    public ReadOnlyReactiveProperty<bool> JoystickPressed => _stickPressed;

    public void HoldAttack(bool held) => _attack.Value = held;

    public void HoldStrafe(bool held) => _strafe.Value = held;

    /// <summary>Pushes the stick: x to the screen's right, y up the screen; zero lets it go.</summary>
    public void Stick(Vector2 deflection)
    {
        _stick.Value = deflection;
        _stickPressed.Value = deflection != Vector2.Zero;
    }
}
