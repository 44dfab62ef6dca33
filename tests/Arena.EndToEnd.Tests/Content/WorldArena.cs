/*
 * Wires the game's factories, systems and behaviour trees together on a headless host, so that a
 * test can play a fight frame by frame. Start creates the host and then the arena, whose
 * constructor registers the world's content, spawns the level and builds the systems on shared
 * providers. SpawnHero and SpawnEnemy add actors, and Await drives the host until a load is done,
 * so game time moves on during these calls. Dispose takes the systems down in reverse order and
 * the host last.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Diagnostics;
using Arena.Engine.Hosting;
using Arena.Engine.Scenes;
using Arena.EndToEnd.Tests.Support;
using Arena.Game.Data.Runtime;
using Arena.Game.Data.Static;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.BehaviorTrees.Factories;
using Arena.Game.Logic.General.BehaviorTrees.Service;
using Arena.Game.Logic.General.Effects;
using Arena.Game.Logic.General.Factories;
using Arena.Game.Logic.General.Formulas;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.General.Observers;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.General.Services;
using Arena.Game.Logic.General.Systems;
using Arena.Game.Logic.General.Systems.Input;
using Arena.Game.Logic.General.Systems.Timeouts;
using Arena.Game.Logic.Scenes.Main.Enemies;
using Arena.Game.UI.General.Elements.Health;

namespace Arena.EndToEnd.Tests.Content;

/// <summary>
/// The world's content on a headless host with the game's own factories, trees, systems and destroyer,
/// but no windows and no waves: a test places the hero and the enemies it wants and holds the
/// stick and buttons itself.
/// </summary>
internal sealed class WorldArena : IDisposable
{
    /// <summary>
    /// Order matters: entries are disposed from last to first, so what is added early outlives what
    /// was built on top of it.
    /// </summary>
    private readonly List<IDisposable> _disposables = new();
    private readonly AddressableService _assets = new();
    private readonly HeroProvider _heroProvider = new();
    private readonly EnemyProvider _enemyProvider = new();
    private readonly LookToCameraSystem _lookToCamera;
    private readonly HealthDisplaySystem _healthDisplay;
    private readonly BehaviorTreeService _trees = new();
    private readonly EnemyFactory _enemyFactory;

    private WorldArena(HeadlessHost host, MemoryLogSink log)
    {
        // Must be set before the first Await below, which runs frames on this host.
        Host = host;
        Log = log;
        _disposables.Add(_trees);
        var world = WorldContent.World;
        // The level factory loads through the asset catalogue, so the content has to be registered
        // before it is asked to spawn.
        world.RegisterWith(Platform.Assets);
        Platform.Instantiate(world.MainSceneObjects);
        var gameParent = new GameParentProvider();
        Level = Await(new LevelFactory(_assets, gameParent).SpawnAsync());

        _lookToCamera = Own(new LookToCameraSystem());
        _healthDisplay = new HealthDisplaySystem(new ActorHealthDisplayElementFactory(_assets));
        var intervals = Own(new TimeIntervalSystem());
        var effects = Own(new ActorEffects());
        var formulas = new ActorFormulas(effects);
        var input = Own(new HeroInputSystem(Hud));
        EnemyTrees = new EnemyBehaviorTreeGraphFactory(
            _heroProvider,
            new EnemyAttackNotificationEffectFactory(_assets, gameParent),
            new EnemyLeapAttackNotificationEffectFactory(_assets),
            effects,
            _enemyProvider,
            intervals);
        _enemyFactory = new EnemyFactory(
            _assets, _enemyProvider, gameParent, _lookToCamera, _healthDisplay, _trees, EnemyTrees, new EnemyConfigProvider(_assets));
        HeroTrees = new HeroBehaviorTreeGraphFactory(
            _heroProvider, new InputFormulas(), input, _enemyProvider, Hud, intervals, effects, formulas, _assets);
        var healthObserver = Own(new EnemyHealthObserver(_enemyProvider));
        // Nothing calls the destroyer directly. It gets the same provider, camera system, health
        // display and tree service as the enemy factory, so that both work on the same enemies.
        Own(new MainSceneEnemyDestroyer(healthObserver, _enemyProvider, _lookToCamera, _healthDisplay, _trees));
    }

    public HeadlessHost Host { get; }

    public MemoryLogSink Log { get; }

    public WorldHudStandIn Hud { get; } = new();

    public LevelMediator Level { get; }

    public EnemyBehaviorTreeGraphFactory EnemyTrees { get; }

    public HeroBehaviorTreeGraphFactory HeroTrees { get; }

    /// <summary>
    /// A new list on each read, so a test can go on looping over it while enemies come and go.
    /// </summary>
    public IReadOnlyList<Enemy> Enemies => _enemyProvider.Enemies.ToList();

    public static WorldArena Start()
    {
        var log = new MemoryLogSink();
        // The host comes first because the constructor uses Platform straight away. The fixed seed
        // gives each arena the same starting point for chance.
        var host = new HeadlessHost(new EngineOptions { Seed = 1, LogSinks = [log], AssetsDirectory = RepositoryPaths.Assets });
        return new WorldArena(host, log);
    }

    /// <summary>Builds the hero where the hero factory would, and starts its tree.</summary>
    public Hero SpawnHero(Vector3 position)
    {
        var template = Await(_assets.LoadAsync<Template>(AddressableConstants.Hero));
        var mediator = Platform.Instantiate(template, position, Quaternion.Identity).GetComponent<HeroMediator>()!;
        var hero = new Hero(mediator, new ActorParameters(HeroConstants.Health, HeroConstants.MoveSpeed));
        _lookToCamera.Register(mediator.Transform, HeroConstants.RotationSpeed);
        Await(_healthDisplay.Register(hero));
        // The tree factory was handed this provider, so the hero is put there before its tree is
        // created and launched.
        _heroProvider.Register(hero);
        _trees.Launch(mediator.SceneObject, Await(HeroTrees.CreateAsync()));
        return hero;
    }

    /// <summary>
    /// The enemy factory does the registering that SpawnHero spells out by hand. Frames run while
    /// it loads, so actors already placed may act before this returns.
    /// </summary>
    public Enemy SpawnEnemy(EnemyType type, Vector3 position) => Await(_enemyFactory.SpawnAsync(type, position));

    /// <summary>Runs frames until the task completes (loads finish in the next update step).</summary>
    public T Await<T>(Task<T> task)
    {
        // A failed task also counts as completed and passes this check; GetResult then throws its
        // own exception, not one wrapped in an AggregateException. A task still open after 120
        // frames fails the test here.
        Assert.True(Host.RunUntil(() => task.IsCompleted, maxFrames: 120), "The task did not complete.");
        return task.GetAwaiter().GetResult();
    }

    public void Await(Task task)
    {
        Assert.True(Host.RunUntil(() => task.IsCompleted, maxFrames: 120), "The task did not complete.");
        task.GetAwaiter().GetResult();
    }

    /// <summary>The warnings on the floor now, of the template with that key.</summary>
    public int CountLive(string templateName)
    {
        var count = 0;
        // Looks through the whole hierarchy of the active scene, since an object may hang below a
        // parent and not be a root itself.
        foreach (var root in Platform.Scenes.ActiveScene.RootObjects)
        {
            count += CountLive(root.Transform, templateName);
        }

        return count;
    }

    public void Dispose()
    {
        for (var i = _disposables.Count - 1; i >= 0; i--)
        {
            _disposables[i].Dispose();
        }

        // Goes last, so that the systems can still reach the platform while they are being
        // disposed.
        Host.Dispose();
    }

    private static int CountLive(Transform transform, string name)
    {
        // The name must match exactly. Children are visited even when their parent does not match
        // or is no longer alive.
        var count = transform.SceneObject.IsAlive() && transform.SceneObject.Name == name ? 1 : 0;
        foreach (var child in transform.Children)
        {
            count += CountLive(child, name);
        }

        return count;
    }

    /// <summary>
    /// Returns its argument, so a system can be built, listed for disposal and assigned in one
    /// expression; the order of these calls fixes the order of disposal.
    /// </summary>
    private T Own<T>(T disposable)
        where T : IDisposable
    {
        _disposables.Add(disposable);
        return disposable;
    }
}
