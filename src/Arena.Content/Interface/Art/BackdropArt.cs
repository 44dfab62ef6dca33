/*
 * Paints one colour over a canvas, with an alpha that follows each pixel's distance from the
 * centre.
 */
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Interface.Art;

/// <summary>Screen-wide shading behind a window: light in the middle, dark towards the edges.</summary>
internal static class BackdropArt
{
    public static PixelCanvas Vignette(int width, int height, byte centreAlpha, byte edgeAlpha)
    {
        var canvas = new PixelCanvas(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var nx = ((x + 0.5f) / width * 2f) - 1f;
                var ny = ((y + 0.5f) / height * 2f) - 1f;
                // Distances up to 0.25 give 0 and those from 1.35 give 1, so the corners, near
                // 1.4, get the full edge alpha; the next line eases both ends of the ramp.
                var t = Math.Clamp((MathF.Sqrt((nx * nx) + (ny * ny)) - 0.25f) / 1.1f, 0f, 1f);
                var eased = t * t * (3f - (2f * t));
                canvas.Set(x, y, Palette.Pit.WithAlpha((byte)MathF.Round(centreAlpha + ((edgeAlpha - centreAlpha) * eased))));
            }
        }

        return canvas;
    }
}
