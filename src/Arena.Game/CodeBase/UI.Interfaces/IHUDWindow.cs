using System.Numerics;
using Arena.Game.UI.General.Windows.HUD;
using R3;

namespace Arena.Game.UI.Interfaces;

/// <summary>The fight screen as the hero input and the camera read it; readers take current values, none subscribes.</summary>
public interface IHUDWindow
{
    /// <summary>True once the first opening has completed; never set back.</summary>
    ReadOnlyReactiveProperty<bool> IsOpened { get; }

    /// <summary>True while the attack button is held down.</summary>
    ReadOnlyReactiveProperty<bool> IsAttackButtonClicked { get; }

    /// <summary>True while the strafe button is held down.</summary>
    ReadOnlyReactiveProperty<bool> IsStrafeButtonClicked { get; }

    /// <summary>The joystick's own deflection property; there is a joystick only once the window is open.</summary>
    ReadOnlyReactiveProperty<Vector2> JoystickInput { get; }

    /// <summary>The joystick's own pressed property; there is a joystick only once the window is open.</summary>
    ReadOnlyReactiveProperty<bool> JoystickPressed { get; }

    /// <summary>
    /// The spawned copy's parts (its mediator, the wave row, the boss bar); empty until the first opening
    /// completes, which is also what a HUD that spawns nothing hands out.
    /// </summary>
    HUDWindowReferences References { get; }
}
