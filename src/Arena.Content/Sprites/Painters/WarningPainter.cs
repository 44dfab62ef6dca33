using System.Numerics;
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

/// <summary>
/// The red markings an enemy's strike casts on the floor, drawn as seen from above: a disc and a
/// ring for a melee blow, a lane with chevrons for a leap (pointing to the top of the texture).
/// </summary>
internal static class WarningPainter
{
    public const int DiscSize = 64;
    public const int LaneWidth = 32;
    public const int LaneLength = 96;

    public static PixelCanvas MeleeInner()
    {
        var canvas = new PixelCanvas(DiscSize, DiscSize);
        const float c = DiscSize / 2f;
        for (var y = 0; y < DiscSize; y++)
        {
            for (var x = 0; x < DiscSize; x++)
            {
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(c, c)) / (c - 3f);
                if (d <= 1f)
                {
                    // Faint at the centre, strong towards the rim: the eye reads the edge it must leave.
                    var alpha = d > 0.93f ? 235 : (int)(50 + 120 * d * d);
                    canvas.Set(x, y, (d > 0.93f ? Palette.DangerLight : Palette.Danger).WithAlpha((byte)alpha));
                }
            }
        }

        return canvas;
    }

    public static PixelCanvas MeleeOuter()
    {
        var canvas = new PixelCanvas(DiscSize, DiscSize);
        const float c = DiscSize / 2f;
        canvas.FillRing(c, c, c - 0.5f, c - 0.5f, 2f, Palette.Danger.WithAlpha(230));
        for (var i = 0; i < 8; i++)
        {
            // Eight ticks point inwards like the marks of a trap's jaws.
            var direction = Geometry.Direction(i * 45f + 22.5f);
            var from = new Vector2(c, c) + direction * (c - 2f);
            var to = new Vector2(c, c) + direction * (c - 6f);
            canvas.Capsule(from.X, from.Y, to.X, to.Y, 2f, Palette.DangerLight.WithAlpha(240));
        }

        return canvas;
    }

    public static PixelCanvas LeapInner()
    {
        var canvas = new PixelCanvas(LaneWidth, LaneLength);
        const float half = LaneWidth / 2f;
        canvas.FillPolygon(Palette.Danger, new Vector2(4f, LaneLength - 3f), new Vector2(4f, 14f), new Vector2(half, 4f), new Vector2(LaneWidth - 4f, 14f), new Vector2(LaneWidth - 4f, LaneLength - 3f));
        // Strongest at the far end, where the leap lands.
        canvas.Map((pixel, _, y) => pixel.WithAlpha((byte)(60 + 110 * (1f - (float)y / LaneLength))));
        for (var i = 0; i < 3; i++)
        {
            var tipY = 10f + i * 14f;
            canvas.FillPolygon(
                Palette.DangerLight.WithAlpha(230),
                new Vector2(half, tipY),
                new Vector2(LaneWidth - 6f, tipY + 8f),
                new Vector2(LaneWidth - 6f, tipY + 12f),
                new Vector2(half, tipY + 4f),
                new Vector2(6f, tipY + 12f),
                new Vector2(6f, tipY + 8f));
        }

        return canvas;
    }

    public static PixelCanvas LeapOuter()
    {
        var canvas = new PixelCanvas(LaneWidth, LaneLength);
        const float half = LaneWidth / 2f;
        var color = Palette.Danger.WithAlpha(230);
        canvas.FillRect(1, 12, 2, LaneLength - 14, color);
        canvas.FillRect(LaneWidth - 3, 12, 2, LaneLength - 14, color);
        canvas.FillRect(1, LaneLength - 2, LaneWidth - 2, 2, color);
        canvas.Capsule(2f, 13f, half, 1.5f, 2f, color);
        canvas.Capsule(LaneWidth - 2f, 13f, half, 1.5f, 2f, color);
        return canvas;
    }
}
