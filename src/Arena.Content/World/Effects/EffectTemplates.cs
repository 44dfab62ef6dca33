using System.Numerics;
using Arena.Content.Sprites;
using Arena.Engine;
using Arena.Engine.Animation;
using Arena.Engine.Assets;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Mediators;

namespace Arena.Content.World.Effects;

/// <summary>
/// The spawn effect and the two attack warnings. The warnings lie on the floor: the melee disc
/// around the enemy (its full size is the reach of a blow), the leap lane ahead of it, pointing
/// along the effect's forward, which its factory turns towards the hero.
/// </summary>
internal sealed class EffectTemplates
{
    // The inner shapes start small and grow to full size while the blow winds up.
    private static readonly Vector3 MeleeInsideStart = new(0.25f);
    private static readonly Vector3 LeapInsideStart = new(1f, 0.1f, 1f);

    private readonly Template _spawnEffect;
    private readonly Template _meleeWarning;
    private readonly Template _leapWarning;

    public EffectTemplates(SpriteLibrary sprites)
    {
        var effects = sprites.Effects;
        _spawnEffect = new Template(AddressableConstants.EnemySpawnEffect, root => BuildSpawnEffect(root, effects.SpawnEffect));
        // A warning per wind-up, played and destroyed; nothing keeps one after that, so copies are reused.
        _meleeWarning = new Template(
            AddressableConstants.EnemyMeleeAttackNotificationEffect,
            root => BuildMeleeWarning(root, effects))
        {
            ReusesCopies = true,
        };
        _leapWarning = new Template(
            AddressableConstants.EnemyLeapAttackNotificationEffect,
            root => BuildLeapWarning(root, effects))
        {
            ReusesCopies = true,
        };
    }

    public void RegisterWith(AssetCatalogue catalogue)
    {
        catalogue.Register(AddressableConstants.EnemySpawnEffect, () => _spawnEffect);
        catalogue.Register(AddressableConstants.EnemyMeleeAttackNotificationEffect, () => _meleeWarning);
        catalogue.Register(AddressableConstants.EnemyLeapAttackNotificationEffect, () => _leapWarning);
    }

    private static void BuildSpawnEffect(SceneObject root, AnimationSet frames)
    {
        var glow = Platform.CreateObject("Glow", root.Transform);
        var renderer = glow.AddComponent(new SpriteRenderer { Sprite = frames.FirstFrame, Color = Translucent.White });
        var animator = glow.AddComponent(new Animator { Renderer = renderer });
        frames.AddTo(animator);
        glow.AddComponent(new CameraFacingBillboard());
    }

    private static void BuildMeleeWarning(SceneObject root, EffectSprites effects)
    {
        var marking = FlatMarking.Create(root.Transform);
        var inside = FlatMarking.AddLayer(marking, "InsideCycle", effects.MeleeWarningInner, 0, MeleeInsideStart);
        var outside = FlatMarking.AddLayer(marking, "OutsideCycle", effects.MeleeWarningOuter, 1, Vector3.One);
        root.AddComponent(new EnemyMeleeAttackNotificationEffectMediator { InsideCycle = inside, OutsideCycle = outside });
    }

    private static void BuildLeapWarning(SceneObject root, EffectSprites effects)
    {
        var marking = FlatMarking.Create(root.Transform);
        var inside = FlatMarking.AddLayer(marking, "InsideCycle", effects.LeapWarningInner, 0, LeapInsideStart);
        var outside = FlatMarking.AddLayer(marking, "OutsideCycle", effects.LeapWarningOuter, 1, Vector3.One);
        root.AddComponent(new EnemyLeapAttackNotificationEffectMediator { InsideCycle = inside, OutsideCycle = outside });
    }
}
