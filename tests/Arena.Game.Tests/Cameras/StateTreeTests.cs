/*
 * Tests a StateTree on its own: states and transition triples are registered directly and read
 * back through States, Transitions and the lookups, with no machine running them. The recording
 * states and scripted transitions serve only as distinct instances, and no test here reads _log.
 * Each test creates a GameTestHost first, and the duplicate tests compare the errors it captured.
 */
using Arena.Game.Logic.General.StateMachines;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Cameras;

public sealed class StateTreeTests
{
    private readonly List<string> _log = new();

    [Fact]
    public void A_state_instance_registers_once_and_the_second_try_is_logged()
    {
        using var host = GameTestHost.Create(out var log);
        var tree = new StateTree();
        var state = new RecordingState(_log, "a");
        // Same class as state but another instance, so its acceptance shows that duplicates are
        // judged by instance.
        var twin = new RecordingState(_log, "b");

        tree.RegisterState(state);
        tree.RegisterState(state);
        tree.RegisterState(twin);

        Assert.Equal(new BaseState[] { state, twin }, tree.States);
        Assert.Equal(new[] { "State RecordingState already registered" }, log.Errors);
    }

    [Fact]
    public void A_triple_registers_once_but_one_transition_may_leave_several_states()
    {
        using var host = GameTestHost.Create(out var log);
        var tree = new StateTree();
        var a = new RecordingState(_log, "a");
        var b = new RecordingState(_log, "b");
        var transition = new ScriptedTransition(_log, "t");

        tree.RegisterTransition(a, transition, b);
        tree.RegisterTransition(a, transition, b);
        // The same transition with its two ends swapped is a different triple, so of three calls
        // only the second is refused and two entries remain.
        tree.RegisterTransition(b, transition, a);

        Assert.Equal(2, tree.Transitions.Count);
        Assert.Equal(new[] { "Transition ScriptedTransition already registered" }, log.Errors);
        Assert.Same(b, Assert.Single(tree.GetTransitions(a)).NextState);
        Assert.Same(a, Assert.Single(tree.GetTransitions(b)).NextState);
    }

    [Fact]
    public void Lookups_without_a_matching_state_fail_out_of_range()
    {
        using var host = GameTestHost.Create(out _);
        var tree = new StateTree();

        var first = Assert.Throws<ArgumentOutOfRangeException>(tree.GetFirstState);
        Assert.Contains("Not found any state", first.Message, StringComparison.Ordinal);

        // With only a subclass registered, a lookup that accepted derived classes would return it
        // instead of throwing.
        tree.RegisterState(new RecordingSubState(_log, "sub"));
        var byClass = Assert.Throws<ArgumentOutOfRangeException>(() => tree.GetState(typeof(RecordingState)));
        Assert.Contains("Not found any state RecordingState", byClass.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void GetState_takes_the_first_state_of_the_exact_class()
    {
        using var host = GameTestHost.Create(out _);
        var tree = new StateTree();
        var sub = new RecordingSubState(_log, "sub");
        var first = new RecordingState(_log, "first");
        var second = new RecordingState(_log, "second");
        // Registered ahead of the plain states, so a looser class match would return sub for
        // RecordingState.
        tree.RegisterState(sub);
        tree.RegisterState(first);
        tree.RegisterState(second);

        Assert.Same(first, tree.GetState(typeof(RecordingState)));
        Assert.Same(sub, tree.GetState(typeof(RecordingSubState)));
        Assert.Same(sub, tree.GetFirstState());
    }

    [Fact]
    public void GetTransitions_lists_the_triples_leaving_that_instance_in_registration_order()
    {
        using var host = GameTestHost.Create(out _);
        var tree = new StateTree();
        var a = new RecordingState(_log, "a");
        var sameClass = new RecordingState(_log, "same class");
        var first = new ScriptedTransition(_log, "first");
        var second = new ScriptedTransition(_log, "second");
        tree.RegisterTransition(a, first, sameClass);
        // Leaves another state of the same class through a transition that a also uses. Matching
        // by class or by transition would wrongly list it under a.
        tree.RegisterTransition(sameClass, first, a);
        tree.RegisterTransition(a, second, a);

        var leaving = tree.GetTransitions(a);

        Assert.Equal(new BaseTransition[] { first, second }, leaving.Select(t => t.Transition));
        // Two calls must give distinct objects, so callers do not share one result list.
        Assert.NotSame(leaving, tree.GetTransitions(a));
    }
}
