using System.Globalization;

namespace Arena.Engine.Raylib.Window;

/// <summary>Refuses a window size beyond a limit, with a message naming the limit and what sets it ("the display").</summary>
internal static class WindowSizeLimit
{
    /// <summary>The refusal of a window of <paramref name="width"/>×<paramref name="height"/> beyond <paramref name="limit"/>, else null.</summary>
    public static WindowSizeRefusedException? Check(int width, int height, (int Width, int Height) limit, string limitedBy)
    {
        if (width <= limit.Width && height <= limit.Height)
        {
            return null;
        }

        return new WindowSizeRefusedException(string.Create(
            CultureInfo.InvariantCulture,
            $"A window of {width}×{height} pixels is larger than {limitedBy} allows: at most {limit.Width}×{limit.Height}."));
    }
}
