/*
 * Checks the status mapping of four decorator nodes, using a ScriptedNode leaf whose result the
 * test chooses and whose ticks it counts. The theory builds a decorator through Create, ticks it
 * once, and compares the returned status, the leaf's recorded status and the decorator's own. Two
 * further tests cover the budget of LimitSuccessCountNode, which stops ticking its child once it
 * is used up.
 */
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Decorators;
using static Arena.Game.Logic.General.BehaviorTrees.Nodes.BehaviorTreeNodeStatus;

namespace Arena.Game.Tests.BehaviorTrees;

public sealed class DecoratorNodeTests
{
    public enum Kind
    {
        Inverter,
        Succeed,
        WaitSuccess,
        Limit,
    }

    [Theory]
    [InlineData(Kind.Inverter, Success, Failure)]
    [InlineData(Kind.Inverter, Failure, Success)]
    [InlineData(Kind.Inverter, Running, Running)]
    [InlineData(Kind.Succeed, Success, Success)]
    [InlineData(Kind.Succeed, Failure, Success)]
    [InlineData(Kind.Succeed, Running, Success)]
    [InlineData(Kind.WaitSuccess, Success, Success)]
    [InlineData(Kind.WaitSuccess, Failure, Running)]
    [InlineData(Kind.WaitSuccess, Running, Running)]
    [InlineData(Kind.Limit, Success, Success)]
    [InlineData(Kind.Limit, Failure, Failure)]
    [InlineData(Kind.Limit, Running, Running)]
    public void A_decorator_ticks_its_child_once_records_it_and_maps_its_status(
        Kind kind, BehaviorTreeNodeStatus child, BehaviorTreeNodeStatus expected)
    {
        var leaf = new ScriptedNode(child);
        var decorator = Create(kind);
        decorator.Child = leaf;
        // Starts from a status that differs from the expected one, so a decorator that stored its
        // result would be noticed. With Success expected it starts at Failure, otherwise at
        // Success.
        var initialStatus = expected == Success ? Failure : Success;
        decorator.Status = initialStatus;

        Assert.Equal(expected, decorator.Update());
        Assert.Equal(1, leaf.Ticks);
        Assert.Equal(child, leaf.Status);

        // Only the inverter records its own result; the others leave that to their parent.
        Assert.Equal(kind == Kind.Inverter ? expected : initialStatus, decorator.Status);
    }

    [Fact]
    public void A_success_limit_of_zero_fails_without_ever_ticking_its_child()
    {
        var leaf = new ScriptedNode(Success);
        var limit = new LimitSuccessCountNode(0) { Child = leaf };

        // Repeated ticks show that the refusal is stable: a limit of 0 is already spent before the
        // first tick.
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(Failure, limit.Update());
        }

        Assert.Equal(0, leaf.Ticks);
    }

    [Fact]
    public void A_success_limit_counts_only_successes_and_then_fails_without_ticking()
    {
        var leaf = new ScriptedNode();
        var limit = new LimitSuccessCountNode(2) { Child = leaf };
        // With a limit of 2, the Failure and the Running pass through uncounted, and the second
        // and fourth entries use up the budget. The last two entries are Success, yet the node
        // answers Failure without asking the leaf, hence 4 ticks for 6 updates.
        var script = new[] { Failure, Success, Running, Success, Success, Success };
        var expected = new[] { Failure, Success, Running, Success, Failure, Failure };

        var results = new List<BehaviorTreeNodeStatus>();
        foreach (var status in script)
        {
            leaf.Result = status;
            results.Add(limit.Update());
        }

        Assert.Equal(expected, results);
        Assert.Equal(4, leaf.Ticks);
    }

    /// <summary>
    /// The limit gets int.MaxValue so that its budget cannot run out in a single-tick test and only
    /// its pass-through mapping shows.
    /// </summary>
    private static DecoratorNode Create(Kind kind) => kind switch
    {
        Kind.Inverter => new InverterNode(),
        Kind.Succeed => new SucceedNode(),
        Kind.WaitSuccess => new WaitSuccessNode(),
        _ => new LimitSuccessCountNode(int.MaxValue),
    };
}
