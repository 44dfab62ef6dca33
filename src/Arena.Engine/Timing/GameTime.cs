namespace Arena.Engine.Timing;

/// <summary>
/// The engine's clock. The loop advances it once per frame; game code only reads it.
/// Inside a fixed step <see cref="DeltaTime"/> reads the fixed delta, as a physics callback expects.
/// </summary>
public sealed class GameTime
{
    /// <summary>Seconds of one fixed (physics) step.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Longest frame the clock accepts; a longer stall is cut so catch-up stays bounded.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Scaled seconds since the host started.</summary>
    public float Time { get; private set; }

    /// <summary>Unscaled seconds since the host started.</summary>
    public float UnscaledTime { get; private set; }

    /// <summary>Scaled seconds of this frame, or of the fixed step while one runs.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : _frameDelta;

    /// <summary>Unscaled seconds of this frame.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Seconds of one fixed step.</summary>
    public float FixedDeltaTime => FixedStep;

    /// <summary>Scaled time at the start of the running fixed step.</summary>
    public float FixedTime { get; private set; }

    /// <summary>Frames begun since the host started; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    /// <summary>True while a fixed step runs.</summary>
    public bool InFixedStep { get; private set; }

    /// <summary>Multiplier from unscaled to scaled time; never negative.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f ? 0f : value;
    }

    /// <summary>Frame rate the backend should aim for; -1 leaves it to the platform.</summary>
    public int TargetFrameRate { get; set; } = -1;

    private float _frameDelta;
    private float _timeScale = 1f;
    private float _fixedAccumulator;

    internal void BeginFrame(float unscaledDelta)
    {
        var delta = float.IsFinite(unscaledDelta) && unscaledDelta > 0f ? unscaledDelta : 0f;
        if (delta > MaximumDeltaTime)
        {
            delta = MaximumDeltaTime;
        }

        FrameCount++;
        UnscaledDeltaTime = delta;
        UnscaledTime += delta;
        _frameDelta = delta * _timeScale;
        Time += _frameDelta;
        _fixedAccumulator += _frameDelta;
    }

    /// <summary>Starts the next due fixed step, at most <paramref name="maxSteps"/> per frame.</summary>
    internal bool TryBeginFixedStep(int stepsTaken, int maxSteps)
    {
        if (_fixedAccumulator < FixedStep || stepsTaken >= maxSteps)
        {
            if (stepsTaken >= maxSteps)
            {
                // Drop what is left so a slow frame does not snowball into the next.
                _fixedAccumulator %= FixedStep;
            }

            return false;
        }

        _fixedAccumulator -= FixedStep;
        FixedTime += FixedStep;
        InFixedStep = true;
        return true;
    }

    internal void EndFixedStep() => InFixedStep = false;
}
