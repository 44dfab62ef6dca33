/*
 * Builds one behaviour tree per enemy by cloning the stored graph and filling in the properties
 * its leaves need to run. CreateAsync records the enemy in a field, then the base class clones the
 * asset's graph, lists its nodes in pre-order and passes each to InjectDependency, which picks the
 * collaborators by node class. Hero and camera are looked up during that pass, so both must exist
 * before a tree that uses them is made. The resulting graph keeps those references: a hero
 * registered later does not reach trees already built.
 */
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Enemies;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Effects;
using Arena.Game.Logic.Interfaces.Factories;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Systems;

namespace Arena.Game.Logic.General.BehaviorTrees.Factories;

/// <summary>
/// Makes an enemy's own tree: a clone of its kind's asset whose leaves are handed that enemy, the
/// hero registered now and the scene's services.
/// </summary>
public sealed class EnemyBehaviorTreeGraphFactory : BaseBehaviorTreeGraphFactory, IEnemyBehaviorTreeGraphFactory
{
    private readonly IHeroProvider _heroProvider;
    private readonly ITimeIntervalSystem _timeIntervalSystem;
    private readonly IEnemyAttackNotificationEffectFactory _enemyAttackNotificationEffectFactory;
    private readonly IEnemyLeapAttackNotificationEffectFactory _enemyLeapAttackNotificationEffectFactory;
    private readonly IEnemyProvider _enemyProvider;
    private readonly IActorEffects _actorEffects;

    /// <summary>The leaf classes <see cref="InjectDependency"/> serves: with the framework nodes and WaitNode, what an enemy's tree may hold.</summary>
    internal static readonly IReadOnlySet<Type> ServedLeaves = new HashSet<Type>
    {
        typeof(EnemyIsCloseToHeroNode),
        typeof(EnemyDealDamageNode),
        typeof(EnemyMovementNode),
        typeof(HasTimeIntervalNode),
        typeof(RegisterTimeIntervalNode),
        typeof(IsHeroDeadNode),
        typeof(ActorRotatorNode),
        typeof(ActorAnimationNode),
        typeof(IsHeroNearbyNode),
        typeof(EnemyAttackNotificationEffectNode),
        typeof(EnemyLookToHeroNode),
        typeof(IsActorDeadNode),
        typeof(EnemyLeapToHeroNode),
        typeof(EnemyLeapAttackEffectNotificationNode),
        typeof(TakeEnemyHealthNode),
        typeof(HasTentacleDeathNode),
        typeof(BlockDamageEffectNode),
        typeof(EnemyWaitNode),
    };

    // Only read while one CreateAsync runs; the base step never suspends, so spawns cannot mix enemies.
    private Actor _enemy = null!;

    public EnemyBehaviorTreeGraphFactory(
        IHeroProvider heroProvider,
        IEnemyAttackNotificationEffectFactory enemyAttackNotificationEffectFactory,
        IEnemyLeapAttackNotificationEffectFactory enemyLeapAttackNotificationEffectFactory,
        IActorEffects actorEffects,
        IEnemyProvider enemyProvider,
        ITimeIntervalSystem timeIntervalSystem)
    {
        _heroProvider = heroProvider;
        _enemyAttackNotificationEffectFactory = enemyAttackNotificationEffectFactory;
        _enemyLeapAttackNotificationEffectFactory = enemyLeapAttackNotificationEffectFactory;
        _actorEffects = actorEffects;
        _enemyProvider = enemyProvider;
        _timeIntervalSystem = timeIntervalSystem;
    }

    /// <summary>
    /// Reads through the enemy being served, so it is meaningful only after CreateAsync has set the
    /// field.
    /// </summary>
    private Transform EnemyTransform => _enemy.Mediator.Transform;

    /// <summary>
    /// Gives each call its own graph, so two enemies made from one asset share no node state.
    /// Because the method is async, a missing hero or camera surfaces as a faulted task, not as a
    /// throw at the call.
    /// </summary>
    public async Task<BehaviorTreeGraph> CreateAsync(BehaviorTreeAsset behaviorTreeAsset, Actor enemy)
    {
        // Must precede the base call, which runs InjectDependency for the whole tree before it
        // returns and reads this field there.
        _enemy = enemy;
        return await CreateAsync(behaviorTreeAsset);
    }

    /// <summary>
    /// Sets properties on the node it is given. Assigning a different node to the ref parameter
    /// would not change the tree, since the caller passes a local copy of the reference. A node
    /// without a case here, such as a composite or a WaitNode, passes through untouched.
    /// </summary>
    protected override void InjectDependency(ref BaseBehaviorTreeNode node)
    {
        // Keep these cases in step with ServedLeaves: a class listed there but lacking a case
        // would be accepted by CanRun yet keep its injected properties null until its first tick.
        switch (node)
        {
            case EnemyIsCloseToHeroNode close:
                close.Enemy = EnemyTransform;
                close.Hero = Hero().Mediator.Transform;
                break;
            case EnemyDealDamageNode dealDamage:
                // The hero's health, whereas TakeEnemyHealthNode below receives the enemy's own.
                dealDamage.Target = Hero().HealthContainer;
                break;
            case EnemyMovementNode movement:
                movement.EnemyNavMeshAgent = _enemy.Mediator.NavMeshAgent;
                movement.EnemyTransform = EnemyTransform;
                movement.HeroTransform = Hero().Mediator.Transform;
                break;
            case HasTimeIntervalNode hasInterval:
                // Count-downs are looked up by scene object and id together, so two enemies using
                // the same id cool down separately. RegisterTimeIntervalNode must get the same
                // object, or this node would never find what that one started.
                hasInterval.AttachedObject = _enemy.Mediator.SceneObject;
                hasInterval.TimeIntervalSystem = _timeIntervalSystem;
                break;
            case RegisterTimeIntervalNode registerInterval:
                registerInterval.AttachedObject = _enemy.Mediator.SceneObject;
                registerInterval.TimeIntervalSystem = _timeIntervalSystem;
                break;
            case IsHeroDeadNode heroDead:
                heroDead.Hero = Hero();
                break;
            case ActorRotatorNode rotator:
                // The camera's transform is fixed at this point; the lookup throws when the scene
                // has no main camera.
                rotator.CameraTransform = GraphFactoryScene.MainCameraTransform();
                rotator.ActorTransform = EnemyTransform;
                rotator.ActorSprite = _enemy.Mediator.Body;
                break;
            case ActorAnimationNode animation:
                animation.Actor = _enemy;
                break;
            case IsHeroNearbyNode nearby:
                nearby.EnemyTransform = EnemyTransform;
                nearby.HeroTransform = Hero().Mediator.Transform;
                break;
            case EnemyAttackNotificationEffectNode meleeWarning:
                meleeWarning.Actor = _enemy;
                meleeWarning.EnemyAttackNotificationEffectFactory = _enemyAttackNotificationEffectFactory;
                break;
            case EnemyLookToHeroNode look:
                look.HeroTransform = Hero().Mediator.Transform;
                look.EnemyTransform = EnemyTransform;
                look.EnemySpriteRenderer = _enemy.Mediator.Body;
                break;
            case IsActorDeadNode actorDead:
                actorDead.HealthContainer = _enemy.HealthContainer;
                break;
            case EnemyLeapToHeroNode leap:
                // One lookup supplies all three hero values, so they belong to the same hero. The
                // parameters must be the object the leap warning also receives, because the
                // direction travels through it.
                var leapHero = Hero();
                leap.EnemyNavMeshAgent = _enemy.Mediator.NavMeshAgent;
                leap.EnemyTransform = EnemyTransform;
                leap.HeroTransform = leapHero.Mediator.Transform;
                leap.ActorParameters = leapHero.Parameters;
                leap.HeroHealth = leapHero.HealthContainer;
                break;
            case EnemyLeapAttackEffectNotificationNode leapWarning:
                // The hero's parameters carry the leap direction from every enemy's warning to its leap.
                var warnedHero = Hero();
                leapWarning.EnemyTransform = EnemyTransform;
                leapWarning.HeroTransform = warnedHero.Mediator.Transform;
                leapWarning.EnemyLeapAttackNotificationEffectFactory = _enemyLeapAttackNotificationEffectFactory;
                leapWarning.ActorParameters = warnedHero.Parameters;
                break;
            case TakeEnemyHealthNode takeHealth:
                takeHealth.HealthContainer = _enemy.HealthContainer;
                break;
            case HasTentacleDeathNode tentacleDeath:
                tentacleDeath.EnemyProvider = _enemyProvider;
                break;
            case BlockDamageEffectNode blockDamage:
                // Despite its name, this property takes a transform, not an Actor as in the
                // animation and melee warning cases.
                blockDamage.Actor = EnemyTransform;
                blockDamage.ActorEffects = _actorEffects;
                break;
            case EnemyWaitNode wait:
                wait.HealthContainer = _enemy.HealthContainer;
                break;
        }
    }

    /// <summary>
    /// Throws InvalidOperationException when no hero is registered. Only cases that need the hero
    /// call it, so a tree without such leaves can be built before one exists.
    /// </summary>
    private Hero Hero() => GraphFactoryScene.RegisteredHero(_heroProvider);
}
