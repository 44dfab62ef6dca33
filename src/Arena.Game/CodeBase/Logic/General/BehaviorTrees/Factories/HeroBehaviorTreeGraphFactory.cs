/*
 * Builds the hero's behaviour tree by loading its asset, cloning the stored graph and filling in
 * the properties its leaves need to run. CreateAsync awaits the asset, then the base class clones
 * the graph and passes each node in pre-order to InjectDependency, which chooses collaborators by
 * node class. The hero comes from the provider during that pass, not from the caller, so it must
 * be registered by the time the load finishes. Each call yields a separate graph bound to the hero
 * current at that moment.
 */
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Heroes;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Effects;
using Arena.Game.Logic.Interfaces.Factories;
using Arena.Game.Logic.Interfaces.Formulas;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.Logic.Interfaces.Systems;
using Arena.Game.UI.Interfaces;

namespace Arena.Game.Logic.General.BehaviorTrees.Factories;

/// <summary>
/// Makes the hero's own tree: a clone of the cached hero tree asset whose leaves are handed the hero
/// registered now, its scene parts, its input and the scene's services.
/// </summary>
public sealed class HeroBehaviorTreeGraphFactory : BaseBehaviorTreeGraphFactory, IHeroBehaviorTreeGraphFactory
{
    /// <summary>The leaf classes <see cref="InjectDependency"/> serves: with the framework nodes and WaitNode, what the hero's tree may hold.</summary>
    internal static readonly IReadOnlySet<Type> ServedLeaves = new HashSet<Type>
    {
        typeof(HeroMovementNode),
        typeof(HeroAttackNode),
        typeof(HeroStrafeNode),
        typeof(ActorAnimationNode),
        typeof(ActorRotatorNode),
        typeof(SlowingEffectNode),
        typeof(IsHeroDeadNode),
        typeof(HasTimeIntervalNode),
        typeof(RegisterTimeIntervalNode),
    };

    private readonly IHeroProvider _heroProvider;
    private readonly IInputFormulas _inputFormulas;
    private readonly IHeroInputSystem _heroInputSystem;
    private readonly IEnemyProvider _enemyProvider;
    private readonly IActorEffects _actorEffects;
    private readonly IActorFormulas _actorFormulas;
    private readonly IAddressableService _addressableService;
    private readonly ITimeIntervalSystem _timeIntervalSystem;
    private readonly IHUDWindow _hudWindow;

    public HeroBehaviorTreeGraphFactory(
        IHeroProvider heroProvider,
        IInputFormulas inputFormulas,
        IHeroInputSystem heroInputSystem,
        IEnemyProvider enemyProvider,
        IHUDWindow hudWindow,
        ITimeIntervalSystem timeIntervalSystem,
        IActorEffects actorEffects,
        IActorFormulas actorFormulas,
        IAddressableService addressableService)
    {
        _heroProvider = heroProvider;
        _inputFormulas = inputFormulas;
        _heroInputSystem = heroInputSystem;
        _enemyProvider = enemyProvider;
        _hudWindow = hudWindow;
        _timeIntervalSystem = timeIntervalSystem;
        _actorEffects = actorEffects;
        _actorFormulas = actorFormulas;
        _addressableService = addressableService;
    }

    /// <summary>
    /// Takes no hero argument, unlike the enemy factory. A missing hero or camera, or a failed
    /// load, faults the returned task.
    /// </summary>
    public async Task<BehaviorTreeGraph> CreateAsync()
    {
        // The hero is not read until this await completes, so one registered while the asset is
        // loading is still picked up.
        var asset = await _addressableService.LoadAsync<BehaviorTreeAsset>(AddressableConstants.HeroBehaviorTree);
        // Resolves to the base overload, which clones the graph before injecting; the loaded
        // asset's own graph stays unbound.
        return await CreateAsync(asset);
    }

    /// <summary>
    /// Only property assignments on the node take effect; replacing the ref argument would not
    /// alter the tree. Each class in ServedLeaves needs a case here, otherwise its node would pass
    /// CanRun and tick with null collaborators.
    /// </summary>
    protected override void InjectDependency(ref BaseBehaviorTreeNode node)
    {
        switch (node)
        {
            case HeroMovementNode movement:
                movement.Actor = Hero();
                movement.HeroInputSystem = _heroInputSystem;
                movement.InputFormulas = _inputFormulas;
                movement.ActorFormulas = _actorFormulas;
                break;
            case HeroAttackNode attack:
                attack.HeroTransform = Hero().Mediator.Transform;
                // The provider is passed instead of a list of enemies, so the node is not tied to
                // those present when the tree was made.
                attack.EnemyProvider = _enemyProvider;
                attack.HeroInputSystem = _heroInputSystem;
                attack.HUDWindow = _hudWindow;
                attack.ActorFormulas = _actorFormulas;
                break;
            case HeroStrafeNode strafe:
                // Looked up once so that the agent and the transform come from the same hero.
                var strafeHero = Hero();
                strafe.HeroNavMeshAgent = strafeHero.Mediator.NavMeshAgent;
                strafe.HeroTransform = strafeHero.Mediator.Transform;
                strafe.HeroInputSystem = _heroInputSystem;
                strafe.InputFormulas = _inputFormulas;
                strafe.HUDWindow = _hudWindow;
                break;
            case ActorAnimationNode animation:
                animation.Actor = Hero();
                break;
            case ActorRotatorNode rotator:
                var rotatedHero = Hero();
                rotator.CameraTransform = GraphFactoryScene.MainCameraTransform();
                rotator.ActorTransform = rotatedHero.Mediator.Transform;
                // The sprite comes from the hero's CustomMediator, while the transform above comes
                // from Mediator; the enemy factory takes both from Mediator.
                rotator.ActorSprite = rotatedHero.CustomMediator.Body;
                break;
            case SlowingEffectNode slowing:
                slowing.Actor = Hero().Mediator.Transform;
                slowing.ActorEffects = _actorEffects;
                break;
            case IsHeroDeadNode heroDead:
                heroDead.Hero = Hero();
                break;
            case HasTimeIntervalNode hasInterval:
                // Both interval nodes must receive this same scene object, since a count-down is
                // found by object and id together.
                hasInterval.AttachedObject = Hero().Mediator.SceneObject;
                hasInterval.TimeIntervalSystem = _timeIntervalSystem;
                break;
            case RegisterTimeIntervalNode registerInterval:
                registerInterval.AttachedObject = Hero().Mediator.SceneObject;
                registerInterval.TimeIntervalSystem = _timeIntervalSystem;
                break;
        }
    }

    /// <summary>
    /// Asks the provider on each call and throws InvalidOperationException when it holds no hero,
    /// which stops the build before a half-bound tree is returned.
    /// </summary>
    private Hero Hero() => GraphFactoryScene.RegisteredHero(_heroProvider);
}
