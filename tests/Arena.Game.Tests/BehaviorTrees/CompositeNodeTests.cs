/*
 * Checks how selector, sequence and parallel nodes combine their children's results, which child
 * they resume, and what they do without children or with empty entries. The scripted leaves return
 * their current Result and count their Ticks, so a test changes a Result between updates and reads
 * from the counts which children were reached. Selector and sequence go back to a running child,
 * while parallel starts again from its first child on each update.
 */
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Composites;
using static Arena.Game.Logic.General.BehaviorTrees.Nodes.BehaviorTreeNodeStatus;

namespace Arena.Game.Tests.BehaviorTrees;

public sealed class CompositeNodeTests
{
    /// <summary>
    /// Builds new nodes each time it is read, so no state carries over from one use to the next.
    /// </summary>
    public static TheoryData<CompositeNode, BehaviorTreeNodeStatus> EmptyComposites => new()
    {
        { new SelectorNode(), Failure },
        { new SequenceNode(), Success },
        { new ParallelNode(), Success },
    };

    [Theory]
    [MemberData(nameof(EmptyComposites))]
    public void An_empty_composite_fails_only_when_it_is_a_selector(CompositeNode node, BehaviorTreeNodeStatus expected)
    {
        // With no children there is no success for a selector to find and no failure to stop the
        // other two.
        Assert.Equal(expected, node.Update());
    }

    [Fact]
    public void A_selector_resumes_its_running_child_and_goes_on_past_it_in_the_same_tick_when_it_fails()
    {
        var a = new ScriptedNode(Failure);
        var b = new ScriptedNode(Running);
        var c = new ScriptedNode(Success);
        var selector = Composite(new SelectorNode(), a, b, c);

        Assert.Equal(Running, selector.Update());
        // A failed and B is running, so the scan stopped before C was reached.
        Assert.Equal((1, 1, 0), (a.Ticks, b.Ticks, c.Ticks));
        Assert.Equal((Failure, Running), (a.Status, b.Status));

        // Still running: the higher-priority A is not looked at again.
        Assert.Equal(Running, selector.Update());
        Assert.Equal((1, 2, 0), (a.Ticks, b.Ticks, c.Ticks));

        // When the resumed B fails, the same update goes on to C; A, which comes before it, is not
        // tried again.
        b.Result = Failure;
        Assert.Equal(Success, selector.Update());
        Assert.Equal((1, 3, 1), (a.Ticks, b.Ticks, c.Ticks));
        Assert.Equal((Failure, Success, Success), (b.Status, c.Status, selector.Status));

        // Finished: the next tick scans from the first child again.
        selector.Update();
        Assert.Equal(2, a.Ticks);
    }

    [Fact]
    public void A_selector_whose_resumed_child_fails_and_nothing_after_it_succeeds_fails()
    {
        var a = new ScriptedNode(Running);
        var b = new ScriptedNode(Failure);
        var selector = Composite(new SelectorNode(), a, b);
        selector.Update();

        a.Result = Failure;

        Assert.Equal(Failure, selector.Update());
        Assert.Equal(Failure, selector.Status);
        // After the resumed A fails, B is tried once and the update ends there, without going
        // round to A again.
        Assert.Equal((2, 1), (a.Ticks, b.Ticks));
    }

    [Fact]
    public void A_sequence_resumes_its_running_child_without_ticking_the_ones_before_it()
    {
        var a = new ScriptedNode(Success);
        var b = new ScriptedNode(Running);
        var c = new ScriptedNode(Failure);
        var sequence = Composite(new SequenceNode(), a, b, c);

        Assert.Equal(Running, sequence.Update());
        Assert.Equal(Running, sequence.Update());
        Assert.Equal((1, 2, 0), (a.Ticks, b.Ticks, c.Ticks));

        // B's success lets the same update move on to C, whose failure becomes the result of the
        // sequence.
        b.Result = Success;
        Assert.Equal(Failure, sequence.Update());
        Assert.Equal((1, 3, 1), (a.Ticks, b.Ticks, c.Ticks));
        Assert.Equal((Success, Failure, Failure), (b.Status, c.Status, sequence.Status));
    }

    [Fact]
    public void A_sequence_whose_children_all_succeed_succeeds_and_a_failing_resumed_child_fails_it()
    {
        var a = new ScriptedNode(Success);
        var b = new ScriptedNode(Success);
        var sequence = Composite(new SequenceNode(), a, b);
        Assert.Equal(Success, sequence.Update());

        b.Result = Running;
        sequence.Update();
        b.Result = Failure;

        Assert.Equal(Failure, sequence.Update());
        // A is ticked in the first two updates only; the third resumes at B, which makes three
        // ticks for B.
        Assert.Equal((2, 3), (a.Ticks, b.Ticks));
    }

    [Fact]
    public void A_parallel_node_stops_at_the_first_failure_and_runs_while_any_child_runs()
    {
        var first = new ScriptedNode(Running);
        var second = new ScriptedNode(Failure);
        var third = new ScriptedNode(Success);
        var parallel = Composite(new ParallelNode(), first, second, third);

        Assert.Equal(Failure, parallel.Update());
        // The running first child doesn't end the update but the failing second one does, so the
        // third is not reached.
        Assert.Equal((1, 1, 0), (first.Ticks, second.Ticks, third.Ticks));
        Assert.Equal((Running, Failure), (first.Status, second.Status));

        // The parallel node leaves its own status to its parent: it still reads the initial value.
        Assert.Equal(Success, parallel.Status);

        second.Result = Success;
        Assert.Equal(Running, parallel.Update());
        // The first child still runs, yet all three are ticked: a parallel node doesn't wait on a
        // running child.
        Assert.Equal((2, 2, 1), (first.Ticks, second.Ticks, third.Ticks));

        first.Result = Success;
        Assert.Equal(Success, parallel.Update());
    }

    // Second child's ticks after two ticks: a running child is resumed across the empty entries.
    public static TheoryData<CompositeNode, BehaviorTreeNodeStatus, BehaviorTreeNodeStatus, int> CompositesWithEmptyEntries => new()
    {
        { new SelectorNode(), Failure, Failure, 2 },
        { new SelectorNode(), Running, Running, 0 },
        { new SequenceNode(), Success, Success, 2 },
        { new SequenceNode(), Running, Running, 0 },
        { new ParallelNode(), Success, Success, 2 },
        { new ParallelNode(), Failure, Failure, 0 },
    };

    /// <summary>
    /// With Running, a selector passes the gap at index 0, stops at index 1 and resumes there, so
    /// the counts are 2 and 0. With Failure it goes through the whole list in both updates, giving
    /// 2 and 2. A parallel node with Failure also gives 2 and 0, but because it stops at the first
    /// failure each time.
    /// </summary>
    [Theory]
    [MemberData(nameof(CompositesWithEmptyEntries))]
    public void Empty_entries_among_the_children_are_skipped(
        CompositeNode node, BehaviorTreeNodeStatus childResult, BehaviorTreeNodeStatus expected, int secondTicks)
    {
        var first = new ScriptedNode(childResult);
        var second = new ScriptedNode(childResult);
        // Gaps stand at the start, in the middle and at the end, so the scan must also finish
        // properly past a trailing one.
        node.Children.AddRange([null, first, null, second, null]);

        Assert.Equal(expected, node.Update());
        Assert.Equal(expected, node.Update());
        Assert.Equal((2, secondTicks), (first.Ticks, second.Ticks));
    }

    /// <summary>
    /// Adds the children in the order given, which is the order they are ticked in, and returns the
    /// node as its own type.
    /// </summary>
    private static T Composite<T>(T node, params BaseBehaviorTreeNode[] children)
        where T : CompositeNode
    {
        node.Children.AddRange(children);
        return node;
    }
}
