using System.Globalization;

namespace Arena.Engine.Raylib.Window;

/// <summary>
/// The size the window opens at, from the sides asked for and the room the display has. A size given
/// whole stands as asked; with one side given the other keeps the default's 16:9; with none the default
/// size shrinks, still 16:9, to fit the room; full screen with none is the display's own size.
/// </summary>
internal static class WindowSizing
{
    private const int Wide = 16;
    private const int High = 9;

    /// <summary>
    /// The size for <paramref name="window"/> within <paramref name="room"/> (null when unknown); 0×0
    /// full screen, which the window library reads as the monitor's own size.
    /// </summary>
    public static (int Width, int Height) Choose(RaylibWindowOptions window, (int Width, int Height)? room)
    {
        switch (window.Width, window.Height)
        {
            case ({ } width, { } height):
                return (width, height);
            case ({ } width, null):
                return (width, Math.Max(RaylibWindowOptions.MinimumHeight, Math.Min(Scaled(width, High, Wide), room?.Height ?? int.MaxValue)));
            case (null, { } height):
                return (Math.Max(RaylibWindowOptions.MinimumWidth, Math.Min(Scaled(height, Wide, High), room?.Width ?? int.MaxValue)), height);
            default:
                return window.Fullscreen ? (0, 0) : Fitted(room);
        }
    }

    /// <summary>The refusal of a window below the smallest the game lays out, else null.</summary>
    public static WindowSizeRefusedException? BelowMinimum((int Width, int Height) size)
    {
        if (size == (0, 0) || (size.Width >= RaylibWindowOptions.MinimumWidth && size.Height >= RaylibWindowOptions.MinimumHeight))
        {
            return null;
        }

        return new WindowSizeRefusedException(string.Create(
            CultureInfo.InvariantCulture,
            $"A window of {size.Width}×{size.Height} pixels is smaller than the game allows: at least {RaylibWindowOptions.MinimumWidth}×{RaylibWindowOptions.MinimumHeight}."));
    }

    // Never below the smallest window the layout needs: a display without room for even that refuses it as too large.
    private static (int Width, int Height) Fitted((int Width, int Height)? room)
    {
        var width = RaylibWindowOptions.DefaultWidth;
        var height = RaylibWindowOptions.DefaultHeight;
        if (room is { } fit && (fit.Width < width || fit.Height < height))
        {
            (width, height) = (long)fit.Width * High <= (long)fit.Height * Wide
                ? (fit.Width, Scaled(fit.Width, High, Wide))
                : (Scaled(fit.Height, Wide, High), fit.Height);
        }

        return (Math.Max(RaylibWindowOptions.MinimumWidth, width), Math.Max(RaylibWindowOptions.MinimumHeight, height));
    }

    private static int Scaled(int side, int times, int over) => (int)Math.Min(int.MaxValue, (((long)side * times) + (over / 2)) / over);
}
