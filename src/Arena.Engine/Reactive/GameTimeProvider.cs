namespace Arena.Engine.Reactive;

/// <summary>
/// A <see cref="TimeProvider"/> on the loop's scaled game time, so R3 timers and intervals
/// follow the frames (and the headless host) instead of the wall clock. Timers fire in the
/// update step on the game thread.
/// </summary>
public sealed class GameTimeProvider : TimeProvider
{
    private const long TicksPerSecond = TimeSpan.TicksPerSecond;
    private readonly List<GameTimer> _timers = new();
    private readonly List<GameTimer> _running = new();
    private readonly Func<float> _now;
    private readonly Action<Exception> _report;

    /// <summary>Creates a provider reading the current game time from <paramref name="now"/> (seconds).</summary>
    public GameTimeProvider(Func<float> now, Action<Exception> report)
    {
        _now = now;
        _report = report;
    }

    /// <inheritdoc />
    public override long TimestampFrequency => TicksPerSecond;

    /// <inheritdoc />
    public override long GetTimestamp() => (long)(_now() * (double)TicksPerSecond);

    /// <inheritdoc />
    public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddTicks(GetTimestamp());

    /// <inheritdoc />
    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new GameTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>Fires every timer that is due; runs in the update step.</summary>
    public void Tick()
    {
        var now = GetTimestamp();
        _running.AddRange(_timers);
        foreach (var timer in _running)
        {
            timer.FireIfDue(now, _report);
        }

        _running.Clear();
    }

    private sealed class GameTimer : ITimer
    {
        private readonly GameTimeProvider _owner;
        private readonly TimerCallback _callback;
        private readonly object? _state;
        private long _due;
        private long _period;

        public GameTimer(GameTimeProvider owner, TimerCallback callback, object? state)
        {
            _owner = owner;
            _callback = callback;
            _state = state;
        }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            _owner._timers.Remove(this);
            if (dueTime == Timeout.InfiniteTimeSpan)
            {
                return true;
            }

            _due = _owner.GetTimestamp() + Math.Max(0, dueTime.Ticks);
            _period = period == Timeout.InfiniteTimeSpan ? 0 : period.Ticks;
            _owner._timers.Add(this);
            return true;
        }

        public void FireIfDue(long now, Action<Exception> report)
        {
            if (now < _due || !_owner._timers.Contains(this))
            {
                return;
            }

            if (_period > 0)
            {
                _due += _period;
            }
            else
            {
                _owner._timers.Remove(this);
            }

            try
            {
                _callback(_state);
            }
            catch (Exception e)
            {
                report(e);
            }
        }

        public void Dispose() => _owner._timers.Remove(this);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
