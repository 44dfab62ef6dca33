/*
 * Records the services that a main-scene container injects, so a test can compare them with those
 * of the project container. The container has to resolve each constructor argument, so a probe
 * that exists shows that they were available there. Each one adds itself to the shared
 * MainSceneProbeLog, whose Created list holds the probes in the order they were made.
 */
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Tests.Bootstrap;

/// <summary>Stands in for a main-scene object: made at each start of a "Main" container, it keeps what it was given.</summary>
internal sealed class MainSceneProbe
{
    public MainSceneProbe(
        MainSceneProbeLog log,
        ISceneService sceneService,
        IAddressableService addressableService,
        IGameParentProvider gameParentProvider,
        IWindowParentProvider windowParentProvider,
        IDebugService debugService,
        IBehaviorTreeService behaviorTreeService,
        IEcsService ecsService,
        IAudioService audioService)
    {
        SceneService = sceneService;
        AddressableService = addressableService;
        GameParentProvider = gameParentProvider;
        WindowParentProvider = windowParentProvider;
        DebugService = debugService;
        BehaviorTreeService = behaviorTreeService;
        EcsService = ecsService;
        AudioService = audioService;
        // Comes last, so a probe found in the log already has its services set.
        log.Created.Add(this);
    }

    public ISceneService SceneService { get; }

    public IAddressableService AddressableService { get; }

    public IGameParentProvider GameParentProvider { get; }

    public IWindowParentProvider WindowParentProvider { get; }

    public IDebugService DebugService { get; }

    public IBehaviorTreeService BehaviorTreeService { get; }

    public IEcsService EcsService { get; }

    public IAudioService AudioService { get; }
}
