using Arena.Engine.Diagnostics;
using Arena.Engine.Loop;
using Arena.Engine.Timing;

namespace Arena.Engine.Tweens;

/// <summary>
/// Runs every tween once per frame in the update step, after component updates. A tween made
/// during a frame first moves in the next frame, so it covers exactly the time after it was made.
/// Tweens play on creation, on scaled time unless told otherwise; finished tweens are recycled,
/// so steady play allocates nothing.
/// </summary>
public sealed partial class TweenRunner : ILoopStage
{
    private readonly List<TweenCore> _active = new();
    private readonly GameTime _time;
    private readonly ErrorLog _log;
    private readonly Action<Exception> _report;
    private TweenSettings? _initialised;

    internal TweenRunner(GameTime time, ErrorLog log)
    {
        _time = time;
        _log = log;
        _report = log.ReportUncaught;
    }

    /// <summary>The options in force; the defaults until <see cref="Init"/> is called.</summary>
    public TweenSettings Settings { get; } = new();

    /// <summary>Number of playing tweens and sequences, not counting tweens inside sequences.</summary>
    public int PlayingCount
    {
        get
        {
            var count = 0;
            foreach (var tween in _active)
            {
                if (tween.IsPlaying && !tween.IsNested)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>
    /// Sets the runner up once; later calls change nothing and return the same settings.
    /// </summary>
    public TweenSettings Init(bool safeMode = true)
    {
        if (_initialised is null)
        {
            Settings.SafeMode = safeMode;
            _initialised = Settings;
        }

        return _initialised;
    }

    /// <summary>Stops every playing tween whose target is <paramref name="target"/> where it is, without completing it.</summary>
    /// <returns>How many tweens were stopped.</returns>
    public int Kill(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        var killed = 0;
        foreach (var tween in _active)
        {
            if (tween.IsPlaying && !tween.IsNested && ReferenceEquals(tween.Target, target))
            {
                Stop(tween);
                killed++;
            }
        }

        return killed;
    }

    void ILoopStage.Run()
    {
        var frame = _time.FrameCount;

        // Tweens made by callbacks during the pass join the list and wait for the next frame.
        for (var i = 0; i < _active.Count; i++)
        {
            var tween = _active[i];
            if (tween.IsPlaying && !tween.IsNested && tween.CreatedFrame != frame)
            {
                Step(tween);
            }
        }

        RecycleFinished();
    }

    internal static void Stop(TweenCore tween)
    {
        tween.Status = TweenStatus.Killed;
        if (tween is SequenceTween sequence)
        {
            sequence.KillNested();
        }
    }

    private T Rent<T>(TweenPool<T> pool, float duration, object? target, object? lifetime)
        where T : TweenCore, new()
    {
        ArgumentOutOfRangeException.ThrowIfNegative(duration);
        var tween = pool.Rent();
        tween.Status = TweenStatus.Playing;
        tween.CreatedFrame = _time.FrameCount;
        tween.Duration = duration;
        tween.Ease = Settings.DefaultEase;
        tween.IgnoreTimeScale = false;
        tween.Target = target;
        tween.Lifetime = lifetime;
        _active.Add(tween);
        return tween;
    }

    private void Step(TweenCore tween)
    {
        if (tween.IsLifetimeOver)
        {
            Stop(tween);
            if (!Settings.SafeMode)
            {
                _log.Error("A tween was stopped because the scene object it animates was destroyed.");
            }

            return;
        }

        var delta = tween.IgnoreTimeScale ? _time.UnscaledDeltaTime : _time.DeltaTime;
        bool done;
        try
        {
            done = tween.GoTo(tween.Elapsed + delta);
        }
        catch (Exception e)
        {
            Stop(tween);
            _report(e);
            return;
        }

        if (done && tween.IsPlaying)
        {
            tween.Finish(_report);
        }
    }

    private void RecycleFinished()
    {
        var kept = 0;
        for (var i = 0; i < _active.Count; i++)
        {
            var tween = _active[i];
            if (tween.IsPlaying && !tween.IsNested)
            {
                _active[kept++] = tween;
            }
            else if (!tween.IsNested)
            {
                tween.Recycle();
            }
        }

        _active.RemoveRange(kept, _active.Count - kept);
    }
}
