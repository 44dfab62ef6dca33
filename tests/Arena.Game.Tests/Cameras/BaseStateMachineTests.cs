/*
 * Pins down the order in which a state machine enters, exits and resets its states and
 * transitions. Constructing a ScriptedStateMachine runs the registration callback and launches the
 * machine, so the first registered state is already entered when the constructor returns. The
 * recording states and scripted transitions write to one shared log, and tests compare that log as
 * a whole, because the order is the contract. Most tests clear the log after construction to leave
 * out the launch entries, then complete transitions by hand. States that must be told apart
 * through HasCurrentState get different classes.
 */
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Cameras;

public sealed class BaseStateMachineTests
{
    /// <summary>
    /// Shared by the states, transitions and listeners of one test, so their entries interleave in
    /// true call order. xUnit builds a new instance per test, so nothing carries over.
    /// </summary>
    private readonly List<string> _log = new();

    [Fact]
    public void Launching_without_states_fails_with_not_found_any_state()
    {
        using var host = GameTestHost.Create(out _);

        // The launch happens inside the constructor, so the failure surfaces there and no machine
        // is returned.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => new ScriptedStateMachine(_ => { }));

        Assert.Contains("Not found any state", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Launch_enters_the_first_state_then_arms_its_transitions_in_order()
    {
        using var host = GameTestHost.Create(out _);
        var a = new RecordingState(_log, "a");
        var b = new RecordingState(_log, "b");
        var first = new ScriptedTransition(_log, "first");
        var second = new ScriptedTransition(_log, "second");
        var fromB = new ScriptedTransition(_log, "fromB");

        _ = new ScriptedStateMachine(tree =>
        {
            tree.RegisterState(a);
            tree.RegisterState(b);
            tree.RegisterTransition(a, first, b);
            tree.RegisterTransition(a, second, b);
            tree.RegisterTransition(b, fromB, a);
        });

        // a is entered because it was registered first, and its transitions follow in registration
        // order. fromB is absent because transitions are entered only for the state they leave.
        Assert.Equal(new[] { "a.Enter", "first.Enter", "second.Enter" }, _log);
    }

    [Fact]
    public void A_transition_complete_on_entry_leaves_at_once_and_later_ones_are_never_entered()
    {
        using var host = GameTestHost.Create(out _);
        var a = new RecordingState(_log, "a");
        var b = new RecordingState(_log, "b");
        var c = new RecordingState(_log, "c");
        var done = new ScriptedTransition(_log, "done", completeOnEnter: true);
        var alsoDone = new ScriptedTransition(_log, "alsoDone", completeOnEnter: true);

        var machine = new ScriptedStateMachine(tree =>
        {
            tree.RegisterState(a);
            tree.RegisterState(b);
            tree.RegisterState(c);
            // done is registered before alsoDone, so it is entered first and decides the target;
            // swapping the two lines would lead to c.
            tree.RegisterTransition(a, done, b);
            tree.RegisterTransition(a, alsoDone, c);
        });

        // Every transition leaving the state is exited, also one that was never entered.
        Assert.Equal(
            new[] { "a.Enter", "done.Enter", "a.Exit", "done.Exit", "alsoDone.Exit", "b.Enter" },
            _log);
        // All three states have this class, so the "b.Enter" entry in the log is what shows that b
        // was reached.
        Assert.True(machine.HasCurrentState<RecordingState>());
        // done completed itself on entry, so a false flag here means that the machine reset it
        // while leaving a. Left true, it could fire again at once on the next entry.
        Assert.False(done.IsCompleted.Value);
        Assert.False(alsoDone.IsCompleted.Value);
    }

    [Fact]
    public void Of_two_armed_transitions_the_first_to_complete_decides_and_both_are_reset()
    {
        using var host = GameTestHost.Create(out _);
        // Three different classes, so that HasCurrentState can tell which target was reached.
        var a = new RecordingState(_log, "a");
        var toB = new RecordingSubState(_log, "b");
        var toC = new OtherRecordingState(_log, "c");
        var slow = new ScriptedTransition(_log, "slow");
        var fast = new ScriptedTransition(_log, "fast");
        var machine = new ScriptedStateMachine(tree =>
        {
            tree.RegisterState(a);
            tree.RegisterState(toB);
            tree.RegisterState(toC);
            tree.RegisterTransition(a, slow, toB);
            tree.RegisterTransition(a, fast, toC);
        });
        _log.Clear();

        // The change to c runs inside this call. When slow completes on the next line, a is no
        // longer current and nothing reacts to it.
        fast.Complete();
        slow.Complete();

        Assert.True(machine.HasCurrentState<OtherRecordingState>());
        // Exits follow registration order, not completion order: slow comes first although fast
        // triggered the change. c.Enter appears once, and no b.Enter follows.
        Assert.Equal(new[] { "a.Exit", "slow.Exit", "fast.Exit", "c.Enter" }, _log);
        Assert.False(fast.IsCompleted.Value);
        // slow was set after the machine had left a, so no reset touched it. The reset belongs to
        // the change of state, not to the completion.
        Assert.True(slow.IsCompleted.Value);
    }

    [Fact]
    public void Completing_a_transition_whose_state_is_not_current_changes_nothing()
    {
        using var host = GameTestHost.Create(out _);
        var a = new RecordingState(_log, "a");
        var b = new RecordingSubState(_log, "b");
        var fromB = new ScriptedTransition(_log, "fromB");
        var machine = new ScriptedStateMachine(tree =>
        {
            tree.RegisterState(a);
            tree.RegisterState(b);
            tree.RegisterTransition(b, fromB, a);
        });
        _log.Clear();

        // fromB leaves b, but the machine is in a, so its flag has no subscriber. The empty log
        // below shows that not even an exit was run.
        fromB.Complete();

        Assert.True(machine.HasCurrentState<RecordingState>());
        Assert.Empty(_log);
    }

    [Fact]
    public void A_transition_shared_by_two_states_is_exited_reset_and_entered_again_on_each_change()
    {
        using var host = GameTestHost.Create(out _);
        var a = new RecordingState(_log, "a");
        var b = new RecordingSubState(_log, "b");
        var c = new OtherRecordingState(_log, "c");
        // One instance leaves both a and b, so it must survive being exited for a and armed again
        // for b.
        var shared = new ScriptedTransition(_log, "shared");
        var aToB = new ScriptedTransition(_log, "aToB");
        var machine = new ScriptedStateMachine(tree =>
        {
            tree.RegisterState(a);
            tree.RegisterState(b);
            tree.RegisterState(c);
            tree.RegisterTransition(a, aToB, b);
            tree.RegisterTransition(a, shared, c);
            tree.RegisterTransition(b, shared, c);
        });
        _log.Clear();

        aToB.Complete();
        // shared is exited with the other transition of a before b is entered, and is entered
        // again only after b.Enter. Entering it earlier would let the exit undo the new arming.
        Assert.Equal(new[] { "a.Exit", "aToB.Exit", "shared.Exit", "b.Enter", "shared.Enter" }, _log);
        Assert.True(machine.HasCurrentState<RecordingSubState>());

        // Now armed from b, so it leads to c. The flag must be false afterwards, or the next state
        // using this instance would be left at once.
        shared.Complete();
        Assert.True(machine.HasCurrentState<OtherRecordingState>());
        Assert.False(shared.IsCompleted.Value);
    }

    [Fact]
    public void Changes_nest_when_each_next_state_is_left_at_once_on_entry()
    {
        using var host = GameTestHost.Create(out _);
        var a = new RecordingState(_log, "a");
        var b = new RecordingSubState(_log, "b");
        var c = new OtherRecordingState(_log, "c");
        var aToB = new ScriptedTransition(_log, "aToB");
        // Completes during its own Enter, so b is left while the change from a to b is still
        // running.
        var bToC = new ScriptedTransition(_log, "bToC", completeOnEnter: true);
        var bToA = new ScriptedTransition(_log, "bToA");
        var machine = new ScriptedStateMachine(tree =>
        {
            tree.RegisterState(a);
            tree.RegisterState(b);
            tree.RegisterState(c);
            tree.RegisterTransition(a, aToB, b);
            tree.RegisterTransition(b, bToC, c);
            tree.RegisterTransition(b, bToA, a);
        });
        _log.Clear();

        // This one call makes both changes: a to b, then b to c from within the entry of b. bToA
        // is exited with the other transition of b but never entered, since the machine has left b
        // before reaching it.
        aToB.Complete();

        Assert.True(machine.HasCurrentState<OtherRecordingState>());
        Assert.Equal(
            new[] { "a.Exit", "aToB.Exit", "b.Enter", "bToC.Enter", "b.Exit", "bToC.Exit", "bToA.Exit", "c.Enter" },
            _log);

        // The state left during its own entry keeps no live subscription: its flags no longer move the machine.
        bToA.Complete();
        Assert.True(machine.HasCurrentState<OtherRecordingState>());
    }

    [Fact]
    public void HasCurrentState_matches_the_exact_class_only()
    {
        using var host = GameTestHost.Create(out _);
        var sub = new RecordingSubState(_log, "sub");

        var machine = new ScriptedStateMachine(tree => tree.RegisterState(sub));

        // The state is found by its own class, while asking for RecordingState must not match it.
        Assert.True(machine.HasCurrentState<RecordingSubState>());
        Assert.False(machine.HasCurrentState<RecordingState>());
    }

    [Fact]
    public void Listeners_by_class_attach_to_the_first_registered_state_of_that_class()
    {
        using var host = GameTestHost.Create(out _);
        var start = new OtherRecordingState(_log, "start");
        var first = new RecordingState(_log, "first");
        var second = new RecordingState(_log, "second");
        var toFirst = new ScriptedTransition(_log, "toFirst");
        var toSecond = new ScriptedTransition(_log, "toSecond");
        // Leaves both first and second, so either visit can return to start through the same
        // instance.
        var back = new ScriptedTransition(_log, "back");
        var machine = new ScriptedStateMachine(tree =>
        {
            tree.RegisterState(start);
            tree.RegisterState(first);
            tree.RegisterState(second);
            tree.RegisterTransition(start, toFirst, first);
            tree.RegisterTransition(start, toSecond, second);
            tree.RegisterTransition(first, back, start);
            tree.RegisterTransition(second, back, start);
        });
        // The lookup is by class and attaches to one state only. Registration order decides, so
        // first gets the listeners and second does not.
        machine.SubscribeToEnterState<RecordingState>(() => _log.Add("entered listener"));
        machine.SubscribeToExitState<RecordingState>(() => _log.Add("exited listener"));
        _log.Clear();

        // Visits second and returns. Its class matches the listeners' class, yet they must stay
        // silent.
        toSecond.Complete();
        back.Complete();
        Assert.DoesNotContain("entered listener", _log);
        Assert.DoesNotContain("exited listener", _log);

        _log.Clear();
        toFirst.Complete();
        back.Complete();
        // A listener runs directly after its state's own Enter or Exit, before the transitions are
        // entered or exited. Both transitions of start are armed again at the end.
        Assert.Equal(
            new[]
            {
                "start.Exit", "toFirst.Exit", "toSecond.Exit", "first.Enter", "entered listener", "back.Enter",
                "first.Exit", "exited listener", "back.Exit", "start.Enter", "toFirst.Enter", "toSecond.Enter",
            },
            _log);
    }

    [Fact]
    public void A_listener_for_a_class_without_a_state_fails_with_its_name()
    {
        using var host = GameTestHost.Create(out _);
        var machine = new ScriptedStateMachine(tree => tree.RegisterState(new RecordingState(_log, "a")));

        // The failure comes when subscribing, not later when a state changes, and the message
        // names the class asked for.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => machine.SubscribeToEnterState<OtherRecordingState>(() => { }));

        Assert.Contains("Not found any state OtherRecordingState", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Reset_exits_the_current_state_and_its_transitions_once_without_listeners_or_resets()
    {
        using var host = GameTestHost.Create(out _);
        var a = new RecordingState(_log, "a");
        var b = new RecordingSubState(_log, "b");
        var armed = new ScriptedTransition(_log, "armed");
        var elsewhere = new ScriptedTransition(_log, "elsewhere");
        var machine = new ScriptedStateMachine(tree =>
        {
            tree.RegisterState(a);
            tree.RegisterState(b);
            tree.RegisterTransition(a, armed, b);
            tree.RegisterTransition(b, elsewhere, a);
        });
        machine.SubscribeToExitState<RecordingState>(() => _log.Add("exited listener"));
        // Sets the flag on a transition that is not armed, so no change follows. It serves as a
        // marker: if Reset cleared flags, the last assertion would see false.
        elsewhere.IsCompleted.Value = true;
        _log.Clear();

        machine.Reset();

        // The exit listener is missing from the log although a was exited, and elsewhere.Exit is
        // missing because that transition leaves b.
        Assert.Equal(new[] { "a.Exit", "armed.Exit" }, _log);
        // Reset runs the exits but leaves a recorded as the current state, so this query still
        // answers true.
        Assert.True(machine.HasCurrentState<RecordingState>());
        Assert.True(elsewhere.IsCompleted.Value);
    }
}
