/*
 * Stands in for the HUD in input tests: the interface's flags and joystick are read-only views of
 * settable reactive properties, so what a test writes is what the code under test reads. All of
 * them start false or zero, so the HUD counts as closed until a test sets Opened or calls Deflect.
 */
using System.Numerics;
using Arena.Game.UI.General.Windows.HUD;
using Arena.Game.UI.Interfaces;
using R3;

namespace Arena.Game.Tests.Input;

/// <summary>A HUD whose flags and joystick the test sets directly.</summary>
internal sealed class FakeHUDWindow : IHUDWindow
{
    public HUDWindowReferences References => default;

    public ReactiveProperty<bool> Opened { get; } = new(false);

    public ReactiveProperty<bool> AttackHeld { get; } = new(false);

    public ReactiveProperty<bool> StrafeHeld { get; } = new(false);

    public ReactiveProperty<Vector2> Joystick { get; } = new(Vector2.Zero);

    public ReactiveProperty<bool> JoystickHeld { get; } = new(false);

    public ReadOnlyReactiveProperty<bool> IsOpened => Opened;

    public ReadOnlyReactiveProperty<bool> IsAttackButtonClicked => AttackHeld;

    public ReadOnlyReactiveProperty<bool> IsStrafeButtonClicked => StrafeHeld;

    public ReadOnlyReactiveProperty<Vector2> JoystickInput => Joystick;

    public ReadOnlyReactiveProperty<bool> JoystickPressed => JoystickHeld;

    /// <summary>Opens the HUD with the stick held at <paramref name="deflection"/>.</summary>
    public void Deflect(Vector2 deflection)
    {
        // Opened first, so a joystick subscriber already finds the HUD open. The deflection then
        // stays until the next write.
        Opened.Value = true;
        Joystick.Value = deflection;
    }
}
