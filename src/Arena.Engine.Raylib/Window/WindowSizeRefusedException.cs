namespace Arena.Engine.Raylib.Window;

/// <summary>The window asked for is larger than the display or the graphics driver allows; the message names the limit.</summary>
public sealed class WindowSizeRefusedException : Exception
{
    /// <summary>Creates the refusal.</summary>
    public WindowSizeRefusedException(string message)
        : base(message)
    {
    }
}
