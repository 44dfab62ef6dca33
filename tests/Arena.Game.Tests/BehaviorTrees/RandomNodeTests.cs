/*
 * Checks when RandomNode draws a new child and when it keeps the last one. The constructor fills
 * the node with 40 scripted children, and TickAndFindTicked ticks it, finds the child that ran and
 * compares it with the mirror's pick if a draw was expected. The mirror stays in step with
 * Platform.Random only if both are drawn from equally often, so each test creates the host before
 * ticking, and the draw tests end with AssertDrawsMatched.
 */
using Arena.Engine;
using Arena.Engine.Hosting;
using Arena.Engine.Mathematics;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Composites;
using Arena.Game.Tests.Support;
using static Arena.Game.Logic.General.BehaviorTrees.Nodes.BehaviorTreeNodeStatus;

namespace Arena.Game.Tests.BehaviorTrees;

/// <summary>
/// The test host's random starts from seed 1, so a mirror with that seed tells which child each
/// draw picks; the final comparison proves the node drew exactly when expected.
/// </summary>
public sealed class RandomNodeTests
{
    /// <summary>
    /// With this many children, a wrong redraw has only a 1 in 40 chance of landing on the same
    /// child.
    /// </summary>
    private const int ChildCount = 40;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the mirror starts over from its
    /// seed every time.
    /// </summary>
    private readonly EngineRandom _mirror = new(1);
    private readonly List<ScriptedNode> _children = new();
    private readonly RandomNode _node = new();

    public RandomNodeTests()
    {
        for (var i = 0; i < ChildCount; i++)
        {
            var child = new ScriptedNode(Failure);
            _children.Add(child);
            _node.Children.Add(child);
        }
    }

    [Fact]
    public void The_pick_is_kept_while_ticked_every_frame_and_redrawn_after_a_success_or_a_gap()
    {
        using var host = GameTestHost.Create(out _);
        host.RunFrame(HeadlessHost.DefaultDelta);

        var first = TickAndFindTicked(expectDraw: true);
        Next(host);
        Assert.Same(first, TickAndFindTicked(expectDraw: false));

        // The new result counts only once the child is ticked again: the next tick still keeps
        // this child and returns Success, and the one after that redraws.
        first.Result = Success;
        Next(host);
        Assert.Same(first, TickAndFindTicked(expectDraw: false));
        Next(host);
        TickAndFindTicked(expectDraw: true).Result = Failure;

        // Two frames with one tick after them leave a whole frame unticked, which is the gap that
        // makes the node redraw.
        host.RunFrames(2);
        TickAndFindTicked(expectDraw: true);

        AssertDrawsMatched();
    }

    [Fact]
    public void A_second_tick_in_the_same_frame_draws_anew()
    {
        using var host = GameTestHost.Create(out _);
        host.RunFrame(HeadlessHost.DefaultDelta);

        TickAndFindTicked(expectDraw: true);
        TickAndFindTicked(expectDraw: true);
        Next(host);
        TickAndFindTicked(expectDraw: false);

        AssertDrawsMatched();
    }

    [Fact]
    public void The_childs_status_is_recorded_and_returned()
    {
        using var host = GameTestHost.Create(out _);
        host.RunFrame(HeadlessHost.DefaultDelta);
        // The pick is random, so all children get the same result and any of them will do.
        foreach (var child in _children)
        {
            child.Result = Running;
        }

        Assert.Equal(Running, _node.Update());
        // ScriptedNode does not write its own Status, so the one child showing Running got it from
        // the random node.
        Assert.Single(_children, c => c.Status == Running);
    }

    [Fact]
    public void Empty_entries_are_never_drawn_and_a_list_of_only_empty_entries_fails()
    {
        using var host = GameTestHost.Create(out _);
        host.RunFrame(HeadlessHost.DefaultDelta);
        var only = new ScriptedNode(Success);
        var node = new RandomNode { Children = { null, null, only, null } };

        // All 20 ticks fall in one frame, so each makes a fresh draw. Were the nulls among the
        // choices, three draws in four would miss the only real child.
        for (var i = 0; i < 20; i++)
        {
            Assert.Equal(Success, node.Update());
        }

        Assert.Equal(20, only.Ticks);
        Assert.Equal(Failure, new RandomNode { Children = { null, null } }.Update());
    }

    private static void Next(HeadlessHost host) => host.RunFrame(HeadlessHost.DefaultDelta);

    private ScriptedNode TickAndFindTicked(bool expectDraw)
    {
        var ticksBefore = _children.ConvertAll(c => c.Ticks);
        // The mirror is advanced only when a draw is expected, and its index is in 0 to 39. An
        // unnoticed draw by the node would leave the two generators out of step.
        var expected = expectDraw ? _children[_mirror.Range(0, ChildCount)] : null;
        _node.Update();
        var ticked = _children.Where((c, i) => c.Ticks != ticksBefore[i]).ToList();
        // Fails if no child or more than one was ticked, so it also proves that the node runs one
        // child per tick.
        var single = Assert.Single(ticked);
        if (expected is not null)
        {
            Assert.Same(expected, single);
        }

        return single;
    }

    /// <summary>
    /// Takes one more value from each generator; they agree only if the earlier draws matched in
    /// number. This catches an extra draw that happened to pick the same child. It uses up a value,
    /// so it belongs at the end of a test.
    /// </summary>
    private void AssertDrawsMatched() => Assert.Equal(_mirror.Value, Platform.Random.Value);
}
