/*
 * Draws one frame of the mucus from a MucusPose. Paint first derives the blob's radii and centre
 * from squash, splat, lift and lean, and the helpers place face, bubbles and droplets relative to
 * these. Everything belonging to the body is drawn on its own canvas and outlined there, then laid
 * over the shadow, with the spat glob added last.
 */
using System.Numerics;
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

/// <summary>Draws the mucus facing right: a glossy green blob of slime with two beady eyes.</summary>
internal static class MucusPainter
{
    public const int Width = 36;
    public const int Height = 30;
    public const int GroundY = 27;
    private const int CenterX = 18;
    /// <summary>
    /// The product of the two radii before splat and the width cap apply. Squash 1 gives about 8.5
    /// each way; squash 1.6 gives about 10.7 by 6.7.
    /// </summary>
    private const float Volume = 72f;

    public static PixelCanvas Paint(MucusPose pose)
    {
        // Zero or less counts as round, which keeps the division and square root below valid.
        var squash = pose.Squash <= 0f ? 1f : pose.Squash;
        // Keep the blob's area about the same as it squashes, as jelly does.
        var rx = MathF.Min(15f, MathF.Sqrt(Volume * squash) * (1f + pose.Splat * 0.3f));
        // Splat flattens faster than it widens: at squash 2.4 and splat 1 the height radius falls
        // from about 5.5 to 1.6, while the width radius would reach 17.1 and is capped at 15.
        var ry = MathF.Sqrt(Volume / squash) * (1f - pose.Splat * 0.7f);
        var cx = CenterX + pose.Lean;
        var bottom = GroundY - pose.Lift;
        // Tying the centre to the height keeps the underside at bottom + 1 however flat the blob
        // gets.
        var cy = bottom - ry + 1f;
        var ramp = pose.Flash ? new ColorRamp(0x9CF07A, 0xD8FFB8, 0xFFFFFF) : Palette.Slime;

        var body = new PixelCanvas(Width, Height);
        body.FillDome(cx, cy, rx, ry, bottom + 1, ramp, 0.25f);
        body.FillRect((int)MathF.Round(cx - rx + 2f), bottom - 1, (int)MathF.Round(rx * 2f - 3f), 1, ramp[1]);
        PaintBubbles(body, cx, cy, rx, ry);
        // A nearly melted blob loses its face: splat 0.3 keeps it, 0.7 doesn't.
        if (pose.Splat < 0.6f)
        {
            PaintFace(body, new Vector2(cx + rx * 0.35f, cy - ry * 0.1f), pose.Mouth, ry);
        }

        // A wet shine on the upper left sells it as jelly.
        var shineX = (int)MathF.Round(cx - rx * 0.5f);
        var shineY = (int)MathF.Round(cy - ry * 0.55f);
        body.FillRect(shineX, shineY, 3, 1, Palette.White);
        body.Set(shineX - 1, shineY + 1, Palette.White);
        body.Set(shineX - 1, shineY + 2, ramp.Highlight);
        body.Set(shineX + 4, shineY - 1, ramp.Highlight);
        if (pose.Splat > 0f)
        {
            // Droplets go on before the outline so that they get a rim too.
            PaintSplashes(body, cx, bottom, rx, pose.Splat);
        }

        body.Outline(Palette.Outline);
        var frame = new PixelCanvas(Width, Height);
        // The shadow stays on the ground under the frame's middle and narrows by 6% per pixel of
        // lift, to 70% at lift 5.
        frame.FillEllipse(CenterX, GroundY + 0.5f, rx * (1f - pose.Lift * 0.06f), 2f, Palette.Shadow);
        frame.Draw(body, 0, 0);
        if (pose.Spit)
        {
            var glob = new Vector2(cx + rx + 5f, cy);
            frame.FillGlow(glob.X, glob.Y, 5f, 5f, Palette.Ichor.WithAlpha(110));
            frame.FillBall(glob.X, glob.Y, 2.5f, 2f, Palette.Slime, 0.4f);
            frame.Set((int)glob.X - 4, (int)glob.Y + 1, Palette.Slime.Light);
            frame.Set((int)glob.X - 6, (int)glob.Y, Palette.Slime.Base);
        }

        return frame;
    }

    private static void PaintFace(PixelCanvas canvas, Vector2 c, float mouth, float ry)
    {
        var ey = (int)MathF.Round(c.Y - 1f);
        var ex = (int)MathF.Round(c.X);
        foreach (var x in new[] { ex - 2, ex + 2 })
        {
            canvas.FillRect(x, ey - 1, 2, 3, Palette.Socket);
            canvas.Set(x, ey - 1, Palette.White);
        }

        var mouthY = (int)MathF.Round(c.Y + MathF.Min(3f, ry * 0.35f));
        // A mouth of 1 opens to 4 rows with teeth, 0.3 to 2 rows without, and 0 leaves a one-row
        // line.
        var open = (int)MathF.Round(mouth * 3f);
        canvas.FillRect(ex - 1, mouthY, 4, 1 + open, Palette.Pit);
        if (open > 1)
        {
            canvas.Set(ex, mouthY, Palette.Bone.Light);
            canvas.Set(ex + 2, mouthY, Palette.Bone.Light);
        }
    }

    private static void PaintBubbles(PixelCanvas canvas, float cx, float cy, float rx, float ry)
    {
        for (var i = 0; i < 4; i++)
        {
            var x = cx - rx * 0.6f + PixelHash.Unit(i, 21) * rx * 0.9f;
            var y = cy + PixelHash.Unit(i, 22) * ry * 0.6f;
            var p = ((int)MathF.Round(x), (int)MathF.Round(y));
            // Spots that miss the blob are skipped, so no bubble floats in the air.
            if (canvas.IsOpaqueAt(p.Item1, p.Item2))
            {
                canvas.Set(p.Item1, p.Item2, Palette.Slime[1]);
                canvas.Set(p.Item1 - 1, p.Item2 - 1, Palette.Slime.Highlight);
            }
        }
    }

    private static void PaintSplashes(PixelCanvas canvas, float cx, int bottom, float rx, float splat)
    {
        for (var i = 0; i < 5; i++)
        {
            // Even indexes go left and odd ones right, so three droplets land behind and two in
            // front.
            var side = i % 2 == 0 ? -1f : 1f;
            var x = cx + side * (rx + 1f + PixelHash.Unit(i, 23) * 4f * splat);
            // As splat grows from 0.3 to 1, the hash's sideways factor rises from 1.2 to 4 while
            // its upward one drops from 3.4 to 2, so droplets spread out and settle.
            var y = bottom - 1f - PixelHash.Unit(i, 24) * 4f * (1f - splat * 0.5f);
            canvas.FillBall(x, y, 1.4f, 1.2f, Palette.Slime, 0.4f);
        }
    }
}
