/*
 * Copies a sprite's rectangle out of its texture into a tightly packed RGBA array, four bytes per
 * pixel with the top row first, and answers questions about its opacity. Of is the way in; the
 * counting methods then read the copy and leave the texture alone.
 */
using Arena.Engine.Rendering;

namespace Arena.EndToEnd.Tests.Content;

/// <summary>A sprite's own pixels, cut out of its texture.</summary>
internal sealed class SpritePixels
{
    private SpritePixels(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Rgba { get; }

    public static SpritePixels Of(Sprite sprite)
    {
        var texture = sprite.Texture;
        var source = texture.Pixels ?? throw new InvalidOperationException($"'{sprite.Name}' is not drawn by code.");
        int x0 = (int)sprite.Rect.X, y0 = (int)sprite.Rect.Y, width = (int)sprite.Rect.Width, height = (int)sprite.Rect.Height;
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            // Copies row by row because the sheet is wider than the sprite: in a 128-pixel sheet,
            // a sprite at (32, 64) starts at byte (64 * 128 + 32) * 4 = 32896.
            Array.Copy(source, ((y0 + y) * texture.Width + x0) * 4, rgba, y * width * 4, width * 4);
        }

        return new SpritePixels(width, height, rgba);
    }

    public byte AlphaAt(int x, int y) => Rgba[(y * Width + x) * 4 + 3];

    /// <summary>How many rows, from the first to the last, hold a pixel at least that opaque.</summary>
    public int OpaqueRowCount(byte minimumAlpha)
    {
        int first = -1, last = -1;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (AlphaAt(x, y) >= minimumAlpha)
                {
                    first = first < 0 ? y : first;
                    last = y;
                    break;
                }
            }
        }

        // Clear rows between the first and last hit are counted as well: hits in rows 3 and 10
        // alone give 8. No hit gives 0.
        return first < 0 ? 0 : last - first + 1;
    }

    public int OpaqueCount()
    {
        var count = 0;
        for (var i = 3; i < Rgba.Length; i += 4)
        {
            if (Rgba[i] >= 128)
            {
                count++;
            }
        }

        return count;
    }
}
