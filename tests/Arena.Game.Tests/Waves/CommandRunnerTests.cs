/*
 * Pins down how a runner starts, reports, stops and fails a command, and how a composite runs its
 * steps one after another. RunAsync starts the command within the call, invokes the optional
 * callback once at the start and returns a task for the whole run. Stop lets waiting runs finish
 * as successes, not as cancelled tasks, and makes later runs complete without starting. Waits
 * depend on the host's frames, so a test must advance the host before a waiting run can end.
 */
using Arena.Engine;
using Arena.Game.Logic.General.Commands;
using Arena.Game.Logic.Interfaces.Commands;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Waves;

public sealed class CommandRunnerTests
{
    [Fact]
    public void A_stopped_runner_completes_at_once_without_starting_the_command_or_calling_back()
    {
        using var host = GameTestHost.Create(out _);
        var runner = new CommandRunner();
        var command = DelegateCommand.Completed();
        var callbacks = 0;
        runner.Stop();
        // Stopping twice must be allowed and must not throw.
        runner.Stop();

        var run = runner.RunAsync(command, _ => callbacks++);

        // A refused run counts as a success, so a caller that awaits it sees neither a
        // cancellation nor an error.
        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal(0, command.Executions);
        Assert.Equal(0, callbacks);
    }

    [Fact]
    public void The_callback_comes_as_the_command_starts_not_when_it_ends()
    {
        // t=0 run starts: callback at once; the 4 s wait ends the run at t=4.
        using var host = GameTestHost.Create(out _);
        var runner = new CommandRunner();
        var wave = new CompositeCommand(new WaitSecondsCommand(4f), DelegateCommand.Completed());
        var received = new List<object>();

        var run = runner.RunAsync(wave, received.Add);

        // The callback gets the composite as a whole; its two steps are not reported one by one.
        Assert.Equal(new object[] { wave }, received);
        host.RunSeconds(3.9f);
        Assert.False(run.IsCompleted);
        // The two runs bracket the wait: 3.9 s is too short for it and 4.1 s is enough.
        host.RunSeconds(0.2f);
        Assert.True(run.IsCompletedSuccessfully);
        Assert.Single(received);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_synchronous_command_starts_and_completes_within_the_call(bool withCallback)
    {
        using var host = GameTestHost.Create(out _);
        var runner = new CommandRunner();
        var first = DelegateCommand.Completed();
        var second = DelegateCommand.Completed();
        var callbacks = 0;

        // No frame is run after this call, so both steps must finish inside it. The callback may
        // be null.
        var run = runner.RunAsync(new CompositeCommand(first, second), withCallback ? _ => callbacks++ : null);

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal((1, 1), (first.Executions, second.Executions));
        Assert.Equal(withCallback ? 1 : 0, callbacks);
    }

    [Fact]
    public void Stop_during_a_wait_ends_the_run_quietly_at_the_next_check()
    {
        using var host = GameTestHost.Create(out var log);
        var runner = new CommandRunner();
        var after = DelegateCommand.Completed();
        var callbacks = 0;
        var run = runner.RunAsync(new CompositeCommand(new WaitSecondsCommand(4f), after), _ => callbacks++);
        host.RunSeconds(1f);

        runner.Stop();
        // Stop does not complete the task itself; the wait notices it when the next frame runs.
        Assert.False(run.IsCompleted);
        host.RunFrame(1f / 60f);

        // The run ends about three seconds early, as a success and without an error in the log.
        // The step after the wait is never started, and the one callback is that of the start.
        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal(0, after.Executions);
        Assert.Equal(1, callbacks);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void An_ordinary_failure_ends_the_composite_and_reaches_the_caller()
    {
        using var host = GameTestHost.Create(out _);
        var runner = new CommandRunner();
        var failure = new InvalidOperationException("boom");
        var third = DelegateCommand.Completed();
        var wave = new CompositeCommand(
            new WaitSecondsCommand(0.5f),
            new DelegateCommand(_ => Task.FromException(failure)),
            third);

        var run = runner.RunAsync(wave);
        host.RunSeconds(1f);

        // Only the runner's own stop is swallowed; another exception faults the task.
        // Task.Exception wraps it in an AggregateException, hence the InnerException, which must
        // be the very same object.
        Assert.True(run.IsFaulted);
        Assert.Same(failure, run.Exception!.InnerException);
        Assert.Equal(0, third.Executions);
    }

    [Fact]
    public void A_runner_may_run_several_commands_and_stop_ends_them_all()
    {
        using var host = GameTestHost.Create(out _);
        var runner = new CommandRunner();
        var first = runner.RunAsync(new WaitSecondsCommand(4f));
        var second = runner.RunAsync(new WaitSecondsCommand(6f));

        runner.Stop();
        // One frame ends both runs, although about 4 and 6 seconds of waiting remain.
        host.RunFrame(1f / 60f);

        Assert.True(first.IsCompletedSuccessfully);
        Assert.True(second.IsCompletedSuccessfully);
    }

    /// <summary>
    /// The ways to get a composite with no commands, including those where no constructor ran or
    /// the list was set to null. The string labels the case and is shown when an assertion fails.
    /// </summary>
    public static TheoryData<string, CompositeCommand> CompositesWithoutCommands => new()
    {
        { "built empty", new CompositeCommand() },
        { "default", default },
        { "an array element never set", (new CompositeCommand[1])[0] },
        { "a null list", new CompositeCommand(null) },
        { "a list set to null", new CompositeCommand { Commands = null! } },
    };

    [Theory]
    [MemberData(nameof(CompositesWithoutCommands))]
    public void A_composite_without_commands_holds_an_empty_list_and_completes_at_once(string made, CompositeCommand composite)
    {
        // Commands must read as an empty list even where null was stored, so that callers can loop
        // over it without a check.
        Assert.Empty(composite.Commands);
        Assert.True(composite.ExecuteAsync(CancellationToken.None).IsCompletedSuccessfully, made);
        Assert.True(new CommandRunner().RunAsync(composite, null).IsCompletedSuccessfully, made);
    }

    [Fact]
    public void A_composite_passes_its_token_to_every_step()
    {
        using var host = GameTestHost.Create(out _);
        var seen = new List<CancellationToken>();
        var step = new DelegateCommand(token =>
        {
            // The same step object is used twice and records its token on each run, then waits a
            // frame, so the second token is taken on a later frame than the first.
            seen.Add(token);
            return Platform.Tasks.NextFrame(token);
        });
        using var source = new CancellationTokenSource();

        var run = new CompositeCommand(step, step).ExecuteAsync(source.Token);
        host.RunFrames(3);

        Assert.True(run.IsCompletedSuccessfully);
        // Tokens are equal when they come from the same source, so this fails if a step is given a
        // default token or one from another source.
        Assert.Equal(new[] { source.Token, source.Token }, seen);
    }
}
