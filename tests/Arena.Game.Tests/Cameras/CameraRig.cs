using System.Numerics;
using Arena.Engine.Scenes;
using Arena.Game.Data.Runtime;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.Scenes.Main.Cameras;
using Arena.Game.Logic.Scenes.Main.Cameras.States;
using Arena.Game.Logic.Scenes.Main.Observers;
using Arena.Game.Tests.Actors;

namespace Arena.Game.Tests.Cameras;

/// <summary>
/// The main scene's camera and everything it listens to: a main camera, the hero and enemy
/// registries, the fight flag, the camera input on a scripted pointer and, once started, the
/// camera state machine. Entries of the first state of each class are kept in <see cref="Entries"/>.
/// </summary>
internal sealed class CameraRig : IDisposable
{
    public static readonly Vector3 CameraStart = new(0f, 6f, -8f);

    private static readonly Vector3 CenterOffset = new(0f, 1f, 0f);

    public CameraRig(Vector3? cameraPosition = null)
    {
        Camera = ActorObjects.MainCamera(cameraPosition ?? CameraStart);
        FightObserver = new MainSceneFightObserver(HeroProvider);
        CameraInput = new CameraInputSystem(Input, ClickFormulas, FightObserver, Hud);
    }

    public Transform Camera { get; }

    public FakeInputService Input { get; } = new();

    public FakeClickFormulas ClickFormulas { get; } = new();

    public FakeHudWindow Hud { get; } = new();

    public HeroProvider HeroProvider { get; } = new();

    public EnemyProvider EnemyProvider { get; } = new();

    public MainSceneFightObserver FightObserver { get; }

    public CameraInputSystem CameraInput { get; }

    public MainSceneCameraStateMachine? Machine { get; private set; }

    /// <summary>"idle", "first follow", "orbital", "fight observe": the second follow state has no listener.</summary>
    public List<string> Entries { get; } = new();

    public Transform? HeroCenter { get; private set; }

    public MainSceneCameraStateMachine StartMachine()
    {
        var machine = new MainSceneCameraStateMachine(CameraInput, EnemyProvider, FightObserver, HeroProvider);
        machine.SubscribeToEnterState<CameraIdleState>(() => Entries.Add("idle"));
        machine.SubscribeToEnterState<CameraFollowState>(() => Entries.Add("first follow"));
        machine.SubscribeToEnterState<CameraOrbitalRotateState>(() => Entries.Add("orbital"));
        machine.SubscribeToEnterState<CameraFightObserveState>(() => Entries.Add("fight observe"));
        Machine = machine;
        return machine;
    }

    /// <summary>Builds the hero with its centre point 1 unit above its feet and registers it: the fight begins.</summary>
    public Hero SpawnHero(Vector3 position)
    {
        var mediator = ActorObjects.Hero();
        mediator.Transform.Position = position;
        mediator.CenterPoint.LocalPosition = CenterOffset;
        HeroCenter = mediator.CenterPoint;
        var hero = new Hero(mediator, new ActorParameters(6, 3f));
        HeroProvider.Register(hero);
        return hero;
    }

    public Enemy AddEnemy(Vector3 position)
    {
        var mediator = ActorObjects.Enemy();
        mediator.Transform.Position = position;
        var enemy = new Enemy(mediator, new ActorParameters(2, 1.5f), EnemyType.Skeleton_v1);
        EnemyProvider.Register(enemy);
        return enemy;
    }

    public void SwipeOffUi(Vector3 swipeDirection) => Input.Swipe(FakeClickFormulas.OffUi, swipeDirection);

    public void Release() => Input.Release(FakeClickFormulas.OffUi);

    public void Dispose()
    {
        Machine?.Dispose();
        CameraInput.Dispose();
        FightObserver.Dispose();
    }
}
