using Arena.Engine;
using Arena.Engine.Container;
using Arena.Engine.Hosting;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Installers;

namespace Arena.Game.Logic.Scenes.Bootstrap;

/// <summary>
/// Starts the game on a running host: the project container first, then the bootstrap scene at once, then the
/// scene after it in the build order ("Main") at the end of the first frame. The project container lives
/// until the host stops.
/// </summary>
public sealed class GameBootstrapper
{
    public const string BootstrapSceneName = "Bootstrap";

    private readonly Template? _mainSceneObjects;
    private readonly Installer[] _mainSceneInstallers;

    /// <param name="mainSceneInstallers">The installers of every "Main" scene container, run in this order.</param>
    public GameBootstrapper(params Installer[] mainSceneInstallers)
        : this(null, mainSceneInstallers)
    {
    }

    /// <param name="mainSceneObjects">The objects placed in "Main" before its container starts (camera, counters).</param>
    /// <param name="mainSceneInstallers">The installers of every "Main" scene container, run in this order.</param>
    public GameBootstrapper(Template? mainSceneObjects, params Installer[] mainSceneInstallers)
    {
        _mainSceneObjects = mainSceneObjects;
        _mainSceneInstallers = mainSceneInstallers;
    }

    /// <summary>
    /// Readies the container library for the project, bootstrap and "Main" containers ahead of <see cref="Start"/>;
    /// creates nothing of the game's and needs no host, so it may run on another thread meanwhile.
    /// </summary>
    public static void WarmUpContainers(params Installer[] mainSceneInstallers) =>
        ContainerWarmUp.Run([new GameInstaller(), new BootstrapSceneInstaller(), .. mainSceneInstallers]);

    /// <summary>Builds the containers and scenes; returns the project container.</summary>
    public GameContainer Start(EngineHost host)
    {
        var projectContainer = GameContainer.CreateRoot(new GameInstaller());
        host.DisposeAtShutdown(projectContainer);

        var scenes = Platform.Scenes;
        scenes.Register(BootstrapSceneName, new ContainerSceneBuilder(projectContainer, new BootstrapSceneInstaller()));
        scenes.Register(ScenesConstants.MainSceneName, new ContainerSceneBuilder(projectContainer, _mainSceneObjects, _mainSceneInstallers));
        scenes.LoadSceneNow(BootstrapSceneName);
        scenes.LoadScene(NextInBuildOrder(BootstrapSceneName));
        return projectContainer;
    }

    private static string NextInBuildOrder(string sceneName)
    {
        var order = Platform.Scenes.BuildOrder;
        for (var i = 0; i < order.Count - 1; i++)
        {
            if (order[i] == sceneName)
            {
                return order[i + 1];
            }
        }

        throw new InvalidOperationException($"No scene follows '{sceneName}' in the build order.");
    }
}
