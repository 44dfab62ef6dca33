namespace Arena.Engine.Raylib;

/// <summary>How the desktop window opens.</summary>
public sealed record RaylibWindowOptions
{
    /// <summary>Width of the window when no size is given and the display has room for it.</summary>
    public const int DefaultWidth = 1280;

    /// <summary>Height of the window when no size is given and the display has room for it.</summary>
    public const int DefaultHeight = 720;

    /// <summary>The narrowest window: a narrower size is refused, and the window cannot be resized below it.</summary>
    public const int MinimumWidth = 320;

    /// <summary>The lowest window: a lower size is refused, and the window cannot be resized below it.</summary>
    public const int MinimumHeight = 180;

    /// <summary>The window's title.</summary>
    public string Title { get; init; } = "Ozzarn Arena";

    /// <summary>
    /// Width of the drawable area in screen pixels. Null with <see cref="Height"/> given: 16:9 to it;
    /// null with both: the default size, shrunk to fit the display, or full screen the display's own width.
    /// </summary>
    public int? Width { get; init; }

    /// <summary>Height of the drawable area in screen pixels; null as <see cref="Width"/> says.</summary>
    public int? Height { get; init; }

    /// <summary>Opens full screen instead of in a window.</summary>
    public bool Fullscreen { get; init; }

    /// <summary>Waits for the display's refresh before showing a frame.</summary>
    public bool VSync { get; init; } = true;

    /// <summary>
    /// Whether the game thread keeps a core free of the threads the graphics and sound drivers start
    /// (Linux): null keeps one only where the process may use enough cores for it to pay.
    /// </summary>
    public bool? ReserveGameCore { get; init; }
}
