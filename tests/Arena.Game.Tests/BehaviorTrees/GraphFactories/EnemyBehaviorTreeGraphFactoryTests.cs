/*
 * Checks how the enemy graph factory turns a tree asset into a graph: which objects it puts into
 * each leaf's properties, and that graphs made from one asset keep their own node state. A test
 * gathers leaves with EnemyFactoryScene.Asset, makes a graph for an enemy through the scene, and
 * reads the leaves back out of that graph with Single, because the factory fills the graph's
 * nodes. Two tests also play frames by hand, since no service drives the graphs here: RunFrame
 * moves the clock first, then Update ticks.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Rendering;
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.BehaviorTrees.Factories;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Enemies;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Tests.Actors;
using static Arena.Game.Logic.General.BehaviorTrees.Nodes.BehaviorTreeNodeStatus;

namespace Arena.Game.Tests.BehaviorTrees.GraphFactories;

public sealed class EnemyBehaviorTreeGraphFactoryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one gets its own host, hero
    /// and providers, and Dispose takes them down before the next test of the class builds another
    /// set.
    /// </summary>
    private readonly EnemyFactoryScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Compares by reference, so an equal copy or a part of another actor would fail. Hero
    /// properties must hold parts of the registered hero, and enemy properties parts of the enemy
    /// passed to Create.
    /// </summary>
    [Fact]
    public void Every_leaf_of_the_table_gets_the_enemy_the_hero_and_the_services_of_its_row()
    {
        var enemy = _scene.Enemy(new Vector3(3f, 0f, 3f));
        // The leaves keep their default designer values, as just the injected references are
        // checked. Each type appears once, which Single relies on.
        var asset = EnemyFactoryScene.Asset(
            new EnemyIsCloseToHeroNode(), new EnemyDealDamageNode(), new EnemyMovementNode(), new HasTimeIntervalNode(),
            new RegisterTimeIntervalNode(), new IsHeroDeadNode(), new ActorRotatorNode(), new ActorAnimationNode(),
            new IsHeroNearbyNode(), new EnemyAttackNotificationEffectNode(), new EnemyLookToHeroNode(), new IsActorDeadNode(),
            new EnemyLeapToHeroNode(), new EnemyLeapAttackEffectNotificationNode(), new TakeEnemyHealthNode(),
            new HasTentacleDeathNode(), new BlockDamageEffectNode(), new EnemyWaitNode());

        var graph = _scene.Create(asset, enemy);

        var mediator = enemy.Mediator;
        var hero = _scene.Hero;
        var heroTransform = hero.Mediator.Transform;
        var close = Single<EnemyIsCloseToHeroNode>(graph);
        Assert.Same(mediator.Transform, close.Enemy);
        Assert.Same(heroTransform, close.Hero);
        // The damage leaf targets the hero's health, while the death, health-taking and wait
        // leaves further down get the enemy's own.
        Assert.Same(hero.HealthContainer, Single<EnemyDealDamageNode>(graph).Target);
        var movement = Single<EnemyMovementNode>(graph);
        Assert.Same(mediator.NavMeshAgent, movement.EnemyNavMeshAgent);
        Assert.Same(mediator.Transform, movement.EnemyTransform);
        Assert.Same(heroTransform, movement.HeroTransform);
        Assert.Same(mediator.SceneObject, Single<HasTimeIntervalNode>(graph).AttachedObject);
        Assert.Same(_scene.Intervals, Single<HasTimeIntervalNode>(graph).TimeIntervalSystem);
        Assert.Same(mediator.SceneObject, Single<RegisterTimeIntervalNode>(graph).AttachedObject);
        Assert.Same(_scene.Intervals, Single<RegisterTimeIntervalNode>(graph).TimeIntervalSystem);
        Assert.Same(hero, Single<IsHeroDeadNode>(graph).Hero);
        var rotator = Single<ActorRotatorNode>(graph);
        Assert.Same(_scene.Camera, rotator.CameraTransform);
        Assert.Same(mediator.Transform, rotator.ActorTransform);
        Assert.Same(mediator.Body, rotator.ActorSprite);
        Assert.Same(enemy, Single<ActorAnimationNode>(graph).Actor);
        var nearby = Single<IsHeroNearbyNode>(graph);
        Assert.Same(mediator.Transform, nearby.EnemyTransform);
        Assert.Same(heroTransform, nearby.HeroTransform);
        var meleeWarning = Single<EnemyAttackNotificationEffectNode>(graph);
        Assert.Same(enemy, meleeWarning.Actor);
        Assert.Same(_scene.Warnings, meleeWarning.EnemyAttackNotificationEffectFactory);
        var look = Single<EnemyLookToHeroNode>(graph);
        Assert.Same(heroTransform, look.HeroTransform);
        Assert.Same(mediator.Transform, look.EnemyTransform);
        Assert.Same(mediator.Body, look.EnemySpriteRenderer);
        Assert.Same(enemy.HealthContainer, Single<IsActorDeadNode>(graph).HealthContainer);
        var leap = Single<EnemyLeapToHeroNode>(graph);
        Assert.Same(mediator.NavMeshAgent, leap.EnemyNavMeshAgent);
        Assert.Same(mediator.Transform, leap.EnemyTransform);
        Assert.Same(heroTransform, leap.HeroTransform);
        // Both leap leaves get the hero's parameters, not the enemy's. The leap direction passes
        // between them through this one object, which every enemy's graph shares.
        Assert.Same(hero.Parameters, leap.ActorParameters);
        Assert.Same(hero.HealthContainer, leap.HeroHealth);
        var leapWarning = Single<EnemyLeapAttackEffectNotificationNode>(graph);
        Assert.Same(mediator.Transform, leapWarning.EnemyTransform);
        Assert.Same(heroTransform, leapWarning.HeroTransform);
        Assert.Same(_scene.Warnings, leapWarning.EnemyLeapAttackNotificationEffectFactory);
        Assert.Same(hero.Parameters, leapWarning.ActorParameters);
        Assert.Same(enemy.HealthContainer, Single<TakeEnemyHealthNode>(graph).HealthContainer);
        Assert.Same(_scene.Enemies, Single<HasTentacleDeathNode>(graph).EnemyProvider);
        var block = Single<BlockDamageEffectNode>(graph);
        Assert.Same(mediator.Transform, block.Actor);
        Assert.Same(_scene.Effects, block.ActorEffects);
        Assert.Same(enemy.HealthContainer, Single<EnemyWaitNode>(graph).HealthContainer);
    }

    /// <summary>
    /// An unserved leaf stays in the graph with null properties and making the graph does not
    /// throw. The hero factory does fill this same SlowingEffectNode.
    /// </summary>
    [Fact]
    public void A_leaf_the_enemy_table_does_not_serve_keeps_empty_properties()
    {
        var graph = _scene.Create(EnemyFactoryScene.Asset(new SlowingEffectNode(2f), new WaitNode(1f)), _scene.Enemy(Vector3.Zero));

        var slowing = Single<SlowingEffectNode>(graph);
        Assert.Null(slowing.Actor);
        Assert.Null(slowing.ActorEffects);
    }

    /// <summary>
    /// Both graphs come from one asset, so a timer or an enemy kept on the asset's nodes would leak
    /// from one graph into the other. Starting the second graph four frames late makes such a leak
    /// visible in the statuses and positions.
    /// </summary>
    [Fact]
    public void Each_graph_is_wired_to_its_own_enemy_and_runs_on_its_own_state()
    {
        var asset = EnemyFactoryScene.Asset(new EnemyWaitNode(0.5f), new EnemyMovementNode(2f));
        var first = _scene.Enemy(new Vector3(4f, 0f, 0f));
        var second = _scene.Enemy(new Vector3(-4f, 0f, 0f));
        var firstGraph = _scene.Create(asset, first);
        var secondGraph = _scene.Create(asset, second);

        // Frames 1 to 4 tick the first enemy only; in frame 5 its wait has run 0.5 s and the second's begins.
        for (var i = 0; i < 4; i++)
        {
            _scene.Host.RunFrame(0.125f);
            firstGraph.Update();
        }

        _scene.Host.RunFrame(0.125f);
        firstGraph.Update();
        secondGraph.Update();

        Assert.Same(first.HealthContainer, Single<EnemyWaitNode>(firstGraph).HealthContainer);
        Assert.Same(second.HealthContainer, Single<EnemyWaitNode>(secondGraph).HealthContainer);
        Assert.Equal(Success, Single<EnemyWaitNode>(firstGraph).Status);
        Assert.Equal(Running, Single<EnemyWaitNode>(secondGraph).Status);
        // Each tick moves an enemy 2 × 0.125 = 0.25 towards x = 0. The first has had five ticks,
        // so 1.25 from x = 4; the second has had one, so 0.25 from x = -4.
        Assert.Equal(4f - 1.25f, first.Mediator.Transform.Position.X, 4);
        Assert.Equal(-4f + 0.25f, second.Mediator.Transform.Position.X, 4);
    }

    [Fact]
    public void Each_graph_gets_the_hero_and_the_main_camera_of_the_moment_it_is_made()
    {
        var asset = EnemyFactoryScene.Asset(new ActorRotatorNode(), new IsHeroDeadNode());
        var before = _scene.Create(asset, _scene.Enemy(Vector3.Zero));

        var newHero = new Hero(ActorObjects.Hero("second hero"), new ActorParameters(6, 3f));
        _scene.Heroes.Register(newHero);
        // The old camera goes before the new one is made, so the new one is the main camera when
        // the second graph is created.
        Platform.Destroy(_scene.Camera.SceneObject);
        var newCamera = ActorObjects.MainCamera(new Vector3(0f, 8f, 10f));
        var after = _scene.Create(asset, _scene.Enemy(Vector3.Zero));

        // The scene sets Camera and Hero once, so they still hold the first ones here. The check
        // compares references, so the destroyed camera can still serve as the expected value.
        Assert.Same(_scene.Camera, Single<ActorRotatorNode>(before).CameraTransform);
        Assert.Same(_scene.Hero, Single<IsHeroDeadNode>(before).Hero);
        Assert.Same(newCamera, Single<ActorRotatorNode>(after).CameraTransform);
        Assert.Same(newHero, Single<IsHeroDeadNode>(after).Hero);
    }

    /// <summary>
    /// The warning leaf writes its direction into the hero's parameters and the leap leaf reads it
    /// from there. West warns along +X and south then along +Z, so the last write wins and west
    /// leaps along +Z instead of towards the hero.
    /// </summary>
    [Fact]
    public void Overlapping_leap_warnings_of_two_enemies_send_both_leaps_along_the_later_warning()
    {
        _scene.Hero.Mediator.Transform.Position = new Vector3(0f, 0f, 20f);
        var asset = EnemyFactoryScene.Asset(new EnemyLeapAttackEffectNotificationNode(1f), new EnemyLeapToHeroNode(4f, 0.5f));
        var west = _scene.Enemy(new Vector3(-20f, 0f, 20f));
        var south = _scene.Enemy(new Vector3(0f, 0f, 0f));
        var westGraph = _scene.Create(asset, west);
        var southGraph = _scene.Create(asset, south);

        _scene.Host.RunFrame(0.125f);
        // The leaves are ticked one by one rather than through the graphs, so both warnings are
        // written before either leap starts, and south's is written last.
        Single<EnemyLeapAttackEffectNotificationNode>(westGraph).Update();
        Single<EnemyLeapAttackEffectNotificationNode>(southGraph).Update();
        for (var i = 0; i < 3; i++)
        {
            _scene.Host.RunFrame(0.125f);
            Single<EnemyLeapToHeroNode>(westGraph).Update();
            Single<EnemyLeapToHeroNode>(southGraph).Update();
        }

        // The direction is that from south at z = 0 to the hero at z = 20, with length one. West
        // keeps x = -20 and moves up from z = 20, by the same distance as south from z = 0.
        Assert.Equal(Vector3.UnitZ, _scene.Hero.Parameters.Direction);
        Assert.Equal(-20f, west.Mediator.Transform.Position.X);
        Assert.True(west.Mediator.Transform.Position.Z > 21f);
        Assert.Equal(south.Mediator.Transform.Position.Z - 0f, west.Mediator.Transform.Position.Z - 20f, 4);
    }

    [Fact]
    public async Task A_tree_that_needs_the_hero_cannot_be_made_before_a_hero_is_registered()
    {
        // An empty provider is accepted here; the error comes when CreateAsync needs the hero for
        // the leaf's HeroTransform.
        var factory = new EnemyBehaviorTreeGraphFactory(new HeroProvider(), _scene.Warnings, _scene.Warnings, _scene.Effects, _scene.Enemies, _scene.Intervals);

        var error = await Assert.ThrowsAsync<InvalidOperationException>(() => factory.CreateAsync(EnemyFactoryScene.Asset(new IsHeroNearbyNode(2f)), _scene.Enemy(Vector3.Zero)));
        Assert.Contains("hero", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Fails when the graph holds no T or more than one, so a tree under test may hold each type it
    /// looks up just once.
    /// </summary>
    private static T Single<T>(BehaviorTreeGraph graph)
        where T : BaseBehaviorTreeNode =>
        Assert.Single(graph.GetNodes().OfType<T>());
}
