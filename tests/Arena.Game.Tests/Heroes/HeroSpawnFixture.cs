/*
 * Assembles the hero spawn path for tests. A press on the fake start window reaches the spawner,
 * which calls the factory, whose recorded collaborators write their labels to one RecordingSteps
 * list. A level has to be placed with PlaceLevel before a press can spawn a hero, and the test
 * must then run frames, because the tree factory waits for one.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Animation;
using Arena.Engine.Diagnostics;
using Arena.Engine.Hosting;
using Arena.Engine.Navigation;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.BehaviorTrees.Service;
using Arena.Game.Logic.General.Factories;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.General.Services;
using Arena.Game.Logic.Interfaces.Factories;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Systems;
using Arena.Game.Logic.Scenes.Main.Heroes;
using Arena.Game.Tests.Support;
using Arena.Game.UI.Interfaces;
using R3;

namespace Arena.Game.Tests.Heroes;

/// <summary>
/// The hero spawn chain on a headless host with the real factory, provider, tree service and asset
/// service; the look-at-camera system, health display, entity store and tree factory are recorders.
/// </summary>
internal sealed class HeroSpawnFixture : IDisposable
{
    public HeroSpawnFixture()
    {
        Host = GameTestHost.Create(out var log);
        Log = log;
        Platform.Assets.Register(AddressableConstants.Hero, () => new Template("Hero", BuildHero));
        Trees = new BehaviorTreeService();
        Provider = new HeroProvider();
        // Steps is passed four times, once for each interface it implements, so the order of the
        // factory's calls to different collaborators ends up in one list.
        Factory = new HeroFactory(
            new AddressableService(), Steps, Steps, Provider, Steps, new GameParentProvider(), Steps, Trees);
        Spawner = new MainSceneHeroSpawner(Factory, Levels, StartWindow);
        // Subscribing delivers the current value at once, which is null before a spawn; the check
        // keeps that out of the log. "fight" therefore marks the moment the provider publishes a
        // hero, in line with the factory's own steps.
        Provider.Hero.Subscribe(h =>
        {
            if (h is not null)
            {
                Steps.Calls.Add("fight");
            }
        });
    }

    public HeadlessHost Host { get; }

    public MemoryLogSink Log { get; }

    public RecordingSteps Steps { get; } = new();

    public LevelProvider Levels { get; } = new();

    public FakeStartWindow StartWindow { get; } = new();

    public BehaviorTreeService Trees { get; }

    public HeroProvider Provider { get; }

    public HeroFactory Factory { get; }

    public MainSceneHeroSpawner Spawner { get; }

    /// <summary>
    /// One transform fills all the mediator's points, and it hangs under the level root that
    /// carries the mediator.
    /// </summary>
    public void PlaceLevel(Vector3 heroPoint)
    {
        var root = Platform.CreateObject("level");
        var point = Platform.CreateObject("hero point", root.Transform).Transform;
        point.Position = heroPoint;
        Levels.Register(root.AddComponent(new LevelMediator
        {
            HeroPoint = point,
            BossOzzarnPoint = point,
            TentacleOzzarnPoints = [point],
            EnemyPoints = [point],
        }));
    }

    /// <summary>
    /// The spawner goes first, so a press can no longer start a spawn while the tree service and
    /// the host behind it are torn down.
    /// </summary>
    public void Dispose()
    {
        Spawner.Dispose();
        Trees.Dispose();
        Host.Dispose();
    }

    private static void BuildHero(SceneObject root)
    {
        var center = Platform.CreateObject("center", root.Transform).Transform;
        // The initializer is evaluated before the outer AddComponent call, so the agent, sprite
        // and animator are on the root before the mediator is attached.
        root.AddComponent(new HeroMediator
        {
            NavMeshAgent = root.AddComponent<NavMeshAgent>(),
            Body = root.AddComponent<SpriteRenderer>(),
            Animator = root.AddComponent<Animator>(),
            CenterPoint = center,
        });
    }

    internal sealed class FakeStartWindow : IStartWindow
    {
        public event Action? OnPlayButtonClick;

        /// <summary>
        /// The null-conditional call lets a press without a subscriber pass quietly.
        /// </summary>
        public void PressPlay() => OnPlayButtonClick?.Invoke();
    }

    /// <summary>Records the spawn steps in the order the factory takes them.</summary>
    internal sealed class RecordingSteps :
        ILookToCameraSystem, IHealthDisplaySystem, IHeroEntityProvider, IHeroBehaviorTreeGraphFactory
    {
        public List<string> Calls { get; } = new();

        public List<SceneObject> Entities { get; } = new();

        public void Register(Transform rotateObject, float rotationSpeed) => Calls.Add($"look {rotationSpeed}");

        public void Unregister(Transform rotateObject) => Calls.Add("unlook");

        public Task Register(Actor actor)
        {
            Calls.Add("health");
            return Task.CompletedTask;
        }

        public void Unregister(Actor actor) => Calls.Add("unhealth");

        /// <summary>
        /// Despite its noun name this is an action: it takes in the hero's object. Entities gets
        /// one entry per call in call order, so overlapping spawns can be told apart.
        /// </summary>
        public void Provider(SceneObject sceneObject)
        {
            Calls.Add("entity");
            Entities.Add(sceneObject);
        }

        public async Task<BehaviorTreeGraph> CreateAsync()
        {
            Calls.Add("tree requested");
            // Waiting a frame separates the request from the result, so other steps can run in
            // between. Without it both labels would land in one call, and a factory that failed to
            // wait for its tree could go unnoticed.
            await Platform.Tasks.NextFrame();
            Calls.Add("tree ready");
            return new BehaviorTreeGraph();
        }
    }
}
