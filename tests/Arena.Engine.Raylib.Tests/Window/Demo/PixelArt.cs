/*
 * Makes textures in memory from code, without image files. Paint, Disc and Tiles work out a colour
 * per pixel and let Put write it into an array of four bytes per pixel, row after row from the
 * top; pixel (x, y) starts at (y * width + x) * 4.
 */
using Arena.Engine.Rendering;

namespace Arena.Engine.Raylib.Tests.Window.Demo;

/// <summary>Pictures drawn as rows of letters, one letter per pixel, each letter a colour of a palette ('.' is clear).</summary>
internal static class PixelArt
{
    public static Texture2D Paint(string name, string[] rows, IReadOnlyDictionary<char, Color> palette)
    {
        // The widest row sets the width; shorter rows stay clear on the right.
        var width = 0;
        foreach (var row in rows)
        {
            width = Math.Max(width, row.Length);
        }

        var pixels = new byte[width * rows.Length * 4];
        for (var y = 0; y < rows.Length; y++)
        {
            for (var x = 0; x < rows[y].Length; x++)
            {
                if (palette.TryGetValue(rows[y][x], out var colour))
                {
                    Put(pixels, ((y * width) + x) * 4, colour);
                }
            }
        }

        return new Texture2D(width, rows.Length, pixels, name);
    }

    /// <summary>A disc with a soft rim, white, for UI circles.</summary>
    public static Texture2D Disc(int size)
    {
        var pixels = new byte[size * size * 4];
        var radius = size * 0.5f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Measured from the pixel's centre. In a 64-pixel disc, pixel (0, 32) lies 31.504
                // from the middle, so its edge is 0.496 and its alpha byte 126; the corners go
                // negative and clamp to 0.
                var dx = x + 0.5f - radius;
                var dy = y + 0.5f - radius;
                var edge = radius - MathF.Sqrt((dx * dx) + (dy * dy));
                Put(pixels, ((y * size) + x) * 4, Color.White.WithAlpha(Math.Clamp(edge, 0f, 1f)));
            }
        }

        return new Texture2D(size, size, pixels, "disc") { Filter = FilterMode.Bilinear };
    }

    /// <summary>Tiles of two colours with a few flecks, for the ground.</summary>
    public static Texture2D Tiles(int tiles, int tileSize, Color light, Color dark, Color fleck)
    {
        var size = tiles * tileSize;
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var colour = ((x / tileSize) + (y / tileSize)) % 2 == 0 ? light : dark;
                // A fixed pattern, the same on every run: (0, 0) is a fleck, and so is (2, 6), as
                // 14 + 78 = 92 = 4 * 23.
                if (((x * 7) + (y * 13)) % 23 == 0)
                {
                    colour = fleck;
                }

                Put(pixels, ((y * size) + x) * 4, colour);
            }
        }

        return new Texture2D(size, size, pixels, "tiles");
    }

    private static void Put(byte[] pixels, int offset, Color colour)
    {
        // The cast cuts the fraction off, so 0.5 becomes 127; channels must lie between 0 and 1 to
        // fit a byte.
        pixels[offset] = (byte)(colour.R * 255f);
        pixels[offset + 1] = (byte)(colour.G * 255f);
        pixels[offset + 2] = (byte)(colour.B * 255f);
        pixels[offset + 3] = (byte)(colour.A * 255f);
    }
}
