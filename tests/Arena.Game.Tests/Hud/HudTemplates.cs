/*
 * Registers small UI and sprite templates under the keys that the game code loads, so HUD tests
 * can spawn real mediators without real assets. Each Register method hands UiTemplates a callback
 * that builds child objects under a given root and then adds a mediator pointing at their
 * components. A test must register a template before the code under test asks for its key.
 * Starting colours, scales and fills are picked so that tests can tell when the code changes them.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Engine.UI;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.Tests.Windows;
using Arena.Game.UI.General.Elements;
using Arena.Game.UI.General.Elements.BossHealth;
using Arena.Game.UI.General.Elements.Health;
using Arena.Game.UI.General.Elements.Waves;
using Arena.Game.UI.General.Windows.HUD;

namespace Arena.Game.Tests.Hud;

/// <summary>Small HUD, marker, slot, pip-bar and warning templates carrying what the code reads.</summary>
internal static class HudTemplates
{
    /// <summary>
    /// The mediator's initializer runs before AddComponent receives it, so every child and
    /// component it refers to exists by the time it is attached.
    /// </summary>
    public static void RegisterHudWindow() =>
        UiTemplates.Register(AddressableConstants.HUDWindow, new Template(AddressableConstants.HUDWindow, root =>
        {
            // The joystick object carries both an Image and the JoystickWrapper that the mediator
            // holds.
            var joystick = Platform.CreateObject("Joystick", root.Transform);
            joystick.AddComponent<Image>();
            root.AddComponent(new HUDWindowMediator
            {
                Joystick = joystick.AddComponent<JoystickWrapper>(),
                AttackButton = UiTemplates.ButtonUnder(root, "Attack"),
                AttackCallDownIndicator = EmptyFill(root, "AttackFill"),
                StrafeButton = UiTemplates.ButtonUnder(root, "Strafe"),
                StrafeCallDownIndicator = EmptyFill(root, "StrafeFill"),
                WavesIndicatorParent = Platform.CreateObject("Waves", root.Transform).Transform,
                WavesIndicatorCanvasGroup = root.AddComponent<CanvasGroup>(),
                BossHealthCanvasGroup = Platform.CreateObject("BossBar", root.Transform).AddComponent<CanvasGroup>(),
                BossHealthDisplayParent = Platform.CreateObject("BossSlots", root.Transform).Transform,
            });
        }));

    /// <summary>
    /// The waves CanvasGroup is not part of this template; the caller supplies it together with the
    /// parent. The rectangle starts red and the outline green so that recolouring is visible: a
    /// test expecting a white rectangle cannot pass on the template's own colour.
    /// </summary>
    public static void RegisterWaveElement() =>
        UiTemplates.Register(AddressableConstants.WaveElement, new Template(AddressableConstants.WaveElement, root =>
        {
            var cycle = Platform.CreateObject("Cycle", root.Transform);
            root.AddComponent(new WaveMediator
            {
                RectangleImage = root.AddComponent(new Image { Color = new Color(1f, 0f, 0f) }),
                CycleImage = cycle.AddComponent(new Image { Color = new Color(0f, 1f, 0f) }),
                CycleTransform = cycle.AddComponent<RectTransform>(),
            });
        }));

    /// <summary>
    /// Back and front are separate children of the root, so each image can be changed without
    /// touching the other.
    /// </summary>
    public static void RegisterBossHealthSlot() =>
        UiTemplates.Register(AddressableConstants.BossHealthSlot_Element, new Template(AddressableConstants.BossHealthSlot_Element, root =>
            root.AddComponent(new BossHealthSlotElementMediator
            {
                BackImage = Platform.CreateObject("Back", root.Transform).AddComponent<Image>(),
                FrontImage = Platform.CreateObject("Front", root.Transform).AddComponent<Image>(),
            })));

    /// <summary>A pip bar named after its key, placed above the actor, with <paramref name="slots"/> pips.</summary>
    public static void RegisterHealthBar(string key, int slots) =>
        UiTemplates.Register(key, new Template(key, root =>
        {
            // A non-zero offset lets a test check that spawning under an actor keeps the
            // template's local position; at zero, a lost offset would go unnoticed.
            root.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
            var pips = new ActorHealthSlotElementMediator[slots];
            for (var i = 0; i < slots; i++)
            {
                // Pips are created and stored in index order, which the tests rely on when they
                // expect the lowest indexes to hide first.
                var pip = Platform.CreateObject("Pip " + i, root.Transform);
                // The back sprite sits on the pip itself and the front on a child, so the front
                // has its own transform and can be scaled while the back stays still.
                pips[i] = pip.AddComponent(new ActorHealthSlotElementMediator
                {
                    BackHealthSprite = pip.AddComponent<SpriteRenderer>(),
                    FrontHealthSprite = Platform.CreateObject("Front", pip.Transform).AddComponent<SpriteRenderer>(),
                });
            }

            // Added after the loop, when the array is full. With zero slots the bar would still
            // get a mediator, with an empty array.
            root.AddComponent(new ActorHealthElementMediator { Slots = pips });
        }));

    /// <summary>
    /// Shares its two circles' layout with the leap warning; only the key and the mediator type
    /// differ, so a change in Circles affects both.
    /// </summary>
    public static void RegisterMeleeWarning() =>
        UiTemplates.Register(AddressableConstants.EnemyMeleeAttackNotificationEffect, new Template(AddressableConstants.EnemyMeleeAttackNotificationEffect, root =>
        {
            var (inside, outside) = Circles(root);
            root.AddComponent(new EnemyMeleeAttackNotificationEffectMediator { InsideCycle = inside, OutsideCycle = outside });
        }));

    public static void RegisterLeapWarning() =>
        UiTemplates.Register(AddressableConstants.EnemyLeapAttackNotificationEffect, new Template(AddressableConstants.EnemyLeapAttackNotificationEffect, root =>
        {
            var (inside, outside) = Circles(root);
            root.AddComponent(new EnemyLeapAttackNotificationEffectMediator { InsideCycle = inside, OutsideCycle = outside });
        }));

    /// <summary>
    /// Builds the two circle sprites as siblings under the root. The inner one starts at 0.2 on all
    /// three axes and the outer keeps its default scale, so the two begin at different sizes.
    /// </summary>
    private static (SpriteRenderer Inside, SpriteRenderer Outside) Circles(SceneObject root)
    {
        var inside = Platform.CreateObject("Inside", root.Transform);
        inside.Transform.LocalScale = new Vector3(0.2f);
        var outside = Platform.CreateObject("Outside", root.Transform);
        return (inside.AddComponent<SpriteRenderer>(), outside.AddComponent<SpriteRenderer>());
    }

    /// <summary>
    /// Starts at a fill of 0, so any fill seen later was set by the code under test.
    /// </summary>
    private static Image EmptyFill(SceneObject root, string name) =>
        Platform.CreateObject(name, root.Transform).AddComponent(new Image { FillMethod = FillMethod.Radial360, FillAmount = 0f });
}
