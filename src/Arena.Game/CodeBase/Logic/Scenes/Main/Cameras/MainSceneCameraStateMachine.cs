/*
 * Wires the camera's states and the conditions between them into one tree, which the inherited
 * state machine runs from construction until disposal resets it. The fight's start leads out of
 * idle into a first follow state, and from there the camera moves between observing, orbiting and
 * a second follow state. No transition leads back to idle or to the first follow, so that opening
 * stretch happens once per run of the tree.
 */
using Arena.Game.Logic.General.StateMachines;
using Arena.Game.Logic.Interfaces.Observers;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Systems;
using Arena.Game.Logic.Scenes.Main.Cameras.States;
using Arena.Game.Logic.Scenes.Main.Cameras.Transitions;

namespace Arena.Game.Logic.Scenes.Main.Cameras;

/// <summary>
/// Directs the main camera of the main scene: idle before the fight, following the hero, watching
/// the fight while enemies are present, orbiting while the player swipes. It launches itself.
/// </summary>
public sealed class MainSceneCameraStateMachine : BaseStateMachine, IDisposable
{
    private const float FightObserveWaitSeconds = 3f;

    private readonly ICameraInputSystem _cameraInputSystem;
    private readonly IEnemyProvider _enemyProvider;
    private readonly IHeroProvider _heroProvider;
    private readonly IMainSceneFightObserver _mainSceneFightObserver;

    public MainSceneCameraStateMachine(
        ICameraInputSystem cameraInputSystem,
        IEnemyProvider enemyProvider,
        IMainSceneFightObserver mainSceneFightObserver,
        IHeroProvider heroProvider)
    {
        _cameraInputSystem = cameraInputSystem;
        _enemyProvider = enemyProvider;
        _heroProvider = heroProvider;
        _mainSceneFightObserver = mainSceneFightObserver;
        // Must stay last: InstallStateTree passes these fields to the states and transitions, so
        // they have to be set before the tree is built.
        Launch();
    }

    public void Dispose() => Reset();

    protected override StateTree InstallStateTree()
    {
        var idle = new CameraIdleState();
        var firstFollow = new CameraFollowState(_heroProvider);
        // Follows the hero just as the first does, but is a separate state because its way out
        // differs: it waits out a delay, where the first leaves as soon as hasEnemy holds.
        var secondFollow = new CameraFollowState(_heroProvider);
        var orbital = new CameraOrbitalRotateState(_cameraInputSystem, _heroProvider);
        var fightObserve = new CameraFightObserveState(_heroProvider, _enemyProvider);
        var fight = new FightTransition(_mainSceneFightObserver);
        // This one instance serves three from-states, so whatever it holds is shared between them.
        var startRotate = new CameraStartRotateTransition(_cameraInputSystem);
        var endRotate = new CameraEndRotateTransition(_cameraInputSystem);
        var hasEnemy = new HasEnemyTransition(_enemyProvider);
        var noEnemyOrRemoved = new TestTransition(_enemyProvider);
        var wait = new WaitTransition(FightObserveWaitSeconds);
        var stateTree = new StateTree();

        // Within a from-state the first registered way out wins: a swipe comes first everywhere.
        stateTree.RegisterState(idle);
        stateTree.RegisterTransition(idle, fight, firstFollow);
        stateTree.RegisterState(firstFollow);
        stateTree.RegisterTransition(firstFollow, startRotate, orbital);
        stateTree.RegisterTransition(firstFollow, hasEnemy, fightObserve);
        stateTree.RegisterState(secondFollow);
        stateTree.RegisterTransition(secondFollow, startRotate, orbital);
        // Only time is asked here, not enemies: after 3 seconds the camera goes to fightObserve,
        // whose own exit can send it back to this state.
        stateTree.RegisterTransition(secondFollow, wait, fightObserve);
        stateTree.RegisterState(orbital);
        // Orbiting ends here whichever state it began in. A swipe during fightObserve therefore
        // gives orbital, then secondFollow, then fightObserve again after the wait, unless another
        // swipe comes first.
        stateTree.RegisterTransition(orbital, endRotate, secondFollow);
        stateTree.RegisterState(fightObserve);
        stateTree.RegisterTransition(fightObserve, startRotate, orbital);
        stateTree.RegisterTransition(fightObserve, noEnemyOrRemoved, secondFollow);
        return stateTree;
    }
}
