namespace Arena.Engine.Raylib;

/// <summary>What a run of the window loop did: how many frames, over how many seconds of wall-clock time.</summary>
public readonly record struct RunSummary(int Frames, double Seconds)
{
    /// <summary>Mean frames per second over the run.</summary>
    public double FramesPerSecond => Seconds > 0 ? Frames / Seconds : 0;
}
