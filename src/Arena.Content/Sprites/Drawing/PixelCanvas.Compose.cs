namespace Arena.Content.Sprites.Drawing;

internal sealed partial class PixelCanvas
{
    /// <summary>
    /// Rings the silhouette with a one-pixel line: every clear pixel that touches an opaque one
    /// across an edge takes the colour. A dark outline keeps small sprites readable on any floor.
    /// </summary>
    public void Outline(Rgba32 color)
    {
        var marked = new bool[_pixels.Length];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (Get(x, y).A == 0
                    && (IsSolid(x - 1, y) || IsSolid(x + 1, y) || IsSolid(x, y - 1) || IsSolid(x, y + 1)))
                {
                    marked[y * Width + x] = true;
                }
            }
        }

        for (var i = 0; i < marked.Length; i++)
        {
            if (marked[i])
            {
                _pixels[i] = color;
            }
        }
    }

    /// <summary>Draws another canvas over this one with its top-left corner at (x, y).</summary>
    public void Draw(PixelCanvas source, int x, int y, bool flipX = false)
    {
        for (var sy = 0; sy < source.Height; sy++)
        {
            for (var sx = 0; sx < source.Width; sx++)
            {
                var pixel = source.Get(flipX ? source.Width - 1 - sx : sx, sy);
                if (pixel.A > 0)
                {
                    Paint(x + sx, y + sy, pixel);
                }
            }
        }
    }

    /// <summary>A copy turned a quarter turn; clockwise as seen on screen when <paramref name="clockwise"/>.</summary>
    public PixelCanvas RotatedQuarter(bool clockwise)
    {
        var turned = new PixelCanvas(Height, Width);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (clockwise)
                {
                    turned.Set(Height - 1 - y, x, Get(x, y));
                }
                else
                {
                    turned.Set(y, Width - 1 - x, Get(x, y));
                }
            }
        }

        return turned;
    }

    /// <summary>
    /// A copy turned clockwise (as seen on screen) by any angle about a point, nearest pixel: for
    /// the quick in-between frames of a fall, where jagged edges do not show.
    /// </summary>
    public PixelCanvas Rotated(float degrees, float pivotX, float pivotY)
    {
        var radians = degrees * MathF.PI / 180f;
        var cos = MathF.Cos(radians);
        var sin = MathF.Sin(radians);
        var turned = new PixelCanvas(Width, Height);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var dx = x + 0.5f - pivotX;
                var dy = y + 0.5f - pivotY;
                var sx = (int)MathF.Floor(pivotX + dx * cos + dy * sin);
                var sy = (int)MathF.Floor(pivotY - dx * sin + dy * cos);
                turned.Set(x, y, Get(sx, sy));
            }
        }

        return turned;
    }

    /// <summary>The smallest rectangle holding every pixel that is not fully clear; empty when there is none.</summary>
    public (int X, int Y, int Width, int Height) OpaqueBounds()
    {
        int minX = Width, minY = Height, maxX = -1, maxY = -1;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (Get(x, y).A > 0)
                {
                    minX = Math.Min(minX, x);
                    minY = Math.Min(minY, y);
                    maxX = Math.Max(maxX, x);
                    maxY = Math.Max(maxY, y);
                }
            }
        }

        return maxX < 0 ? (0, 0, 0, 0) : (minX, minY, maxX - minX + 1, maxY - minY + 1);
    }

    /// <summary>Replaces every opaque pixel by what the mapping makes of it and its position.</summary>
    public void Map(Func<Rgba32, int, int, Rgba32> mapping)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                ref var pixel = ref _pixels[y * Width + x];
                if (pixel.A > 0)
                {
                    pixel = mapping(pixel, x, y);
                }
            }
        }
    }

    public PixelCanvas Clone()
    {
        var copy = new PixelCanvas(Width, Height);
        _pixels.CopyTo(copy._pixels, 0);
        return copy;
    }

    // Faint pixels (glows, shadows) get no outline; only the body's own pixels count.
    private bool IsSolid(int x, int y) => Get(x, y).A >= 128;
}
