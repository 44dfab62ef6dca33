using Arena.Engine.Diagnostics;

namespace Arena.Engine.Hosting;

/// <summary>How a host sets up the engine.</summary>
public sealed record EngineOptions
{
    /// <summary>Seed of the engine's shared random.</summary>
    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>Runs as inside the authoring editor: debug input and views on, frame rate untouched.</summary>
    public bool IsEditor { get; init; }

    /// <summary>Where log lines go; none means standard error only.</summary>
    public IReadOnlyList<ILogSink> LogSinks { get; init; } = Array.Empty<ILogSink>();

    /// <summary>The assets folder; by default "assets" beside the program.</summary>
    public string AssetsDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Most fixed steps one frame may run to catch up.</summary>
    public int MaxFixedStepsPerFrame { get; init; } = 8;
}
