namespace Arena.Engine.Raylib;

/// <summary>How the desktop window opens.</summary>
public sealed record RaylibWindowOptions
{
    /// <summary>The window's title.</summary>
    public string Title { get; init; } = "Ozzarn Arena";

    /// <summary>Width of the drawable area in screen pixels.</summary>
    public int Width { get; init; } = 1280;

    /// <summary>Height of the drawable area in screen pixels.</summary>
    public int Height { get; init; } = 720;

    /// <summary>Opens full screen instead of in a window.</summary>
    public bool Fullscreen { get; init; }

    /// <summary>Waits for the display's refresh before showing a frame.</summary>
    public bool VSync { get; init; } = true;
}
