using System.Collections.Immutable;
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

/// <summary>The small pieces of the fight's display: hearts, wave markers and the boss's bar.</summary>
internal static class HudPainter
{
    private static readonly ImmutableArray<string> Heart =
    [
        ".#.#.",
        "#####",
        "#####",
        ".###.",
        "..#..",
    ];

    /// <summary>A red heart with a shine, ringed dark: one point of health.</summary>
    public static PixelCanvas HeartFull()
    {
        var canvas = new PixelCanvas(7, 7);
        Stamp(canvas, Heart, 1, 1, Palette.Crimson.Light);
        canvas.Set(1, 2, Palette.Crimson.Highlight);
        canvas.Set(4, 4, Palette.Crimson.Base);
        canvas.Set(3, 5, Palette.Crimson.Base);
        canvas.Set(5, 3, Palette.Crimson.Base);
        canvas.Set(1, 1, Palette.Crimson.Highlight);
        canvas.Set(2, 2, Palette.White);
        canvas.Outline(Palette.Outline);
        return canvas;
    }

    /// <summary>The heart's empty socket, shown once the red heart has faded away.</summary>
    public static PixelCanvas HeartEmpty()
    {
        var canvas = new PixelCanvas(7, 7);
        Stamp(canvas, Heart, 1, 1, Rgba32.Hex(0x3A2436));
        canvas.Set(1, 2, Rgba32.Hex(0x54344C));
        canvas.Set(1, 1, Rgba32.Hex(0x54344C));
        canvas.Outline(Palette.Outline);
        return canvas;
    }

    /// <summary>A wave's marker: a skull on a gold-rimmed plate. Its alpha tells done from to come.</summary>
    public static PixelCanvas WaveMarker()
    {
        var canvas = new PixelCanvas(13, 13);
        canvas.FillBox(1, 1, 11, 11, Palette.Gold);
        canvas.FillBox(2, 2, 9, 9, Palette.Hood);
        canvas.FillBall(6.5f, 6f, 3f, 2.8f, Palette.Bone, 0.4f);
        canvas.FillRect(5, 8, 3, 2, Palette.Bone.Light);
        canvas.Set(5, 6, Palette.Socket);
        canvas.Set(7, 6, Palette.Socket);
        canvas.Set(6, 9, Palette.Socket);
        canvas.Outline(Palette.Outline);
        return canvas;
    }

    /// <summary>The bright frame that grows in around the marker of the wave being fought.</summary>
    public static PixelCanvas WaveMarkerOutline()
    {
        var canvas = new PixelCanvas(17, 17);
        canvas.StrokeRect(1, 1, 15, 15, Palette.Gold.Highlight);
        canvas.StrokeRect(2, 2, 13, 13, Palette.Gold.Light.WithAlpha(160));
        foreach (var (x, y) in new[] { (0, 0), (14, 0), (0, 14), (14, 14) })
        {
            // Cross-shaped corner studs, so the frame reads even when it is still scaled up and faint.
            canvas.FillRect(x + 1, y, 1, 3, Palette.White);
            canvas.FillRect(x, y + 1, 3, 1, Palette.White);
        }

        return canvas;
    }

    /// <summary>One empty socket of the boss's health bar.</summary>
    public static PixelCanvas BossSlotBack()
    {
        var canvas = new PixelCanvas(8, 12);
        canvas.FillRect(0, 1, 8, 10, Palette.Outline);
        canvas.FillRect(1, 0, 6, 12, Palette.Outline);
        canvas.FillRect(1, 1, 6, 10, Rgba32.Hex(0x24122E));
        canvas.FillRect(1, 10, 6, 1, Rgba32.Hex(0x3A2048));
        return canvas;
    }

    /// <summary>One point of the boss's health: a glowing violet cell that fits the socket.</summary>
    public static PixelCanvas BossSlotFront()
    {
        var canvas = new PixelCanvas(8, 12);
        for (var y = 1; y < 11; y++)
        {
            var shade = y < 3 ? 4 : y < 7 ? 3 : 2;
            canvas.FillRect(1, y, 6, 1, Palette.Ozzarn[shade]);
        }

        canvas.FillRect(2, 2, 1, 4, Palette.White.WithAlpha(200));
        canvas.FillRect(1, 10, 6, 1, Palette.Slime.Light);
        return canvas;
    }

    private static void Stamp(PixelCanvas canvas, ImmutableArray<string> rows, int x, int y, Rgba32 color)
    {
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < rows[row].Length; column++)
            {
                if (rows[row][column] == '#')
                {
                    canvas.Set(x + column, y + row, color);
                }
            }
        }
    }
}
