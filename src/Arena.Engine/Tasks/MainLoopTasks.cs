namespace Arena.Engine.Tasks;

/// <summary>
/// Awaitable waits driven by the loop: next frame, end of frame, scaled and unscaled delays, and
/// waits on a predicate. A wait begun during a frame is first checked in the update step that
/// follows the call (never within the call). A cancelled token ends a wait with
/// <see cref="OperationCanceledException"/> at its next check, or at once if already cancelled.
/// </summary>
public sealed partial class MainLoopTasks
{
    private readonly List<IWait> _waits = new();
    private readonly List<IWait> _incoming = new();
    private readonly List<TaskCompletionSource> _endOfFrame = new();
    private readonly List<TaskCompletionSource> _endOfFrameRunning = new();
    private readonly Func<float> _deltaTime;
    private readonly Func<float> _unscaledDeltaTime;
    private readonly Action<Exception> _report;

    internal MainLoopTasks(Func<float> deltaTime, Func<float> unscaledDeltaTime, Action<Exception> report)
    {
        _deltaTime = deltaTime;
        _unscaledDeltaTime = unscaledDeltaTime;
        _report = report;
    }

    private interface IWait
    {
        /// <summary>Returns true when the wait has ended (completed, failed or cancelled).</summary>
        bool Check(float deltaTime, float unscaledDeltaTime);
    }

    /// <summary>Completes in the update step of the next frame.</summary>
    public Task NextFrame(CancellationToken cancellationToken = default) =>
        Begin(new FrameWait(1, cancellationToken), cancellationToken);

    /// <summary>Completes after <paramref name="frames"/> update steps.</summary>
    public Task DelayFrames(int frames, CancellationToken cancellationToken = default) =>
        Begin(new FrameWait(Math.Max(1, frames), cancellationToken), cancellationToken);

    /// <summary>Completes at the end of the current frame, after rendering.</summary>
    public Task EndOfFrame(CancellationToken cancellationToken = default)
    {
        if (cancellationToken.IsCancellationRequested)
        {
            return Task.FromCanceled(cancellationToken);
        }

        var source = new TaskCompletionSource();
        _endOfFrame.Add(source);
        return source.Task;
    }

    /// <summary>Completes once the summed frame deltas reach <paramref name="seconds"/>.</summary>
    public Task Delay(float seconds, bool ignoreTimeScale = false, CancellationToken cancellationToken = default) =>
        Begin(new TimeWait(seconds, ignoreTimeScale, cancellationToken), cancellationToken);

    /// <summary>Completes at the first update step in which <paramref name="predicate"/> is true.</summary>
    public Task WaitUntil(Func<bool> predicate, CancellationToken cancellationToken = default) =>
        Begin(new PredicateWait(predicate, expected: true, cancellationToken), cancellationToken);

    /// <summary>Completes at the first update step in which <paramref name="predicate"/> is false.</summary>
    public Task WaitWhile(Func<bool> predicate, CancellationToken cancellationToken = default) =>
        Begin(new PredicateWait(predicate, expected: false, cancellationToken), cancellationToken);

    /// <summary>Checks every wait; runs in the update step.</summary>
    internal void RunWaits()
    {
        _waits.AddRange(_incoming);
        _incoming.Clear();
        var delta = _deltaTime();
        var unscaled = _unscaledDeltaTime();
        var count = _waits.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var wait = _waits[i];
            bool ended;
            try
            {
                ended = wait.Check(delta, unscaled);
            }
            catch (Exception e)
            {
                _report(e);
                ended = true;
            }

            if (!ended)
            {
                _waits[kept++] = wait;
            }
        }

        _waits.RemoveRange(kept, count - kept);
    }

    /// <summary>Completes every end-of-frame wait begun before this call.</summary>
    internal void RunEndOfFrame()
    {
        _endOfFrameRunning.AddRange(_endOfFrame);
        _endOfFrame.Clear();
        foreach (var source in _endOfFrameRunning)
        {
            source.TrySetResult();
        }

        _endOfFrameRunning.Clear();
    }

    private Task Begin(WaitBase wait, CancellationToken cancellationToken)
    {
        if (cancellationToken.IsCancellationRequested)
        {
            return Task.FromCanceled(cancellationToken);
        }

        _incoming.Add(wait);
        return wait.Task;
    }
}
