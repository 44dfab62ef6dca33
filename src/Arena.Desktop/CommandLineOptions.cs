namespace Arena.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record CommandLineOptions
{
    /// <summary>Frames run before a screenshot when <c>--frames</c> is not given.</summary>
    public const int ScreenshotFrames = 120;

    public bool ShowHelp { get; init; }

    public bool Editor { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public bool Fullscreen { get; init; }

    public bool VSync { get; init; } = true;

    public string? ScreenshotPath { get; init; }

    /// <summary>Frames to run before exiting; 0 runs until the window closes.</summary>
    public int Frames { get; init; }

    public string? CheckScreenshotPath { get; init; }
}
