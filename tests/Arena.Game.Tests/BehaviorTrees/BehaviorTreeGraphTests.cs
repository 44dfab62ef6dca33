/*
 * Checks how a graph lists its nodes and passes an update down to them. Trees are linked by hand
 * through Child and Children, with scripted leaves that count their ticks.
 */
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Composites;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Decorators;
using static Arena.Game.Logic.General.BehaviorTrees.Nodes.BehaviorTreeNodeStatus;

namespace Arena.Game.Tests.BehaviorTrees;

public sealed class BehaviorTreeGraphTests
{
    [Fact]
    public void A_new_graph_lists_only_its_root()
    {
        var graph = new BehaviorTreeGraph();

        Assert.Same(graph.Root, Assert.Single(graph.GetNodes()));
        Assert.Null(graph.Root.Child);
    }

    [Fact]
    public void Nodes_are_listed_depth_first_in_pre_order()
    {
        var leafA = new ScriptedNode();
        var leafB = new ScriptedNode();
        var leafC = new ScriptedNode();
        var inverter = new InverterNode { Child = leafA };
        var parallel = new ParallelNode { Children = { leafB, leafC } };
        // A decorator without a child: its empty link must add nothing to the list.
        var emptyLimit = new LimitSuccessCountNode(1);
        var selector = new SelectorNode { Children = { inverter, parallel, emptyLimit } };
        var graph = new BehaviorTreeGraph();
        graph.Root.Child = selector;

        var nodes = graph.GetNodes();

        // A parent comes before its whole subtree and siblings keep their order, so leafA stands
        // between inverter and parallel.
        Assert.Equal(new BaseBehaviorTreeNode[] { graph.Root, selector, inverter, leafA, parallel, leafB, leafC, emptyLimit }, nodes);
        // A second call returns another list object, so callers don't share one.
        Assert.NotSame(nodes, graph.GetNodes());
    }

    [Fact]
    public void An_update_ticks_the_root_once()
    {
        var leaf = new ScriptedNode(Running);
        var graph = new BehaviorTreeGraph();
        graph.Root.Child = new SequenceNode { Children = { leaf } };

        graph.Update();

        Assert.Equal(1, leaf.Ticks);
        // The leaf's Running has passed through the sequence up to the root.
        Assert.Equal(Running, graph.Root.Status);
    }
}
