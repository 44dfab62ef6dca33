/*
 * Checks that making a graph from a behavior tree asset gives a separate copy that starts fresh.
 * Tests build an asset, mostly with GuardedAsset, clone it through Create, which calls MakeAsync
 * on the recording factory, and drive the result with Ticks. The guarded tree succeeds once and
 * then keeps running, so a clone that shared or inherited state would show a different series of
 * results.
 */
using Arena.Game.Data.Runtime;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Composites;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Decorators;
using Arena.Game.Tests.Support;
using static Arena.Game.Logic.General.BehaviorTrees.Nodes.BehaviorTreeNodeStatus;

namespace Arena.Game.Tests.BehaviorTrees;

public sealed class BehaviorTreeGraphFactoryTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list of injected nodes starts
    /// empty every time.
    /// </summary>
    private readonly RecordingGraphFactory _factory = new();

    [Fact]
    public void Two_clones_of_one_asset_keep_independent_state_and_the_assets_graph_is_never_ticked()
    {
        // Traced: on tick 1 the limit node lets its success through. On tick 2 it no longer does,
        // so the selector moves on to the second branch, where the inverter turns the empty
        // parallel's success into a failure and the wait reports Running.
        var asset = GuardedAsset();
        var assetNodes = asset.Graph.GetNodes();

        var first = Create(asset);
        var second = Create(asset);

        // Tick 1 spends the single allowed success; from tick 2 the wait runs for ever.
        Assert.Equal(new[] { Success, Running, Running }, Ticks(first, 3));
        Assert.Equal(new[] { Success, Running }, Ticks(second, 2));
        // Cloned after the other two have used up their success, so a count kept in the asset
        // would show here as Running.
        Assert.Equal(Success, Ticks(Create(asset), 1)[0]);

        // Success is also the status of a node that was never ticked; a tick reaching the waiting
        // branch would have left Running behind.
        Assert.All(assetNodes, n => Assert.Equal(Success, n.Status));
        Assert.Empty(first.GetNodes().Intersect(assetNodes));
        Assert.Empty(first.GetNodes().Intersect(second.GetNodes()));
    }

    [Fact]
    public void A_clone_starts_fresh_whatever_the_graph_it_was_made_from_went_through()
    {
        var asset = GuardedAsset();
        // Two ticks use up the limit and leave the root Running, so both kinds of state could leak
        // into the clone.
        Ticks(asset.Graph, 2);
        Assert.Equal(Running, asset.Graph.Root.Status);

        var clone = Create(asset);

        Assert.All(clone.GetNodes(), n => Assert.Equal(Success, n.Status));
        Assert.Equal(Success, Ticks(clone, 1)[0]);
    }

    [Fact]
    public void The_clone_keeps_structure_and_positions_and_every_node_is_injected_once_in_pre_order()
    {
        var asset = GuardedAsset();

        var clone = Create(asset);

        var nodes = clone.GetNodes();
        // Compares order as well as content, so a node injected twice, left out or taken out of
        // turn fails.
        Assert.Equal(nodes, _factory.Injected);
        Assert.Equal(asset.Graph.GetNodes().ConvertAll(n => (n.GetType(), n.GraphPosition)), nodes.ConvertAll(n => (n.GetType(), n.GraphPosition)));
    }

    [Fact]
    public void A_clone_carries_designer_values_but_no_injected_properties()
    {
        using var host = GameTestHost.Create(out _);
        var asset = new BehaviorTreeAsset();
        // Set by hand to play the part of an injected value; the clone must not take it over.
        var dead = new IsActorDeadNode { HealthContainer = new HealthContainer(1) };
        asset.Graph.Root.Child = new SequenceNode { Children = { dead, new WaitNode(0.5f) } };

        var nodes = Create(asset).GetNodes();

        // Pre-order puts the root at 0 and the sequence at 1, hence the leaves at 2 and 3.
        Assert.Null(Assert.IsType<IsActorDeadNode>(nodes[2]).HealthContainer);
        var wait = Assert.IsType<WaitNode>(nodes[3]);
        // Updates come at 0.25, 0.5 and 0.75 seconds; only the third succeeds, which fits a 0.5
        // second wait begun at the first update.
        host.RunFrame(0.25f);
        Assert.Equal(Running, wait.Update());
        host.RunFrame(0.25f);
        Assert.Equal(Running, wait.Update());
        host.RunFrame(0.25f);
        Assert.Equal(Success, wait.Update());
    }

    [Fact]
    public void The_returned_task_is_already_complete()
    {
        Assert.True(_factory.MakeAsync(GuardedAsset()).IsCompletedSuccessfully);
    }

    // Selector[Limit(1){Succeed{Parallel[]}}, WaitSuccess{Inverter{Parallel[]}}]
    private static BehaviorTreeAsset GuardedAsset()
    {
        var asset = new BehaviorTreeAsset();
        asset.Graph.Root.GraphPosition = new GraphRect(0, 0, 100, 30);
        asset.Graph.Root.Child = new SelectorNode
        {
            GraphPosition = new GraphRect(0, 50, 100, 30),
            Children =
            {
                new LimitSuccessCountNode(1) { Child = new SucceedNode { Child = new ParallelNode() } },
                new WaitSuccessNode { Child = new InverterNode { Child = new ParallelNode(), GraphPosition = new GraphRect(-3.5f, 7.25f, 1, 2) } },
            },
        };
        return asset;
    }

    /// <summary>
    /// Goes on from whatever state the graph is in, and reads the root's status after each update.
    /// </summary>
    private static BehaviorTreeNodeStatus[] Ticks(BehaviorTreeGraph graph, int count)
    {
        var results = new BehaviorTreeNodeStatus[count];
        for (var i = 0; i < count; i++)
        {
            graph.Update();
            results[i] = graph.Root.Status;
        }

        return results;
    }

    private BehaviorTreeGraph Create(BehaviorTreeAsset asset)
    {
        var task = _factory.MakeAsync(asset);
        // Checked before Result is read, so a pending task fails the test instead of blocking it.
        Assert.True(task.IsCompletedSuccessfully);
        return task.Result;
    }
}
