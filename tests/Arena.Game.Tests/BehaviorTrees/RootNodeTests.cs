/*
 * Checks which nodes write the result of a tick to Status, and that nodes lacking a child fail
 * without throwing. Two data sets feed the theories: one hangs different children under a
 * RootNode, the other ticks childless nodes directly.
 */
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Composites;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Decorators;
using static Arena.Game.Logic.General.BehaviorTrees.Nodes.BehaviorTreeNodeStatus;

namespace Arena.Game.Tests.BehaviorTrees;

public sealed class RootNodeTests
{
    /// <summary>
    /// Each child is set up to return Failure, which differs from the Success that Status starts
    /// with. The flag tells whether the node records its own result; without that, Status still
    /// reads Success.
    /// </summary>
    public static TheoryData<BaseBehaviorTreeNode, bool> DirectChildren => new()
    {
        { new SelectorNode { Children = { new ScriptedNode(Failure) } }, true },
        { new SequenceNode { Children = { new ScriptedNode(Failure) } }, true },
        { new InverterNode { Child = new ScriptedNode(Success) }, true },
        { new ParallelNode { Children = { new ScriptedNode(Failure) } }, false },
        { new LimitSuccessCountNode(0), false },
        { new ScriptedNode(Failure), false },
    };

    [Theory]
    [MemberData(nameof(DirectChildren))]
    public void The_root_records_the_trees_result_but_its_child_only_records_its_own(BaseBehaviorTreeNode child, bool writesOwnStatus)
    {
        var root = new RootNode { Child = child };

        Assert.Equal(Failure, root.Update());
        Assert.Equal(Failure, root.Status);
        Assert.Equal(writesOwnStatus ? Failure : Success, child.Status);
    }

    /// <summary>
    /// The limit is 1 here, so the failure comes from the missing child and not from a used-up
    /// limit, as it could with 0.
    /// </summary>
    public static TheoryData<BaseBehaviorTreeNode> NodesMissingChildren => new()
    {
        new RootNode(),
        new InverterNode(),
        new SucceedNode(),
        new WaitSuccessNode(),
        new LimitSuccessCountNode(1),
        new RandomNode(),
    };

    [Theory]
    [MemberData(nameof(NodesMissingChildren))]
    public void A_node_missing_the_child_it_needs_fails_instead_of_throwing(BaseBehaviorTreeNode node)
    {
        Assert.Equal(Failure, node.Update());
    }
}
