using Arena.Content.Sprites;
using Arena.Content.World.Actors;
using Arena.Content.World.Audio;
using Arena.Content.World.Effects;
using Arena.Content.World.Health;
using Arena.Content.World.Level;
using Arena.Content.World.Scene;
using Arena.Engine.Assets;
using Arena.Engine.Scenes;

namespace Arena.Content.World;

/// <summary>
/// Everything of the game's world the catalogue serves by key: the hero, one template per enemy
/// kind, the arena, the spawn effect and attack warnings, the health bars and the audio source;
/// and the objects the main scene starts with.
/// </summary>
public sealed class WorldTemplates
{
    private readonly HeroTemplate _hero;
    private readonly EnemyTemplates _enemies;
    private readonly LevelTemplate _level;
    private readonly EffectTemplates _effects;
    private readonly HealthBarTemplates _healthBars;
    private readonly AudioSourceTemplate _audioSource;

    /// <summary>Builds every template over the shared sprites; nothing is instantiated yet.</summary>
    public WorldTemplates(SpriteLibrary sprites)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        _hero = new HeroTemplate(sprites);
        _enemies = new EnemyTemplates(sprites);
        _level = new LevelTemplate(sprites);
        _effects = new EffectTemplates(sprites);
        _healthBars = new HealthBarTemplates(sprites, new HeadHeights(sprites.AnimationSets));
        _audioSource = new AudioSourceTemplate();
        MainSceneObjects = new Template("Main Scene Objects", static root =>
        {
            MainCameraRig.Build(root.Transform);
            FrameRateOverlay.Build(root.Transform);
        });
    }

    /// <summary>The main camera, with its projection blending and fog, and the frame-rate counter.</summary>
    public Template MainSceneObjects { get; }

    /// <summary>Registers every world template with the catalogue under its key.</summary>
    public void RegisterWith(AssetCatalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        _hero.RegisterWith(catalogue);
        _enemies.RegisterWith(catalogue);
        _level.RegisterWith(catalogue);
        _effects.RegisterWith(catalogue);
        _healthBars.RegisterWith(catalogue);
        _audioSource.RegisterWith(catalogue);
    }
}
