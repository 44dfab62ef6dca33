/*
 * Creates the hero and brings it into play. SpawnAsync loads and places the template, wraps the
 * copy's mediator in a Hero with constant parameters, registers it with the systems and providers,
 * then builds and launches its behaviour tree. The task returns the hero only after the tree is
 * launched and the entity store has its scene object.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Engine.Tasks;
using Arena.Game.Data.Runtime;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Factories;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.Logic.Interfaces.Systems;

namespace Arena.Game.Logic.General.Factories;

/// <summary>
/// Builds the hero from its template and registers it, in a fixed order, with the look-at-camera
/// system, the health display, the hero provider (which starts the fight), the tree service and the
/// entity store.
/// </summary>
public sealed class HeroFactory : IHeroFactory
{
    private readonly IAddressableService _addressableService;
    private readonly ILookToCameraSystem _lookToCameraSystem;
    private readonly IHealthDisplaySystem _healthDisplaySystem;
    private readonly IHeroProvider _heroProvider;
    private readonly IHeroBehaviorTreeGraphFactory _behaviorTreeGraphFactory;
    private readonly IBehaviorTreeService _behaviorTreeService;
    private readonly IGameParentProvider _gameParentProvider;
    private readonly IHeroEntityProvider _heroEntityProvider;

    public HeroFactory(
        IAddressableService addressableService,
        ILookToCameraSystem lookToCameraSystem,
        IHealthDisplaySystem healthDisplaySystem,
        IHeroProvider heroProvider,
        IHeroEntityProvider heroEntityProvider,
        IGameParentProvider gameParentProvider,
        IHeroBehaviorTreeGraphFactory behaviorTreeGraphFactory,
        IBehaviorTreeService behaviorTreeService)
    {
        _addressableService = addressableService;
        _lookToCameraSystem = lookToCameraSystem;
        _healthDisplaySystem = healthDisplaySystem;
        _heroProvider = heroProvider;
        _behaviorTreeGraphFactory = behaviorTreeGraphFactory;
        _behaviorTreeService = behaviorTreeService;
        _gameParentProvider = gameParentProvider;
        _heroEntityProvider = heroEntityProvider;
    }

    public async Task<Hero> SpawnAsync(Vector3 position)
    {
        var parent = _gameParentProvider.GetParent();
        var template = await _addressableService.LoadAsync<Template>(AddressableConstants.Hero);
        var instance = Platform.Instantiate(template, position, Quaternion.Identity, parent);
        // Comes before every registration: a template without a HeroMediator on its root throws
        // here, with the copy destroyed and nothing registered.
        var mediator = SpawnedRoot.RootComponent<HeroMediator>(instance, AddressableConstants.Hero);

        var hero = new Hero(mediator, new ActorParameters(HeroConstants.Health, HeroConstants.MoveSpeed));
        _lookToCameraSystem.Register(mediator.Transform, HeroConstants.RotationSpeed);
        // Not awaited, so the health display may still be loading when the hero is registered and
        // its tree starts.
        _healthDisplaySystem.Register(hero).Forget();
        // Must follow the two registrations above, since whoever reacts to the new hero here can
        // run before the next line does.
        _heroProvider.Register(hero);

        // The graph is built without being handed the hero, unlike an enemy's, and this await may
        // span frames in which the hero is already registered but has no running tree.
        var graph = await _behaviorTreeGraphFactory.CreateAsync();
        _behaviorTreeService.Launch(mediator.SceneObject, graph);
        // Receives the scene object rather than the Hero, and only once the tree has been
        // launched.
        _heroEntityProvider.Provider(mediator.SceneObject);
        return hero;
    }
}
