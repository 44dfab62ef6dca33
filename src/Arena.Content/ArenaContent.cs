using Arena.Content.Interface;
using Arena.Content.Sprites;
using Arena.Content.World;
using Arena.Content.World.Actors;
using Arena.Engine.Assets;
using Arena.Engine.Container;
using Arena.Engine.Hosting;
using Arena.Engine.Scenes;
using Arena.Game.Logic.Scenes.Bootstrap;
using Arena.Game.Logic.Scenes.Main.Installers;

namespace Arena.Content;

/// <summary>
/// The game's authored content: every template the catalogue serves by key, built by code over one
/// sprite library. Data assets (settings, trees) are files under assets/ listed in its manifest.
/// </summary>
public sealed class ArenaContent
{
    /// <summary>Draws the sprites once.</summary>
    public ArenaContent()
        : this(new SpriteLibrary())
    {
    }

    /// <summary>Uses sprites drawn elsewhere (tests share one library).</summary>
    public ArenaContent(SpriteLibrary sprites)
    {
        Sprites = sprites;
        World = new WorldTemplates(sprites);
        Interface = new InterfaceTemplates(sprites);
    }

    /// <summary>The keys of the enemy templates, the ones an enemy configuration may name; known without drawing a sprite.</summary>
    public static IReadOnlyList<string> EnemyTemplateKeys { get; } = EnemyTemplates.Keys();

    /// <summary>Every sprite of the game.</summary>
    public SpriteLibrary Sprites { get; }

    /// <summary>Actors, level, effects, health pips and the objects placed in "Main".</summary>
    public WorldTemplates World { get; }

    /// <summary>Windows, the HUD and its elements.</summary>
    public InterfaceTemplates Interface { get; }

    /// <summary>The objects placed in "Main" before its container starts: the camera and the counters.</summary>
    public Template MainSceneObjects => World.MainSceneObjects;

    /// <summary>
    /// Starts the game on a host: the content registered with its catalogue, then the bootstrap
    /// scene and "Main", whose containers run the main-scene installer and then <paramref name="extraMainSceneInstallers"/>.
    /// </summary>
    public GameContainer StartGame(EngineHost host, params Installer[] extraMainSceneInstallers)
    {
        RegisterWith(host.Engine.Assets);
        Installer[] installers = [new MainSceneInstaller(), .. extraMainSceneInstallers];
        return new GameBootstrapper(MainSceneObjects, installers).Start(host);
    }

    /// <summary>
    /// Readies the container library for the game's containers ahead of <see cref="StartGame"/>; needs no
    /// host and creates nothing of the game's, so it may run on another thread while the window opens.
    /// </summary>
    public static void WarmUpContainers() => GameBootstrapper.WarmUpContainers(new MainSceneInstaller());

    /// <summary>Registers every code-built template with the catalogue under its key.</summary>
    public void RegisterWith(AssetCatalogue catalogue)
    {
        World.RegisterWith(catalogue);
        Interface.RegisterWith(catalogue);
    }
}
