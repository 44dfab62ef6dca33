using System.Diagnostics;

namespace Arena.Benchmarks.Speed;

/// <summary>
/// Times frames of a mid-fight game for a while: frame to frame on the wall clock, the host's frame
/// without its render step (the game's logic) and the bytes each frame allocates on the game thread.
/// The byte figures are of steady frames only: a frame in which an enemy appears or goes, or a wave's
/// spawn begins, is spawn or death work and is counted apart.
/// Storage is made up front so the meter itself allocates nothing while it measures.
/// </summary>
internal sealed class FrameMeter
{
    public const double BudgetMilliseconds = 1000.0 / 60.0;
    private const int Capacity = 100_000;

    private readonly double[] _frameSeconds = new double[Capacity];
    private readonly double[] _logicSeconds = new double[Capacity];
    private readonly long[] _allocated = new long[Capacity];
    private readonly bool[] _steady = new bool[Capacity];
    private int _count;
    private double _elapsed;

    public int Frames => _count;

    /// <summary>Runs frames for <paramref name="seconds"/> of wall-clock time, or <paramref name="maxFrames"/> frames if sooner.</summary>
    public void Measure(MidFightGame game, Action runFrame, Func<TimeSpan> lastRenderTime, double seconds, int maxFrames)
    {
        _count = 0;
        var limit = Math.Min(maxFrames, Capacity);
        var start = Stopwatch.GetTimestamp();
        var previous = start;
        while (_count < limit && Stopwatch.GetElapsedTime(start).TotalSeconds < seconds)
        {
            game.BeforeFrame();
            var enemies = game.EnemyCount;
            var spawns = game.SpawnsStarted;
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var frameStart = Stopwatch.GetTimestamp();
            runFrame();
            var frameEnd = Stopwatch.GetTimestamp();
            _allocated[_count] = GC.GetAllocatedBytesForCurrentThread() - bytes;
            _steady[_count] = game.EnemyCount == enemies && game.SpawnsStarted == spawns;
            _logicSeconds[_count] = (Stopwatch.GetElapsedTime(frameStart, frameEnd) - lastRenderTime()).TotalSeconds;
            _frameSeconds[_count] = Stopwatch.GetElapsedTime(previous, frameEnd).TotalSeconds;
            previous = frameEnd;
            _count++;
        }

        _elapsed = Stopwatch.GetElapsedTime(start, previous).TotalSeconds;
    }

    public double FramesPerSecond => _elapsed > 0 ? _count / _elapsed : 0;

    public double P99FrameMilliseconds => Percentile(_frameSeconds.AsSpan(0, _count), 0.99) * 1000.0;

    public double ShareOverBudget
    {
        get
        {
            var over = 0;
            for (var i = 0; i < _count; i++)
            {
                over += _frameSeconds[i] * 1000.0 > BudgetMilliseconds ? 1 : 0;
            }

            return _count > 0 ? (double)over / _count : 0;
        }
    }

    public double MeanLogicMicroseconds => Mean(_logicSeconds.AsSpan(0, _count)) * 1e6;

    /// <summary>Mean bytes of a steady frame.</summary>
    public double MeanAllocatedBytes
    {
        get
        {
            double total = 0;
            for (var i = 0; i < _count; i++)
            {
                total += _steady[i] ? _allocated[i] : 0;
            }

            var steady = _count - UnsteadyFrames;
            return steady > 0 ? total / steady : 0;
        }
    }

    /// <summary>The share of steady frames that allocate.</summary>
    public double ShareAllocating
    {
        get
        {
            var allocating = 0;
            for (var i = 0; i < _count; i++)
            {
                allocating += _steady[i] && _allocated[i] > 0 ? 1 : 0;
            }

            var steady = _count - UnsteadyFrames;
            return steady > 0 ? (double)allocating / steady : 0;
        }
    }

    /// <summary>Frames with spawn or death work, left out of the byte figures.</summary>
    public int UnsteadyFrames
    {
        get
        {
            var unsteady = 0;
            for (var i = 0; i < _count; i++)
            {
                unsteady += _steady[i] ? 0 : 1;
            }

            return unsteady;
        }
    }

    /// <summary>Mean bytes over every frame, spawns and deaths included.</summary>
    public double MeanAllocatedBytesAllFrames
    {
        get
        {
            double total = 0;
            for (var i = 0; i < _count; i++)
            {
                total += _allocated[i];
            }

            return _count > 0 ? total / _count : 0;
        }
    }

    /// <summary>The nearest-rank percentile of <paramref name="values"/> (sorted in place).</summary>
    public static double Percentile(Span<double> values, double fraction)
    {
        if (values.IsEmpty)
        {
            return double.NaN;
        }

        values.Sort();
        var rank = (int)Math.Ceiling(fraction * values.Length);
        return values[Math.Clamp(rank - 1, 0, values.Length - 1)];
    }

    private static double Mean(ReadOnlySpan<double> values)
    {
        double total = 0;
        foreach (var value in values)
        {
            total += value;
        }

        return values.IsEmpty ? double.NaN : total / values.Length;
    }
}
