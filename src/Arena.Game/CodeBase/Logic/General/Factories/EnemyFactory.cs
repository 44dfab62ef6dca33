using System.Numerics;
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Engine.Tasks;
using Arena.Game.Data.Runtime;
using Arena.Game.Data.Static;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Factories;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.Logic.Interfaces.Systems;

namespace Arena.Game.Logic.General.Factories;

/// <summary>
/// Builds an enemy from its kind's configuration and its own tree, then hands it to the provider, the
/// per-frame systems and the tree service, in that order: the enemy counts for every reader before its
/// tree first runs, and a spawn that fails registers nothing.
/// </summary>
public sealed class EnemyFactory : IEnemyFactory
{
    private const float MoveSpeed = 1.5f;
    private const float RotationSpeed = 10.0f;

    private readonly IAddressableService _addressableService;
    private readonly IEnemyProvider _enemyProvider;
    private readonly ILookToCameraSystem _lookToCameraSystem;
    private readonly IHealthDisplaySystem _healthDisplaySystem;
    private readonly IBehaviorTreeService _behaviorTreeService;
    private readonly IEnemyBehaviorTreeGraphFactory _enemyBehaviorTreeGraphFactory;
    private readonly IEnemyConfigProvider _enemyConfigProvider;
    private readonly IGameParentProvider _gameParentProvider;

    public EnemyFactory(
        IAddressableService addressableService,
        IEnemyProvider enemyProvider,
        IGameParentProvider gameParentProvider,
        ILookToCameraSystem lookToCameraSystem,
        IHealthDisplaySystem healthDisplaySystem,
        IBehaviorTreeService behaviorTreeService,
        IEnemyBehaviorTreeGraphFactory enemyBehaviorTreeGraphFactory,
        IEnemyConfigProvider enemyConfigProvider)
    {
        _addressableService = addressableService;
        _enemyProvider = enemyProvider;
        _lookToCameraSystem = lookToCameraSystem;
        _healthDisplaySystem = healthDisplaySystem;
        _behaviorTreeService = behaviorTreeService;
        _enemyBehaviorTreeGraphFactory = enemyBehaviorTreeGraphFactory;
        _enemyConfigProvider = enemyConfigProvider;
        _gameParentProvider = gameParentProvider;
    }

    public async Task<Enemy> SpawnAsync(EnemyType enemyType, Vector3 position)
    {
        var parent = _gameParentProvider.GetParent();
        var config = await _enemyConfigProvider.GetConfigAsync(enemyType);
        var template = await _addressableService.LoadAsync(config.TemplateReference);
        var behaviorTreeAsset = await _addressableService.LoadAsync(config.BehaviorTreeReference);

        // Everything that can fail comes before the registrations: a failed spawn leaves no
        // brainless enemy for the wave to wait on, and no copy on the level.
        var copy = Platform.Instantiate(template, position, Quaternion.Identity, parent);
        Enemy enemy;
        BehaviorTreeGraph graph;
        try
        {
            var mediator = SpawnedRoot.RootComponent<EnemyMediator>(copy, config.TemplateReference.AssetGuid);
            enemy = new Enemy(mediator, new ActorParameters(config.Health, MoveSpeed), enemyType);
            graph = await _enemyBehaviorTreeGraphFactory.CreateAsync(behaviorTreeAsset, enemy);
        }
        catch
        {
            Platform.Destroy(copy);
            throw;
        }

        _enemyProvider.Register(enemy);
        _lookToCameraSystem.Register(enemy.Mediator.Transform, RotationSpeed);

        // The boss's health shows on the HUD, not over its head.
        if (enemyType != EnemyType.Boss_Ozzarn)
        {
            _healthDisplaySystem.Register(enemy).Forget();
        }

        _behaviorTreeService.Launch(enemy.Mediator.SceneObject, graph);
        KeepWarningsAsync(_enemyProvider.Enemies.Count).Forget();
        return enemy;
    }

    // Every enemy up may warn of a blow at once: the warnings and their tweens are made while spawning,
    // not mid-fight. A warning plays at most two scales and two fades at a time.
    private async Task KeepWarningsAsync(int enemies)
    {
        Platform.Tweens.KeepScalesAndFades(2 * enemies, 2 * enemies);
        var melee = await _addressableService.LoadAsync<Template>(AddressableConstants.EnemyMeleeAttackNotificationEffect);
        var leap = await _addressableService.LoadAsync<Template>(AddressableConstants.EnemyLeapAttackNotificationEffect);
        Platform.Scenes.KeepCopies(melee, enemies);
        Platform.Scenes.KeepCopies(leap, enemies);
    }
}
