/*
 * Composes one boss frame from a BossPose, using two canvases. The creature is built from back to
 * front on the first and outlined there; the second takes the ground shadow, then the finished
 * creature, then the glowing eyes and spray. Keeping them apart leaves shadow and glows without an
 * outline. Two anchors, top for the upper body and cx for the base, carry the pose's movement into
 * the part painters.
 */
using System.Collections.Immutable;
using System.Numerics;
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

/// <summary>
/// Draws Ozzarn facing right: a swollen purple mound with one great slit-pupilled eye, a maw of
/// teeth, bone spikes and slime-green tentacles sprawling over the ground.
/// </summary>
internal static partial class BossPainter
{
    public const int Width = 100;
    public const int Height = 84;
    /// <summary>
    /// The four rows from here to the bottom edge leave room for the shadow; BossFrames derives the
    /// pivot from this row.
    /// </summary>
    public const int GroundY = 80;
    public const int CenterX = 50;

    public static PixelCanvas Paint(BossPose pose)
    {
        var body = new PixelCanvas(Width, Height);
        // Melt 1 lowers the upper body by 22 pixels, taking top.Y from 44 to 66 when Swell is 0.
        var sink = pose.Melt * 22f;
        // The base takes half the lean, so the body tilts instead of sliding: Lean 4 puts top.X at
        // 54 but cx at 52.
        var cx = CenterX + pose.Lean * 0.5f;
        var top = new Vector2(CenterX + pose.Lean, GroundY - 36f - pose.Swell + sink);

        PaintRearLimbs(body, pose, top);
        PaintGroundLimbs(body, pose, cx, sink, front: false);
        PaintSpikes(body, top, pose);
        var bodyRamp = pose.Flash ? Palette.Ozzarn.Darker() : Palette.Ozzarn;
        // Melting flattens the mound: from Melt 0 to 1 the base's radii go from 31 by 13 to 41 by
        // 9.
        body.FillBall(cx, GroundY - 11f + sink * 0.5f, 31f + pose.Melt * 10f, 13f - pose.Melt * 4f, bodyRamp, 0.2f);
        body.FillBall(top.X, top.Y + 6f, 23f + pose.Melt * 6f, 24f + pose.Swell * 0.6f - sink * 0.7f, bodyRamp, 0.2f);
        // Must come straight after the body balls, since it finds skin by matching their exact
        // shades.
        PaintBlotches(body, top);
        PaintGroundLimbs(body, pose, cx, sink, front: true);
        if (!pose.Dead)
        {
            // The maw goes before the eye does: at Melt 0.7 the eye is still painted, but no
            // mouth.
            if (pose.Melt < 0.5f)
            {
                PaintMaw(body, new Vector2(top.X + 8f, top.Y + 22f), pose.Maw);
            }

            PaintEye(body, new Vector2(top.X + 5f, top.Y - 2f), pose);
            PaintSmallEyeSockets(body, top);
        }
        else
        {
            body.FillBall(top.X + 5f, top.Y + 1f, 5f, 2f, Palette.EyeYellow.Darker().Darker(), 0.1f);
        }

        PaintDrips(body, top, pose);
        // Runs once all the solid parts are on this canvas, so they share one outline.
        body.Outline(Palette.Outline);

        var frame = new PixelCanvas(Width, Height);
        // Centred on CenterX, not cx, so the shadow stays put while the body leans over it.
        frame.FillEllipse(CenterX, GroundY + 0.5f, 38f + pose.Melt * 8f, 4f, Palette.Shadow);
        frame.Draw(body, 0, 0);
        if (!pose.Dead)
        {
            PaintSmallEyes(frame, top);
        }

        if (pose.Spray)
        {
            // Starts at the maw's right-hand rim: its centre is at top.X + 8 and its radius is 14.
            PaintSpray(frame, new Vector2(top.X + 22f, top.Y + 22f));
        }

        return frame;
    }

    /// <summary>
    /// Layers run from the fleshy socket through eyeball, iris and pupil to the glint, with the lid
    /// last so that it can hide them all. The iris sits 2.5 pixels right of centre because the boss
    /// faces right.
    /// </summary>
    private static void PaintEye(PixelCanvas canvas, Vector2 c, BossPose pose)
    {
        canvas.FillBall(c.X, c.Y, 11f, 10f, Palette.Flesh, 0.3f);
        canvas.FillBall(c.X + 0.5f, c.Y, 9f, 8f, pose.Flash ? new ColorRamp(0xFFFFFF, 0xFFFFFF) : new ColorRamp(0xB8A88E, 0xE8DCC4, 0xFFF8EC), 0.4f);
        canvas.FillBall(c.X + 2.5f, c.Y + 0.5f, 6f, 6.5f, Palette.EyeYellow, 0.35f);
        // A tall two-pixel slit and a shorter, wider block together form a pupil that bulges in
        // the middle.
        canvas.FillRect((int)MathF.Round(c.X + 2f), (int)MathF.Round(c.Y - 5f), 2, 11, Palette.Socket);
        canvas.FillRect((int)MathF.Round(c.X + 1f), (int)MathF.Round(c.Y - 2f), 4, 5, Palette.Socket);
        canvas.Set((int)MathF.Round(c.X - 1f), (int)MathF.Round(c.Y - 4f), Palette.White);
        canvas.Set((int)MathF.Round(c.X), (int)MathF.Round(c.Y - 4f), Palette.White);
        canvas.Set((int)MathF.Round(c.X - 1f), (int)MathF.Round(c.Y - 3f), Palette.White);
        if (pose.Lid > 0f)
        {
            // The lid comes down over the upper eye as a fold of the body's skin.
            var lidRow = (int)MathF.Round(c.Y - 10f + pose.Lid * 20f);
            // The same ellipse as the socket makes the lid fit its edge. Lid 0.6 puts lidRow 2
            // rows below the eye's centre, and Lid 1 puts it 10 below, covering the eye.
            canvas.FillDome(c.X, c.Y, 11f, 10f, lidRow, Palette.Ozzarn, 0.3f);
            canvas.FillRect((int)(c.X - 9f), lidRow, 19, 1, Palette.Flesh.Dark);
        }
    }

    private static void PaintMaw(PixelCanvas canvas, Vector2 c, float open)
    {
        // The opening's half-height runs from 1.5 pixels shut to 8.5 fully open.
        var height = 1.5f + open * 7f;
        canvas.FillBall(c.X, c.Y, 14f, height + 1.5f, Palette.Flesh, 0.3f);
        canvas.FillEllipse(c.X, c.Y, 12.5f, height, Palette.Pit);
        if (open < 0.1f)
        {
            // Shut, the long fangs still hang over the lips.
            for (var i = -3; i <= 3; i += 2)
            {
                // Stepping i by 2 gives four fangs, at -9, -3, 3 and 9 pixels from the centre.
                var x = c.X + i * 3f;
                canvas.FillPolygon(Palette.Bone.Light, new Vector2(x - 1.2f, c.Y - 1.5f), new Vector2(x + 1.2f, c.Y - 1.5f), new Vector2(x, c.Y + 3f));
            }

            return;
        }

        if (open > 0.3f)
        {
            // The tongue's lower edge reaches 0.95 of the opening's half-height, so it stays
            // inside the pit.
            canvas.FillBall(c.X - 1f, c.Y + height * 0.55f, 6f, height * 0.4f, Palette.Flesh, 0.4f);
        }

        for (var i = -5; i <= 5; i++)
        {
            var x = c.X + i * 2.2f;
            // Half-height of the mouth ellipse at this tooth's column, so teeth follow the curved
            // lips. Fully open, it is 8.5 at the centre and about 4 at i = 5, which lies 11 pixels
            // out.
            var edge = MathF.Sqrt(MathF.Max(0f, 1f - (i * 2.2f / 12.5f) * (i * 2.2f / 12.5f))) * height;
            var fang = i is -3 or 3 ? 3.5f : 2f;
            // The upper tooth points down from the rim and the lower one up; the lower row's
            // plainer shade sets it back.
            canvas.FillPolygon(Palette.Bone.Light, new Vector2(x - 1f, c.Y - edge - 0.5f), new Vector2(x + 1f, c.Y - edge - 0.5f), new Vector2(x, c.Y - edge + fang));
            canvas.FillPolygon(Palette.Bone.Base, new Vector2(x - 1f, c.Y + edge + 0.5f), new Vector2(x + 1f, c.Y + edge + 0.5f), new Vector2(x, c.Y + edge - fang + 0.5f));
        }
    }

    /// <summary>
    /// Offsets from top, shared by the sockets and the glowing eyes so that the two line up across
    /// both canvases.
    /// </summary>
    private static readonly ImmutableArray<Vector2> SmallEyes = [new(-13f, -6f), new(-17f, 8f), new(19f, -9f), new(-7f, -15f)];

    private static void PaintSmallEyeSockets(PixelCanvas canvas, Vector2 top)
    {
        foreach (var offset in SmallEyes)
        {
            var p = top + offset;
            canvas.FillEllipse(p.X + 0.5f, p.Y, 2f, 1.6f, Palette.Pit);
        }
    }

    /// <summary>
    /// Paints on the final frame, after the outline, so the glow can spill past its socket over the
    /// skin.
    /// </summary>
    private static void PaintSmallEyes(PixelCanvas canvas, Vector2 top)
    {
        foreach (var offset in SmallEyes)
        {
            var p = top + offset;
            canvas.FillGlow(p.X + 0.5f, p.Y + 0.5f, 3f, 3f, Palette.Ichor.WithAlpha(120));
            canvas.Set((int)MathF.Round(p.X), (int)MathF.Round(p.Y), Palette.Ichor);
            canvas.Set((int)MathF.Round(p.X), (int)MathF.Round(p.Y) - 1, Palette.White);
        }
    }
}
