/*
 * Checks that ticking behavior trees allocates no managed memory once they are running. Six heroes
 * each get a tree built by Tree, launched on the shared BehaviorTreeService and ticked by the
 * host's frames. The trees share the camera, the effects and the interval system, while each has
 * its own hero and nodes. The test warms up first and then compares the thread's allocation
 * counter before and after 120 frames.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Animation;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Composites;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Decorators;
using Arena.Game.Logic.General.BehaviorTrees.Service;
using Arena.Game.Logic.General.Effects;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.General.Systems.Timeouts;
using Arena.Game.Tests.Actors;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.BehaviorTrees;

public sealed class SteadyStateAllocationTests
{
    [Fact]
    public void Frames_of_ticking_trees_allocate_nothing()
    {
        // Using declarations are disposed in reverse order, so the host, created first, outlives
        // the service and the systems that run on it.
        using var host = GameTestHost.Create(out _);
        using var service = new BehaviorTreeService();
        using var effects = new ActorEffects();
        using var intervals = new TimeIntervalSystem();
        var camera = Platform.CreateObject("camera").Transform;
        for (var i = 0; i < 6; i++)
        {
            var hero = AnimatedHero();
            service.Launch(hero.Mediator.SceneObject, Tree(hero, camera, effects, intervals));
        }

        // One-time costs, such as first calls and collections growing to their working size, are
        // paid in these frames and stay out of the measurement.
        host.RunFrames(30);

        // The counter covers only the current thread, so other tests running in parallel do not
        // disturb it, but work done on another thread would not be seen either.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(120);
        // Subtracted before the assertion, so that nothing the assertion allocates is counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    private static Hero AnimatedHero()
    {
        var mediator = ActorObjects.Hero();
        var sprite = new Sprite(new Texture2D(1, 1, new byte[4]), Vector2.Zero);
        // The state's name has to match the one given to ActorAnimationNode in Tree, so that the
        // node has an animation to play.
        mediator.Animator.AddState(new AnimatorState("Move", new[] { sprite }));
        return new Hero(mediator, new ActorParameters(6, 3f));
    }

    private static BehaviorTreeGraph Tree(Hero hero, Transform camera, ActorEffects effects, TimeIntervalSystem intervals)
    {
        var health = hero.HealthContainer;
        var body = hero.Mediator.Transform;
        var graph = new BehaviorTreeGraph();
        // A single parallel node holds all the branches so that one tree exercises many node types
        // together. The success limit of int.MaxValue cannot be used up in the 150 frames run, so
        // that branch stays active throughout.
        graph.Root.Child = new ParallelNode
        {
            Children =
            {
                new SelectorNode { Children = { new InverterNode { Child = new IsActorDeadNode { HealthContainer = health } }, new WaitNode(0.5f) } },
                new SequenceNode
                {
                    Children =
                    {
                        new WaitSuccessNode { Child = new EnemyWaitNode(0.3f) { HealthContainer = health } },
                        new LimitSuccessCountNode(int.MaxValue) { Child = new SucceedNode { Child = new RandomNode { Children = { new WaitNode(0.1f), new WaitNode(0.2f) } } } },
                    },
                },
                new SlowingEffectNode(2f) { Actor = body, ActorEffects = effects },
                new BlockDamageEffectNode { Actor = body, ActorEffects = effects },
                new HasTimeIntervalNode("cool-down") { AttachedObject = hero.Mediator.SceneObject, TimeIntervalSystem = intervals },
                new IsHeroDeadNode { Hero = hero },
                new ActorAnimationNode("Move") { Actor = hero },
                new ActorRotatorNode { CameraTransform = camera, ActorTransform = body, ActorSprite = hero.Mediator.Body },
            },
        };
        return graph;
    }
}
