/*
 * Holds an image loaded from a screenshot and lets tests read single pixels, compare colours
 * within a tolerance and measure how far a colour runs.
 */
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Tests.Window;

/// <summary>A saved frame and its pixels.</summary>
internal sealed class WindowFrame(string path, Image image) : IDisposable
{
    public string Path { get; } = path;

    public int Width => image.Width;

    public int Height => image.Height;

    /// <summary>
    /// Fractions are cut off, so a projected screen point can be used directly as an index.
    /// </summary>
    public Color this[float x, float y] => RL.GetImageColor(image, (int)x, (int)y);

    /// <summary>
    /// Alpha is not compared.
    /// </summary>
    public static bool Near(Color a, Color b, int tolerance) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;

    /// <summary>How many pixels of the run through (x, y) along one axis are near that pixel's colour.</summary>
    public int RunLength(int x, int y, bool horizontal)
    {
        // Each pixel is compared with this starting colour, not with its neighbour, so a slow
        // gradient ends the run too.
        var colour = this[x, y];
        // Counts the starting pixel, which neither direction visits.
        var length = 1;
        foreach (var step in new[] { -1, 1 })
        {
            for (var i = step; ; i += step)
            {
                var (px, py) = horizontal ? (x + i, y) : (x, y + i);
                if (px < 0 || py < 0 || px >= Width || py >= Height || !Near(this[px, py], colour, 8))
                {
                    break;
                }

                length++;
            }
        }

        return length;
    }

    /// <summary>
    /// The frame owns the image's native memory, so its pixels must not be read after this.
    /// </summary>
    public void Dispose() => RL.UnloadImage(image);
}
