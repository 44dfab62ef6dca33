/*
 * Gives the camera input a HUD in which only the joystick press can change: JoystickHeld is the
 * writable end, and JoystickPressed exposes the same property read-only.
 */
using System.Numerics;
using Arena.Game.UI.General.Windows.HUD;
using Arena.Game.UI.Interfaces;
using R3;

namespace Arena.Game.Tests.Cameras;

/// <summary>A HUD whose joystick the test holds and lets go.</summary>
internal sealed class FakeHudWindow : IHUDWindow
{
    public HUDWindowReferences References => default;

    /// <summary>
    /// Backs the opened, attack and strafe properties together; nothing writes to it, so they all
    /// stay false.
    /// </summary>
    private readonly ReactiveProperty<bool> _false = new(false);
    private readonly ReactiveProperty<Vector2> _joystickInput = new(Vector2.Zero);

    public ReactiveProperty<bool> JoystickHeld { get; } = new(false);

    public ReadOnlyReactiveProperty<bool> IsOpened => _false;

    public ReadOnlyReactiveProperty<bool> IsAttackButtonClicked => _false;

    public ReadOnlyReactiveProperty<bool> IsStrafeButtonClicked => _false;

    public ReadOnlyReactiveProperty<Vector2> JoystickInput => _joystickInput;

    public ReadOnlyReactiveProperty<bool> JoystickPressed => JoystickHeld;
}
