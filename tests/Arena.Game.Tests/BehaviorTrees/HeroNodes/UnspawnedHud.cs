/*
 * UnspawnedHudTests hands this to the hero nodes as their HUDWindow, while their input still comes
 * from the scene's own HeroHud.
 */
using System.Numerics;
using Arena.Game.UI.General.Windows.HUD;
using Arena.Game.UI.Interfaces;
using R3;

namespace Arena.Game.Tests.BehaviorTrees.HeroNodes;

/// <summary>A HUD still loading: nothing held, and its references empty.</summary>
internal sealed class UnspawnedHud : IHUDWindow
{
    /// <summary>
    /// With the default value there is no mediator behind it, so a node finds no fill to drive.
    /// </summary>
    public HUDWindowReferences References => default;

    public ReadOnlyReactiveProperty<bool> IsOpened { get; } = new ReactiveProperty<bool>(false);

    public ReadOnlyReactiveProperty<bool> IsAttackButtonClicked { get; } = new ReactiveProperty<bool>(false);

    public ReadOnlyReactiveProperty<bool> IsStrafeButtonClicked { get; } = new ReactiveProperty<bool>(false);

    public ReadOnlyReactiveProperty<Vector2> JoystickInput { get; } = new ReactiveProperty<Vector2>(Vector2.Zero);

    public ReadOnlyReactiveProperty<bool> JoystickPressed { get; } = new ReactiveProperty<bool>(false);
}
