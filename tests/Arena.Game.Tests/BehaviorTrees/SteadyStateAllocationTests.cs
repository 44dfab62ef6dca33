using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Composites;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Decorators;
using Arena.Game.Logic.General.BehaviorTrees.Service;
using Arena.Game.Logic.General.Effects;
using Arena.Game.Logic.General.Systems.Timeouts;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.BehaviorTrees;

public sealed class SteadyStateAllocationTests
{
    [Fact]
    public void Frames_of_ticking_trees_allocate_nothing()
    {
        using var host = GameTestHost.Create(out _);
        using var service = new BehaviorTreeService();
        using var effects = new ActorEffects();
        using var intervals = new TimeIntervalSystem();
        for (var i = 0; i < 8; i++)
        {
            var actor = Platform.CreateObject("actor " + i);
            service.Launch(actor, Tree(actor, new HealthContainer(3), effects, intervals));
        }

        host.RunFrames(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    private static BehaviorTreeGraph Tree(SceneObject actor, HealthContainer health, ActorEffects effects, TimeIntervalSystem intervals)
    {
        var graph = new BehaviorTreeGraph();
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
                new SlowingEffectNode(2f) { Actor = actor.Transform, ActorEffects = effects },
                new BlockDamageEffectNode { Actor = actor.Transform, ActorEffects = effects },
                new HasTimeIntervalNode("cool-down") { AttachedObject = actor, TimeIntervalSystem = intervals },
            },
        };
        return graph;
    }
}
