using Arena.Content.Sprites.Painters;
using Arena.Engine.Rendering;
using Arena.Game.Data.Static.Enums;

namespace Arena.Content.Sprites;

/// <summary>
/// Every sprite of the game, drawn by code when the library is built: the same pixels on every
/// build. Build it once and share it; it holds textures, not playback state.
/// </summary>
public sealed class SpriteLibrary
{
    /// <summary>
    /// Texture pixels per world unit of every world sprite, so all share one pixel size: the hero's
    /// 36 pixels stand about 1.6 units tall.
    /// </summary>
    public const float PixelsPerUnit = 22f;

    /// <summary>
    /// Draws every sprite. Each set is drawn on its own from immutable inputs, so they are drawn in
    /// parallel (before the first frame, on a machine with cores to spare); the pixels are the same
    /// whatever the order.
    /// </summary>
    public SpriteLibrary()
    {
        AnimationSet hero = null!, boss = null!, mucus = null!, tentacle = null!;
        var skeletons = new AnimationSet[SkeletonKinds.All.Count];
        EffectSprites effects = null!;
        HudSprites hud = null!;
        WindowSprites windows = null!;
        ArenaTextures arena = null!;
        List<Action> jobs =
        [
            () => boss = BossFrames.Build(PixelsPerUnit),
            () => hero = HeroFrames.Build(PixelsPerUnit),
            () => arena = new ArenaTextures(PixelsPerUnit),
            () => tentacle = TentacleFrames.Build(PixelsPerUnit),
            () => effects = new EffectSprites(PixelsPerUnit),
            () => mucus = MucusFrames.Build(PixelsPerUnit),
            () => windows = new WindowSprites(PixelsPerUnit),
            () => hud = new HudSprites(PixelsPerUnit),
        ];
        for (var i = 0; i < skeletons.Length; i++)
        {
            var index = i;
            jobs.Add(() => skeletons[index] = SkeletonFrames.Build(SkeletonKinds.All[index], index + 1, PixelsPerUnit));
        }

        Parallel.Invoke([.. jobs]);

        Hero = hero;
        Skeletons = skeletons;
        Boss = boss;
        Mucus = mucus;
        Tentacle = tentacle;
        Effects = effects;
        AnimationSets = [Hero, .. skeletons, Boss, Mucus, Tentacle, Effects.SpawnEffect];
        Hud = hud;
        Windows = windows;
        Arena = arena;
        Stills = [.. Effects.Stills, .. Hud.All, .. Windows.All];
    }

    /// <summary>The hero: <see cref="AnimationStates.Idle"/>, Move, Attack, Strafe, Death.</summary>
    public AnimationSet Hero { get; }

    /// <summary>
    /// The five skeleton kinds, Skeleton_v1 first: Idle, Move, Attack, Leap, Death. v1 a bare
    /// swordsman, v2 a hooded axeman, v3 a helmeted spearman, v4 a horned brute with a club, v5 a
    /// small shield bearer.
    /// </summary>
    public IReadOnlyList<AnimationSet> Skeletons { get; }

    /// <summary>Ozzarn, the boss: Idle, Move, Attack, Death.</summary>
    public AnimationSet Boss { get; }

    /// <summary>The boss's slime spawn: Idle, Move, Attack, Death.</summary>
    public AnimationSet Mucus { get; }

    /// <summary>A tentacle out of the floor: Rise (played first), Idle, Move (the idle sway), Attack, Death.</summary>
    public AnimationSet Tentacle { get; }

    /// <summary>The frames of an enemy kind; each set is named after its kind.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The value is none of the eight kinds.</exception>
    public AnimationSet Enemy(EnemyType type) => type switch
    {
        EnemyType.Skeleton_v1 or EnemyType.Skeleton_v2 or EnemyType.Skeleton_v3 or EnemyType.Skeleton_v4 or EnemyType.Skeleton_v5
            => Skeletons[type - EnemyType.Skeleton_v1],
        EnemyType.Boss_Ozzarn => Boss,
        EnemyType.Mucus_Ozzarn => Mucus,
        EnemyType.Tentacle_Ozzarn => Tentacle,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not an enemy kind."),
    };

    /// <summary>The spawn effect and the melee and leap warnings.</summary>
    public EffectSprites Effects { get; }

    /// <summary>Health pips, wave markers, boss slots, the HUD's buttons and joystick.</summary>
    public HudSprites Hud { get; }

    /// <summary>The start, victory and defeat windows' panels, titles and buttons.</summary>
    public WindowSprites Windows { get; }

    /// <summary>The floor and wall tiles of the arena.</summary>
    public ArenaTextures Arena { get; }

    /// <summary>Every sprite that is not a frame of an animation, for baking and checks.</summary>
    public IReadOnlyList<Sprite> Stills { get; }

    /// <summary>Every animation set, for baking and checks.</summary>
    public IReadOnlyList<AnimationSet> AnimationSets { get; }
}
