namespace Arena.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record CommandLineOptions
{
    /// <summary>Frames run before a screenshot when <c>--frames</c> is not given.</summary>
    public const int ScreenshotFrames = 120;

    public bool ShowHelp { get; init; }

    public bool Editor { get; init; }

    /// <summary>The window's width asked for; null leaves it to the window (see <c>RaylibWindowOptions.Width</c>).</summary>
    public int? Width { get; init; }

    /// <summary>The window's height asked for; null leaves it to the window.</summary>
    public int? Height { get; init; }

    public bool Fullscreen { get; init; }

    public bool VSync { get; init; } = true;

    public string? ScreenshotPath { get; init; }

    /// <summary>Frames to run before exiting; 0 runs until the window closes.</summary>
    public int Frames { get; init; }

    public string? CheckScreenshotPath { get; init; }
}
