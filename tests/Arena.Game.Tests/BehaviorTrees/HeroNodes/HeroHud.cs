/*
 * Builds a small HUD object tree in the engine scene and exposes it as IHUDWindow, so the hero
 * input modules and nodes run against real components. Tests write AttackHeld, StrafeHeld and
 * Stick, and the interface properties hand the same objects out as read-only. The nodes reach the
 * cool-down fills through References, and tests read them back through AttackFill and StrafeFill.
 * HeroNodeScene creates the host first, then this HUD, then the input over it.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Engine.UI;
using Arena.Game.UI.General.Elements;
using Arena.Game.UI.General.Windows.HUD;
using Arena.Game.UI.Interfaces;
using R3;

namespace Arena.Game.Tests.BehaviorTrees.HeroNodes;

/// <summary>An opened HUD whose buttons and stick the test holds directly; its cool-down fills start full.</summary>
internal sealed class HeroHud : IHUDWindow
{
    public HeroHud()
    {
        var root = Platform.CreateObject("HUD");
        var joystick = Platform.CreateObject("Joystick", root.Transform);
        joystick.AddComponent<Image>();
        // Both fills start at 1, so a test can tell an untouched fill (1) from one that a node has
        // just restarted (0).
        var mediator = root.AddComponent(new HUDWindowMediator
        {
            Joystick = joystick.AddComponent<JoystickWrapper>(),
            AttackButton = ButtonUnder(root, "Attack"),
            AttackCallDownIndicator = Platform.CreateObject("AttackFill", root.Transform).AddComponent(new Image { FillAmount = 1f }),
            StrafeButton = ButtonUnder(root, "Strafe"),
            StrafeCallDownIndicator = Platform.CreateObject("StrafeFill", root.Transform).AddComponent(new Image { FillAmount = 1f }),
            WavesIndicatorParent = Platform.CreateObject("Waves", root.Transform).Transform,
            WavesIndicatorCanvasGroup = root.AddComponent<CanvasGroup>(),
            BossHealthCanvasGroup = Platform.CreateObject("BossBar", root.Transform).AddComponent<CanvasGroup>(),
            BossHealthDisplayParent = Platform.CreateObject("BossSlots", root.Transform).Transform,
        });

        // The hero nodes read only the mediator's fills.
        References = new HUDWindowReferences(mediator, null!, null!);
    }

    /// <summary>
    /// Writing this changes what IsAttackButtonClicked shows at once, but HeroNodeScene also
    /// samples the input after each write so that the modules take it in.
    /// </summary>
    public ReactiveProperty<bool> AttackHeld { get; } = new(false);

    public ReactiveProperty<bool> StrafeHeld { get; } = new(false);

    public ReactiveProperty<Vector2> Stick { get; } = new(Vector2.Zero);

    public ReadOnlyReactiveProperty<bool> IsOpened { get; } = new ReactiveProperty<bool>(true);

    public ReadOnlyReactiveProperty<bool> IsAttackButtonClicked => AttackHeld;

    public ReadOnlyReactiveProperty<bool> IsStrafeButtonClicked => StrafeHeld;

    public ReadOnlyReactiveProperty<Vector2> JoystickInput => Stick;

    /// <summary>
    /// Stays false even while Stick is deflected, since nothing here links the two.
    /// </summary>
    public ReadOnlyReactiveProperty<bool> JoystickPressed { get; } = new ReactiveProperty<bool>(false);

    public HUDWindowReferences References { get; }

    /// <summary>
    /// Looked up through the mediator on each read, so it is the very image the nodes change.
    /// </summary>
    public Image AttackFill => References.Mediator!.AttackCallDownIndicator;

    public Image StrafeFill => References.Mediator!.StrafeCallDownIndicator;

    private static Button ButtonUnder(SceneObject root, string name)
    {
        var button = Platform.CreateObject(name, root.Transform);
        button.AddComponent<Image>();
        return button.AddComponent<Button>();
    }
}
