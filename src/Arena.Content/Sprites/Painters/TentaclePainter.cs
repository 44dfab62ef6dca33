/*
 * Paints one TentaclePose as a finished frame, in layers from back to front: shadow, cracked hole,
 * limb with any debris, then impact dust. The limb and debris go on a canvas of their own so that
 * the outline follows them and not the hole. TentacleStroke draws the limb itself. Scatter comes
 * from PixelHash with fixed inputs, so equal poses give equal pixels.
 */
using System.Numerics;
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

/// <summary>Draws one of Ozzarn's tentacles bursting out of a cracked, slimy hole in the floor.</summary>
internal static class TentaclePainter
{
    public const int Width = 72;
    public const int Height = 64;
    public const int GroundY = 60;
    public const int CenterX = 36;
    /// <summary>
    /// The longest pose, 1.08, gives 46 * 1.08 = 49.7 pixels. Straight up from row 59 that ends
    /// near row 9, which leaves room for the tip and its outline.
    /// </summary>
    private const float FullLength = 46f;

    public static PixelCanvas Paint(TentaclePose pose)
    {
        var frame = new PixelCanvas(Width, Height);
        frame.FillEllipse(CenterX, GroundY + 0.5f, 13f, 3f, Palette.Shadow);
        // With no limb out, the hole shrinks to 0.7 of its size.
        PaintHole(frame, pose.Length > 0f ? 1f : 0.7f);

        var limb = new PixelCanvas(Width, Height);
        var skin = pose.Flash ? new ColorRamp(0x9CF07A, 0xD8FFB8, 0xFFFFFF) : Palette.Slime;
        // The root lies one row above GroundY, at the hole's centre. Length 0 makes the stroke
        // return without drawing.
        TentacleStroke.Paint(limb, new Vector2(CenterX, GroundY - 1f), pose.Angle, FullLength * pose.Length, 12f, pose.Curl, skin, Palette.Flesh, pose.Wave);
        if (pose.Length > 0f)
        {
            // Slime clings where the limb leaves the ground.
            limb.FillBall(CenterX, GroundY - 1.5f, 8f, 2.5f, Palette.Slime.Darker(), 0.3f);
        }

        if (pose.Burst)
        {
            PaintDebris(limb);
        }

        // Outlining must follow the debris and precede the merge, or the chips would lack an edge
        // or the line would run round the hole too.
        limb.Outline(Palette.Outline);
        frame.Draw(limb, 0, 0);
        if (pose.Impact)
        {
            // The dust has a fixed place, x = 66 and y = 58, and is not worked out from the pose.
            // If the striking pose changes, move this point with it.
            var tip = new Vector2(CenterX + 30f, GroundY - 2f);
            frame.FillGlow(tip.X, tip.Y, 9f, 4f, new Rgba32(220, 210, 190, 150));
            frame.FillGlow(tip.X - 4f, tip.Y - 3f, 5f, 3f, new Rgba32(220, 210, 190, 120));
        }

        return frame;
    }

    private static void PaintHole(PixelCanvas canvas, float size)
    {
        var rx = 10f * size;
        var ry = 3.2f * size;
        // Angles run from 60 to at most 320 degrees, clockwise from straight up, so no crack
        // starts at the back of the hole. They are drawn first so that the rim covers their inner
        // ends.
        for (var i = 0; i < 6; i++)
        {
            // Cracks run out of the hole into the flagstones.
            var angle = 60f + i * 48f + PixelHash.Unit(i, 31) * 20f;
            var direction = Geometry.Direction(angle);
            var from = new Vector2(CenterX, GroundY - 1f) + new Vector2(direction.X * rx, direction.Y * ry);
            var to = from + new Vector2(direction.X * (4f + PixelHash.Unit(i, 32) * 5f), direction.Y * 1.5f);
            canvas.Line((int)from.X, (int)from.Y, (int)to.X, (int)to.Y, Palette.Pit.WithAlpha(200));
        }

        canvas.FillEllipse(CenterX, GroundY - 1f, rx + 1.5f, ry + 1f, Palette.Ozzarn.Dark);
        canvas.FillEllipse(CenterX, GroundY - 1f, rx, ry, Palette.Pit);
        canvas.FillEllipse(CenterX, GroundY - 0.5f, rx * 0.6f, ry * 0.5f, Palette.Ozzarn[1]);
        canvas.FillRect(CenterX - (int)rx + 2, GroundY - 1 - (int)ry, 3, 1, Palette.Slime.Base);
        canvas.FillRect(CenterX + (int)rx - 4, GroundY - (int)ry, 2, 1, Palette.Slime.Light);
    }

    private static void PaintDebris(PixelCanvas canvas)
    {
        // Chips land between x 22 and 50 and y 36 and 52. Their places depend on i alone, so they
        // stay put from one burst frame to the next.
        for (var i = 0; i < 6; i++)
        {
            var x = CenterX - 14f + PixelHash.Unit(i, 33) * 28f;
            var y = GroundY - 8f - PixelHash.Unit(i, 34) * 16f;
            var size = 1 + PixelHash.Range(i, 35, 0, 0, 2);
            canvas.FillRect((int)x, (int)y, size + 1, size, i % 2 == 0 ? Palette.Wood.Light : Palette.Iron.Light);
        }
    }
}
