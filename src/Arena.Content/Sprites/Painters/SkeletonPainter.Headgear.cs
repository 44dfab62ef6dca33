/*
 * Paints what a skeleton wears, from hoods and helmets to the cloak and loincloth, as layers on
 * the body canvas. PaintSkull and PaintBody call these methods at set points, because each layer
 * hides part of the one before it. Offsets are mostly multiples of the look's scale around the
 * skull centre or the hip, with +x as the facing side, so one set of shapes fits the different
 * builds.
 */
using System.Numerics;
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

internal static partial class SkeletonPainter
{
    /// <summary>
    /// Runs after the bare skull is finished so that the metal covers the crown. None falls through
    /// and paints nothing; Hood has no case either, because PaintSkull has already gone to
    /// PaintHoodedSkull and returned.
    /// </summary>
    private static void PaintHeadgear(PixelCanvas canvas, SkeletonLook look, Vector2 c)
    {
        var s = look.Scale;
        switch (look.Headgear)
        {
            case SkeletonHeadgear.PlumedHelmet:
                // The plume goes down before the dome, which then covers its front end so that it
                // seems to grow out of the helmet.
                canvas.FillPolygonBevelled(
                    Palette.Plume,
                    new Vector2(c.X + 3f * s, c.Y - 3.5f * s),
                    new Vector2(c.X + 1.5f * s, c.Y - 8f * s),
                    new Vector2(c.X - 4f * s, c.Y - 9f * s),
                    new Vector2(c.X - 9f * s, c.Y - 6f * s),
                    new Vector2(c.X - 8f * s, c.Y - 3f * s),
                    new Vector2(c.X - 3f * s, c.Y - 5f * s));
                PaintHelmetDome(canvas, c, s, Palette.Iron);
                canvas.FillRect((int)MathF.Round(c.X + 4.5f * s), (int)MathF.Round(c.Y - 2f), 1, 4, Palette.Iron.Light);
                break;
            case SkeletonHeadgear.HornedHelmet:
                // The horns come first because their roots, 4 across and 3.5 up at scale 1, lie
                // inside the dome's 5.8 by 5.6 radii; the dome hides the blunt ends.
                PaintHorn(canvas, c, s, front: true);
                PaintHorn(canvas, c, s, front: false);
                PaintHelmetDome(canvas, c, s, Palette.Iron);
                break;
            case SkeletonHeadgear.IronCap:
                canvas.FillDome(c.X - 0.3f, c.Y - 0.5f, 5.4f * s, 5.2f * s, (int)MathF.Round(c.Y - 2f * s), Palette.Iron, 0.3f);
                canvas.Set((int)MathF.Round(c.X - 3f * s), (int)MathF.Round(c.Y - 3f * s), Palette.Iron.Highlight);
                break;
        }
    }

    /// <summary>A skull deep in a pointed hood: only the face shows, darkened by the hood's shadow.</summary>
    private static void PaintHoodedSkull(PixelCanvas canvas, SkeletonLook look, Vector2 c, int jawOpen)
    {
        var s = look.Scale;
        canvas.FillPolygonBevelled(
            Palette.Hood,
            new Vector2(c.X - 2f * s, c.Y - 5f * s),
            new Vector2(c.X - 7f * s, c.Y - 9f * s),
            new Vector2(c.X - 6f * s, c.Y - 2f * s));
        canvas.FillBall(c.X - 0.5f, c.Y - 0.5f, 6.2f * s, 6f * s, Palette.Hood, 0.2f);
        // This darker ball is the hood's opening, and the smaller face goes on top of it. At scale
        // 1 the opening runs from -1.8 to 5.8 and the face from -0.5 to 5.5, so the shadow is
        // thick at the back and thin in front.
        canvas.FillBall(c.X + 2f * s, c.Y + 0.5f, 3.8f * s, 4f * s, Palette.Hood.Darker(), 0f);
        var face = look.Bones.Darker();
        canvas.FillBall(c.X + 2.5f * s, c.Y + 1f, 3f * s, 3.4f * s, face, 0.3f);
        var jawTop = (int)MathF.Round(c.Y + 3f * s) + jawOpen;
        canvas.FillBox((int)MathF.Round(c.X + 0.5f * s), jawTop, (int)MathF.Round(4.5f * s), 2, face);
        // The socket must centre on the same 2.5 times scale offset that PaintBody and
        // PaintLooseSkull report as the eye, or the glow would miss it. Its two rows are the two
        // that PaintEyeGlow lights.
        var ex = (int)MathF.Round(c.X + 2.5f * s);
        var ey = (int)MathF.Round(c.Y);
        canvas.FillRect(ex - 1, ey - 1, 3, 2, Palette.Socket);
        canvas.Set((int)MathF.Round(c.X + 4.5f * s), ey + 2, Palette.Socket);
        canvas.Set((int)MathF.Round(c.X + 2f * s), jawTop, Palette.Socket);
        canvas.Set((int)MathF.Round(c.X + 4f * s), jawTop, Palette.Socket);
    }

    /// <summary>
    /// The brim sits 1.5 pixels above the skull centre at each size, while the widths scale: at 1.3
    /// the band is 16 pixels wide (15.6 rounded) and the neck guard 4 wide and 5 tall.
    /// </summary>
    private static void PaintHelmetDome(PixelCanvas canvas, Vector2 c, float s, ColorRamp ramp)
    {
        var brim = (int)MathF.Round(c.Y - 1.5f);
        canvas.FillDome(c.X - 0.3f, c.Y - 0.5f, 5.8f * s, 5.6f * s, brim, ramp, 0.3f);
        canvas.FillRect((int)MathF.Round(c.X - 6f * s), brim - 1, (int)MathF.Round(12f * s), 1, ramp.Light);
        // The neck guard drops down the back of the skull.
        canvas.FillBox((int)MathF.Round(c.X - 6f * s), brim, (int)MathF.Round(3f * s), (int)MathF.Round(4f * s), ramp);
    }

    /// <summary>
    /// One horn is the mirror image of the other, by the sign of the x offsets alone. It rises in
    /// two rods, a thick one out to the bend and a thinner one up to the tip, and the rear horn
    /// uses a darker ramp to look further away.
    /// </summary>
    private static void PaintHorn(PixelCanvas canvas, Vector2 c, float s, bool front)
    {
        var side = front ? 1f : -1f;
        var root = c + new Vector2(side * 4f * s, -3.5f * s);
        var bend = c + new Vector2(side * 7.5f * s, -5.5f * s);
        var tip = c + new Vector2(side * 7f * s, -10f * s);
        var ramp = front ? Palette.Horn : Palette.Horn.Darker();
        canvas.FillRod(root.X, root.Y, bend.X, bend.Y, 3.5f, ramp, 0.3f);
        canvas.FillRod(bend.X, bend.Y, tip.X, tip.Y, 2f, ramp, 0.3f);
    }

    /// <summary>
    /// The hem points hang to uneven depths so the hide looks torn. The belt repeats the polygon's
    /// top edge, from -4 to 4.5 times the scale, which is where its 8.5 width comes from; change
    /// both together.
    /// </summary>
    private static void PaintLoincloth(PixelCanvas canvas, SkeletonLook look, float x, float hipY)
    {
        var s = look.Scale;
        canvas.FillPolygonBevelled(
            Palette.Leather,
            new Vector2(x - 4f * s, hipY - 1.5f * s),
            new Vector2(x + 4.5f * s, hipY - 1.5f * s),
            new Vector2(x + 3.5f * s, hipY + 3.5f * s),
            new Vector2(x + 1f * s, hipY + 2.5f * s),
            new Vector2(x - 1.5f * s, hipY + 4f * s),
            new Vector2(x - 4f * s, hipY + 2.5f * s));
        canvas.FillRect((int)MathF.Round(x - 4f * s), (int)MathF.Round(hipY - 1.5f * s), (int)MathF.Round(8.5f * s), 1, Palette.Iron.Light);
    }

    /// <summary>
    /// PaintBody draws this before anything else, so the limbs and ribs lie over it. The top
    /// corners follow the shoulder and the rest the hips, so the cloth stretches with the pose.
    /// With the hips at 43 and scale 1 the hem is 46, and its points alternate between 44 and 47 to
    /// make a ragged edge.
    /// </summary>
    private static void PaintCloak(PixelCanvas canvas, SkeletonLook look, float x, float hipY, Vector2 shoulder)
    {
        var s = look.Scale;
        var hem = hipY + 3f * s;
        canvas.FillPolygonBevelled(
            Palette.Hood,
            new Vector2(shoulder.X + 2f, shoulder.Y - 2f),
            new Vector2(x + 3f * s, hipY - 4f * s),
            new Vector2(x + 2f * s, hem),
            new Vector2(x - 1f * s, hem - 2f),
            new Vector2(x - 3f * s, hem + 1f),
            new Vector2(x - 5f * s, hem - 2f),
            new Vector2(x - 7f * s, hem + 1f),
            new Vector2(x - 6f * s, hipY - 8f * s),
            new Vector2(shoulder.X - 4f, shoulder.Y - 2f));
    }
}
