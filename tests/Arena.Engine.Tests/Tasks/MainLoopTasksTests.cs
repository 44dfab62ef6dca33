/*
 * Checks the frame-driven tasks of Platform.Tasks: delays, waits on a predicate, resuming at the
 * next frame or at its end, and also Forget and LazyTask. Time passes only when a test calls
 * RunFrame or RunFrames, so each one can state the exact update in which a task completes. Tests
 * start a task, look at it before the loop moves, step the host and look again.
 */
using Arena.Engine.Hosting;
using Arena.Engine.Loop;
using Arena.Engine.Tasks;
using Arena.Engine.Tests.Support;
using R3;

namespace Arena.Engine.Tests.Tasks;

public sealed class MainLoopTasksTests
{
    /// <summary>
    /// No frame is run: the token is examined in the call itself.
    /// </summary>
    [Fact]
    public void A_delay_begun_with_a_cancelled_token_ends_at_once()
    {
        using var host = TestHost.Create(out _);
        using var source = new CancellationTokenSource();
        source.Cancel();

        var delay = Platform.Tasks.Delay(1f, cancellationToken: source.Token);

        Assert.True(delay.IsCanceled);
    }

    [Fact]
    public void A_delay_cancelled_midway_ends_with_a_cancellation_at_its_next_check()
    {
        using var host = TestHost.Create(out _);
        using var source = new CancellationTokenSource();
        var delay = Platform.Tasks.Delay(1f, cancellationToken: source.Token);
        // These ten frames must add up to less than 1 s, or the delay would finish before it is
        // cancelled.
        host.RunFrames(10);

        source.Cancel();
        // Cancelling does not end the task by itself. The loop notices the token in the next
        // update, so the task stays open until then.
        Assert.False(delay.IsCompleted);
        host.RunFrame(HeadlessHost.DefaultDelta);

        Assert.True(delay.IsCanceled);
    }

    [Theory]
    [InlineData(false, 1f, 0.25f, 3, 4)] // 0.25 × 4 reaches 1 s in the fourth update
    [InlineData(false, 0.5f, 0.1f, 4, 5)]
    [InlineData(true, 1f, 0.25f, 3, 4)] // unscaled: the time scale of 0 does not stop it
    public void A_delay_completes_in_the_update_where_the_summed_deltas_reach_it(
        bool unscaled, float seconds, float delta, int framesBefore, int framesAtCompletion)
    {
        using var host = TestHost.Create(out _);
        if (unscaled)
        {
            // A scale of 0 stops scaled time, so only a delay that sums unscaled deltas can still
            // finish.
            Platform.Time.TimeScale = 0f;
        }

        var delay = Platform.Tasks.Delay(seconds, ignoreTimeScale: unscaled);
        host.RunFrames(framesBefore, delta);
        Assert.False(delay.IsCompleted);

        // framesAtCompletion counts from the start, so only the difference is run here, such as 4
        // - 3 = 1. The first update after the call already adds its delta, unlike with a delayed
        // Destroy.
        host.RunFrames(framesAtCompletion - framesBefore, delta);
        Assert.True(delay.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_wait_is_first_tested_in_the_update_after_the_call_never_within_it()
    {
        using var host = TestHost.Create(out _);
        var tests = new List<long>();
        // Records the frame of each test and succeeds on the third, so the list shows both when
        // testing begins and that it happens once per frame.
        var wait = Platform.Tasks.WaitUntil(() =>
        {
            tests.Add(Platform.Time.FrameCount);
            return tests.Count == 3;
        });
        Assert.Empty(tests);

        host.RunFrames(3);

        Assert.Equal(new long[] { 1, 2, 3 }, tests);
        Assert.True(wait.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_wait_begun_during_an_update_is_first_tested_in_the_next_frame()
    {
        using var host = TestHost.Create(out _);
        var firstTest = 0L;
        Task? wait = null;
        // Take(1) begins the wait in the update of frame 1 only. The predicate is true at once, so
        // a test within that same update would record 1 instead of 2.
        using var starter = Platform.EveryUpdate().Take(1).Subscribe(_ =>
            wait = Platform.Tasks.WaitUntil(() =>
            {
                firstTest = firstTest == 0 ? Platform.Time.FrameCount : firstTest;
                return true;
            }));

        host.RunFrames(2);

        Assert.Equal(2, firstTest);
        Assert.True(wait!.IsCompletedSuccessfully);
    }

    [Fact]
    public void Wait_while_ends_when_the_predicate_turns_false()
    {
        using var host = TestHost.Create(out _);
        var busy = true;
        var wait = Platform.Tasks.WaitWhile(() => busy);
        host.RunFrames(5);
        Assert.False(wait.IsCompleted);

        // The predicate reads the captured variable at each check, so the change is seen in the
        // next frame.
        busy = false;
        host.RunFrame(HeadlessHost.DefaultDelta);

        Assert.True(wait.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_throwing_predicate_faults_the_wait()
    {
        using var host = TestHost.Create(out _);
        var wait = Platform.Tasks.WaitUntil(() => throw new InvalidOperationException("bad predicate"));

        host.RunFrame(HeadlessHost.DefaultDelta);

        // The exception ends up in the task and does not leave RunFrame. Task.Exception wraps it
        // in an AggregateException, hence InnerException.
        Assert.IsType<InvalidOperationException>(wait.Exception!.InnerException);
    }

    [Fact]
    public void Next_frame_and_end_of_frame_resume_where_the_loop_says()
    {
        using var host = TestHost.Create(out _);
        var log = new List<string>();
        // Marks the Render phase in the log, so the two resume points can be placed before and
        // after it.
        host.Engine.AddStage(LoopPhase.Render, new ActionStage(() => log.Add("Render")));
        // The method runs up to its first await within this call, so "begin" is there before any
        // frame.
        RunAsync(log).Forget();
        Assert.Equal(new[] { "begin" }, log);

        host.RunFrames(2);

        // In frame 1 NextFrame resumes ahead of Render and EndOfFrame behind it. Frame 2 adds only
        // its Render, as the method has finished.
        Assert.Equal(new[] { "begin", "next frame 1", "Render", "end of frame 1", "Render" }, log);

        static async Task RunAsync(List<string> log)
        {
            log.Add("begin");
            await Platform.Tasks.NextFrame();
            log.Add("next frame " + Platform.Time.FrameCount);
            await Platform.Tasks.EndOfFrame();
            log.Add("end of frame " + Platform.Time.FrameCount);
        }
    }

    [Fact]
    public void Awaiting_a_completed_task_continues_within_the_same_call()
    {
        using var host = TestHost.Create(out _);
        var continued = false;

        // Awaiting a task that is already complete does not suspend, so the flag is set before
        // Forget is even called and no frame is needed.
        Continue().Forget();

        Assert.True(continued);

        async Task Continue()
        {
            await Task.FromResult(1);
            continued = true;
        }
    }

    [Fact]
    public void Forget_reports_a_failure_at_once_and_ignores_cancellation()
    {
        using var host = TestHost.Create(out var log);
        var reported = new List<Exception>();
        host.Engine.Log.UncaughtFailure += reported.Add;
        using var source = new CancellationTokenSource();

        FailLaterAsync().Forget();
        // This task ends as cancelled in the first of the two frames. Assert.Single would fail if
        // that were reported next to the real failure.
        Platform.Tasks.Delay(1f, cancellationToken: source.Token).Forget();
        source.Cancel();
        host.RunFrames(2);

        var failure = Assert.Single(reported);
        Assert.Equal("later", failure.Message);

        static async Task FailLaterAsync()
        {
            await Platform.Tasks.NextFrame();
            throw new InvalidOperationException("later");
        }
    }

    [Fact]
    public void A_lazy_task_starts_once_on_first_use_and_is_shared()
    {
        using var host = TestHost.Create(out _);
        var starts = 0;
        // The factory counts its runs and then waits a frame, so the second read of Task comes
        // while the first run is still under way.
        var lazy = new LazyTask<int>(async () =>
        {
            starts++;
            await Platform.Tasks.NextFrame();
            return 42;
        });
        // Asking IsStarted must not start the work; only reading Task does.
        Assert.False(lazy.IsStarted);

        var first = lazy.Task;
        var second = lazy.Task;
        // Needed before Result is read: on an unfinished task Result would block the very thread
        // that drives the loop.
        host.RunFrame(HeadlessHost.DefaultDelta);

        Assert.Equal(1, starts);
        Assert.Same(first, second);
        Assert.Equal(42, first.Result);
    }
}
