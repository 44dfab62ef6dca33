/*
 * Paints single frames of a summoning effect as a pure function of time, so frames can be made in
 * any order and repeat exactly. Paint layers the stages as t passes fixed thresholds: outer ring
 * and floor glow, inner ring and runes from 0.2, star from 0.4, pillar from 0.5, and a short flash
 * near the end. One fade factor computed at the start dims the stages together, except the flash,
 * which has its own fixed strength. Sparks take their places and birth times from PixelHash, not
 * from a random source.
 */
using System.Numerics;
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

/// <summary>
/// The two seconds before an enemy appears: a rune circle draws itself on the floor, a pillar
/// of violet light rises out of it with sparks, and it bursts.
/// </summary>
internal static class SpawnEffectPainter
{
    public const int Width = 64;
    public const int Height = 72;
    public const int GroundY = 64;
    public const int FrameCount = 12;
    private const int CenterX = 32;
    private const float RingX = 26f;
    private const float RingY = 9f;

    /// <summary>The frame at <paramref name="t"/>, from 0 (the first) to 1 (the last).</summary>
    public static PixelCanvas Paint(float t)
    {
        var canvas = new PixelCanvas(Width, Height);
        // Full strength until 0.85, then a straight fall to 0.3 at t = 1, so the last frame is dim
        // but not empty. The alpha casts below count on t staying within 0 to 1.
        var fade = t > 0.85f ? 1f - (t - 0.85f) / 0.15f * 0.7f : 1f;
        var center = new Vector2(CenterX, GroundY - RingY - 1f);
        canvas.FillGlow(center.X, center.Y, RingX + 3f, RingY + 3f, Palette.Magic.WithAlpha((byte)(70 * Math.Min(1f, t * 3f) * fade)));
        // The head start of 0.08 means the first frame already shows 13 of the 160 points; the
        // circle closes at about t = 0.32.
        PaintRing(canvas, center, RingX, RingY, Math.Min(1f, 0.08f + t / 0.35f), fade);
        if (t > 0.2f)
        {
            PaintRing(canvas, center, RingX - 6f, RingY - 2.5f, Math.Min(1f, (t - 0.2f) / 0.3f), fade);
            PaintRunes(canvas, center, Math.Min(1f, (t - 0.2f) / 0.3f) * fade);
        }

        if (t > 0.4f)
        {
            PaintStar(canvas, center, (byte)(200 * Math.Min(1f, (t - 0.4f) / 0.2f) * fade));
        }

        if (t > 0.5f)
        {
            PaintPillar(canvas, center, (t - 0.5f) / 0.5f, fade);
        }

        PaintSparks(canvas, center, t, fade);
        // The flash opens while the pillar is still at full strength and ends before the last
        // frame, so the effect closes on the fading circle.
        if (t is > 0.8f and < 0.95f)
        {
            canvas.FillGlow(center.X, center.Y - 14f, 24f, 22f, Palette.MagicLight.WithAlpha(190));
            canvas.FillGlow(center.X, center.Y - 14f, 10f, 10f, Palette.White.WithAlpha(230));
        }

        return canvas;
    }

    /// <summary>
    /// Walks clockwise from the top, because sine drives x and the negated cosine drives y; drawn
    /// is the share of the circle reached so far. With 160 steps the points lie at most about one
    /// pixel apart at the widest radius. The darker rows below each point give the ring some
    /// thickness.
    /// </summary>
    private static void PaintRing(PixelCanvas canvas, Vector2 c, float rx, float ry, float drawn, float fade)
    {
        var alpha = (byte)(230 * fade);
        var steps = 160;
        for (var i = 0; i < steps * drawn; i++)
        {
            var a = i * MathF.Tau / steps;
            var x = (int)MathF.Round(c.X + MathF.Sin(a) * rx);
            var y = (int)MathF.Round(c.Y - MathF.Cos(a) * ry);
            canvas.Set(x, y, Palette.MagicLight.WithAlpha(alpha));
            canvas.Set(x, y + 1, Palette.Magic.WithAlpha(alpha));
            canvas.Paint(x, y + 2, Palette.Magic.WithAlpha((byte)(alpha * 0.4f)));
        }
    }

    private static void PaintRunes(PixelCanvas canvas, Vector2 c, float shown)
    {
        var alpha = (byte)(255 * shown);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.Tau / 8f + 0.2f;
            // The runes stand at radii 23 and 7.8, between the outer ring's 26 by 9 and the inner
            // ring's 20 by 6.5.
            var x = (int)MathF.Round(c.X + MathF.Sin(a) * (RingX - 3f));
            var y = (int)MathF.Round(c.Y - MathF.Cos(a) * (RingY - 1.2f));
            var color = i % 2 == 0 ? Palette.Ichor.WithAlpha(alpha) : Palette.MagicLight.WithAlpha(alpha);
            // Each rune is a tiny glyph of its own: a bar with a tick, placed by the fixed hash.
            canvas.Set(x, y, color);
            canvas.Set(x, y - 1, color);
            // The hash depends on the rune's index alone, so each tick keeps its side from frame
            // to frame.
            canvas.Set(x + (PixelHash.Hash(i, 41) % 2 == 0 ? 1 : -1), y - 1, color);
        }
    }

    private static void PaintStar(PixelCanvas canvas, Vector2 c, byte alpha)
    {
        var color = Palette.Magic.WithAlpha(alpha);
        for (var i = 0; i < 5; i++)
        {
            var a = i * MathF.Tau / 5f;
            // Joining each point to the one two places on draws a five-pointed star in five lines.
            // Indexes past 4 simply wrap round the circle, so point 4 joins point 1. The radii
            // match the inner ring, so the tips touch it.
            var b = (i + 2) * MathF.Tau / 5f;
            var rx = RingX - 6f;
            var ry = RingY - 2.5f;
            canvas.Line(
                (int)MathF.Round(c.X + MathF.Sin(a) * rx), (int)MathF.Round(c.Y - MathF.Cos(a) * ry),
                (int)MathF.Round(c.X + MathF.Sin(b) * rx), (int)MathF.Round(c.Y - MathF.Cos(b) * ry),
                color);
        }
    }

    private static void PaintPillar(PixelCanvas canvas, Vector2 c, float rise, float fade)
    {
        // The pillar grows from 10 to 56 pixels tall, done at rise 0.625, and from 5 to 12 either
        // side, done at 0.5. At full height its top row falls just above the canvas, so this
        // relies on Paint accepting points outside it.
        var height = 10f + 46f * MathF.Min(1f, rise * 1.6f);
        var halfWidth = 5f + 7f * MathF.Min(1f, rise * 2f);
        for (var y = 0; y < height; y++)
        {
            var along = y / height;
            for (var x = -halfWidth; x <= halfWidth; x++)
            {
                var across = MathF.Abs(x) / halfWidth;
                // Strength falls to zero at the sides and towards the top, and neither factor goes
                // negative within these loops, which the power below needs. Raising it to 0.8
                // brightens the middle tones: 0.5 becomes about 0.57.
                var strength = (1f - across * across) * (1f - along * along) * fade;
                var color = across < 0.2f ? Palette.White : across < 0.5f ? Palette.MagicLight : Palette.Magic;
                canvas.Paint((int)MathF.Round(c.X + x), (int)MathF.Round(c.Y - y), color.WithAlpha((byte)(235 * MathF.Pow(strength, 0.8f))));
            }
        }
    }

    private static void PaintSparks(PixelCanvas canvas, Vector2 c, float t, float fade)
    {
        for (var i = 0; i < 14; i++)
        {
            var born = PixelHash.Unit(i, 42) * 0.6f;
            // Sparks are born at staggered times up to 0.6, so the last ones still have time to
            // rise before the effect ends.
            if (t < born)
            {
                continue;
            }

            var age = t - born;
            var a = PixelHash.Unit(i, 43) * MathF.Tau;
            // A spark starts somewhere on the floor circle and drifts inwards as it climbs: at age
            // 0.5 it is at three quarters of its first distance and 35 pixels higher. Its alpha
            // reaches zero at an age of about 0.71.
            var x = c.X + MathF.Sin(a) * RingX * (0.3f + 0.7f * PixelHash.Unit(i, 44)) * (1f - age * 0.5f);
            var y = c.Y - MathF.Cos(a) * RingY * 0.8f - age * 70f;
            var color = i % 3 == 0 ? Palette.Ichor : Palette.MagicLight;
            var alpha = (byte)(255 * MathF.Max(0f, 1f - age * 1.4f) * fade);
            canvas.Paint((int)MathF.Round(x), (int)MathF.Round(y), color.WithAlpha(alpha));
            // A half-strength pixel underneath serves as a short tail, since sparks move upwards.
            canvas.Paint((int)MathF.Round(x), (int)MathF.Round(y) + 1, color.WithAlpha((byte)(alpha / 2)));
        }
    }
}
