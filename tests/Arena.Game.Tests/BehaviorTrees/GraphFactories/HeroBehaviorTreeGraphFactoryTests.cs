/*
 * Checks the hero graph factory, which takes no asset or actor: it loads the hero tree by its
 * catalogue key and wires a clone of it to the hero registered at that moment. A test therefore
 * calls RegisterTree first and CreateGraph after it, and the scene runs frames until the load is
 * done. Leaves are read back from the graph with Single. The later tests tick graphs by hand,
 * running frames before each Update so that timed leaves see time pass.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Assets;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Enemies;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Heroes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Composites;
using Arena.Game.Tests.Actors;
using static Arena.Game.Logic.General.BehaviorTrees.Nodes.BehaviorTreeNodeStatus;

namespace Arena.Game.Tests.BehaviorTrees.GraphFactories;

public sealed class HeroBehaviorTreeGraphFactoryTests : IDisposable
{
    private readonly HeroFactoryScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The expected objects come from the hero-node scene, whose inputs, formulas, window and
    /// effects were passed to the factory. Comparison is by reference, so the leaves must share
    /// those very objects.
    /// </summary>
    [Fact]
    public void Every_leaf_of_the_table_gets_the_hero_its_parts_and_the_services_of_its_row()
    {
        _scene.RegisterTree(EnemyFactoryScene.Asset(
            new HeroMovementNode(), new HeroAttackNode(), new HeroStrafeNode(), new ActorAnimationNode(), new ActorRotatorNode(),
            new SlowingEffectNode(), new IsHeroDeadNode(), new HasTimeIntervalNode(), new RegisterTimeIntervalNode()));

        var graph = _scene.CreateGraph();

        var nodes = _scene.Nodes;
        var hero = nodes.Hero;
        var movement = Single<HeroMovementNode>(graph);
        Assert.Same(hero, movement.Actor);
        Assert.Same(nodes.Input, movement.HeroInputSystem);
        Assert.Same(nodes.InputFormulas, movement.InputFormulas);
        Assert.Same(nodes.Formulas, movement.ActorFormulas);
        var attack = Single<HeroAttackNode>(graph);
        Assert.Same(hero.Mediator.Transform, attack.HeroTransform);
        Assert.Same(nodes.Enemies, attack.EnemyProvider);
        Assert.Same(nodes.Input, attack.HeroInputSystem);
        Assert.Same(nodes.Hud, attack.HUDWindow);
        Assert.Same(nodes.Formulas, attack.ActorFormulas);
        var strafe = Single<HeroStrafeNode>(graph);
        Assert.Same(hero.Mediator.NavMeshAgent, strafe.HeroNavMeshAgent);
        Assert.Same(hero.Mediator.Transform, strafe.HeroTransform);
        Assert.Same(nodes.Input, strafe.HeroInputSystem);
        Assert.Same(nodes.InputFormulas, strafe.InputFormulas);
        Assert.Same(nodes.Hud, strafe.HUDWindow);
        Assert.Same(hero, Single<ActorAnimationNode>(graph).Actor);
        var rotator = Single<ActorRotatorNode>(graph);
        Assert.Same(_scene.Camera, rotator.CameraTransform);
        Assert.Same(hero.Mediator.Transform, rotator.ActorTransform);
        // The sprite comes from the hero's CustomMediator, while the other hero parts are read
        // from Mediator.
        Assert.Same(hero.CustomMediator.Body, rotator.ActorSprite);
        var slowing = Single<SlowingEffectNode>(graph);
        Assert.Same(hero.Mediator.Transform, slowing.Actor);
        Assert.Same(nodes.Effects, slowing.ActorEffects);
        Assert.Same(hero, Single<IsHeroDeadNode>(graph).Hero);
        Assert.Same(hero.Mediator.SceneObject, Single<HasTimeIntervalNode>(graph).AttachedObject);
        Assert.Same(_scene.Intervals, Single<HasTimeIntervalNode>(graph).TimeIntervalSystem);
        Assert.Same(hero.Mediator.SceneObject, Single<RegisterTimeIntervalNode>(graph).AttachedObject);
        Assert.Same(_scene.Intervals, Single<RegisterTimeIntervalNode>(graph).TimeIntervalSystem);
    }

    /// <summary>
    /// These three leaves are filled by the enemy factory. The hero factory keeps them in the graph
    /// and leaves their references null, without failing.
    /// </summary>
    [Fact]
    public void A_leaf_the_hero_table_does_not_serve_keeps_empty_properties()
    {
        _scene.RegisterTree(EnemyFactoryScene.Asset(new EnemyWaitNode(1f), new IsActorDeadNode(), new BlockDamageEffectNode()));

        var graph = _scene.CreateGraph();

        Assert.Null(Single<EnemyWaitNode>(graph).HealthContainer);
        Assert.Null(Single<IsActorDeadNode>(graph).HealthContainer);
        Assert.Null(Single<BlockDamageEffectNode>(graph).ActorEffects);
    }

    /// <summary>
    /// One asset serves both heroes, so it must be loaded once, while node state and injected
    /// references must differ per graph.
    /// </summary>
    [Fact]
    public void A_second_hero_gets_a_fresh_clone_of_the_asset_loaded_once()
    {
        var loads = _scene.RegisterTree(EnemyFactoryScene.Asset(new SequenceNode { Children = { new WaitNode(1f), new IsHeroDeadNode() } }));
        var first = _scene.CreateGraph();
        _scene.Nodes.Host.RunFrame(0.125f);
        // This tick starts the first clone's one-second wait, before the second graph exists.
        first.Update();
        var firstSequence = Single<SequenceNode>(first);
        Assert.Equal(Running, firstSequence.Status);

        var secondHero = _scene.RegisterNewHero();
        var second = _scene.CreateGraph();

        // The counter shows that the second graph came from the asset already loaded, and the
        // empty intersection that no node is in both graphs.
        Assert.Equal(1, loads());
        Assert.Empty(first.GetNodes().Intersect(second.GetNodes()));
        Assert.Same(secondHero, Single<IsHeroDeadNode>(second).Hero);
        Assert.Same(_scene.Nodes.Hero, Single<IsHeroDeadNode>(first).Hero);

        // The first clone's wait is half way; the second's starts now.
        _scene.Nodes.Host.RunSeconds(0.5f, 0.125f);
        first.Update();
        second.Update();
        _scene.Nodes.Host.RunSeconds(0.5f, 0.125f);
        first.Update();
        second.Update();
        // The first wait has run its full second, so the sequence goes on to IsHeroDeadNode, which
        // fails because the hero is alive. The second wait began 0.5 s later and has half of its
        // second left.
        Assert.Equal(Failure, firstSequence.Status);
        Assert.Equal(Running, Single<SequenceNode>(second).Status);
    }

    /// <summary>
    /// The camera is looked up for each graph, not once per factory, and a graph already made keeps
    /// the one it was given.
    /// </summary>
    [Fact]
    public void The_rotator_gets_the_main_camera_of_the_moment_the_graph_is_made()
    {
        _scene.RegisterTree(EnemyFactoryScene.Asset(new ActorRotatorNode()));
        // The scene's Camera looks up the main camera on each read, so the old transform must be
        // kept in a local before it is destroyed.
        var oldCamera = _scene.Camera;
        var before = _scene.CreateGraph();

        Platform.Destroy(oldCamera.SceneObject);
        var newCamera = ActorObjects.MainCamera(new Vector3(0f, 6f, 8f));
        var after = _scene.CreateGraph();

        Assert.Same(oldCamera, Single<ActorRotatorNode>(before).CameraTransform);
        Assert.Same(newCamera, Single<ActorRotatorNode>(after).CameraTransform);
    }

    /// <summary>
    /// No tree is registered, so the load fails. The test calls Create because CreateGraph asserts
    /// success, and it reads InnerException because a task wraps its error in an
    /// AggregateException.
    /// </summary>
    [Fact]
    public void A_failed_load_of_the_hero_tree_ends_the_task_with_the_load_error()
    {
        var task = _scene.Create();

        Assert.True(task.IsFaulted);
        var error = Assert.IsType<AssetLoadException>(task.Exception!.InnerException);
        Assert.Contains(AddressableConstants.HeroBehaviorTree, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The distance of 6 and duration of 1 s are set on the asset's node, so a clone that lost them
    /// would end the dash at another tick.
    /// </summary>
    [Fact]
    public void The_clone_plays_with_the_authored_dash_values()
    {
        _scene.RegisterTree(EnemyFactoryScene.Asset(
            new SelectorNode { Children = { new HeroStrafeNode(distance: 6f, duration: 1f), new HeroMovementNode() } },
            new HeroAttackNode()));
        var graph = _scene.CreateGraph();
        var strafe = Single<HeroStrafeNode>(graph);
        var hero = _scene.Nodes.HeroTransform;

        // The starting tick fails the dash, so the same tick walks one step of 3 × 0.125.
        _scene.Nodes.HoldStick(Vector2.UnitY);
        _scene.Nodes.HoldStrafe(true);
        _scene.Nodes.Host.RunFrame(0.125f);
        graph.Update();
        Assert.Equal(0.375f, hero.Position.Z, 4);

        var statuses = new List<BehaviorTreeNodeStatus>();
        for (var i = 0; i < 8; i++)
        {
            _scene.Nodes.Host.RunFrame(0.125f);
            graph.Update();
            statuses.Add(strafe.Status);
        }

        // The dash starts on the first tick above, and one second is eight frames of 0.125 s:
        // seven ticks report Running and the eighth Success.
        Assert.Equal(Enumerable.Repeat(Running, 7).Append(Success), statuses);
        // Travel is measured from z = 0.375, where the first walking step ended. The stick points
        // straight up, which moves the hero along Z, so X must stay at 0.
        Assert.InRange(hero.Position.Z - 0.375f, 2.5f, 4.5f);
        Assert.Equal(0f, hero.Position.X, 4);
    }

    /// <summary>
    /// Fails on no match as well as on several, so each type that a test looks up must occur once
    /// in its tree.
    /// </summary>
    private static T Single<T>(BehaviorTreeGraph graph)
        where T : BaseBehaviorTreeNode =>
        Assert.Single(graph.GetNodes().OfType<T>());
}
