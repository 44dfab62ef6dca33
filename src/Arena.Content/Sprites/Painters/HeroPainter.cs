/*
 * Turns a HeroPose into a finished picture of the hero, with every part placed from the hip
 * height, the lean and the ground line. PaintBody layers the parts from back to front on an empty
 * canvas and outlines the result. Paint then sets that body between the effects behind it (shadow,
 * speed lines) and the slash in front. PaintSword also serves callers that need a sword without a
 * hero.
 */
using System.Numerics;
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

/// <summary>
/// Draws the hero facing right: a small knight in teal plate with gold trim, a crimson cape and a
/// long silver sword, about 32 pixels tall.
/// </summary>
internal static partial class HeroPainter
{
    public const int Width = 48;
    public const int Height = 44;
    /// <summary>
    /// The row the boots stand on; rows 42 and 43 below it leave room for the outline and the lower
    /// part of the shadow.
    /// </summary>
    public const int GroundY = 41;
    private const int CenterX = 24;

    public static PixelCanvas Paint(HeroPose pose)
    {
        var body = PaintBody(pose);
        // Since y grows downwards, a positive Bob lowers the hips. The hip and shoulder sums here
        // must match those in PaintBody, or the slash and speed lines would drift off the body.
        var hipY = GroundY - 8 + pose.Bob;
        var shoulder = new Vector2(CenterX + pose.Lean + 2.5f, hipY - 9.5f);
        var frame = new PixelCanvas(Width, Height);
        // The shadow moves by only half the lean, as the feet carry part of the weight, and
        // ignores Bob because it stays on the ground.
        frame.FillEllipse(CenterX + pose.Lean * 0.5f, GroundY + 0.5f, 9f, 2.5f, Palette.Shadow);
        if (pose.Dash)
        {
            PaintSpeedLines(frame, hipY);
        }

        frame.Draw(body, 0, 0);
        // Equal angles mean no slash, which is what a pose that sets neither gets.
        if (pose.SlashTo != pose.SlashFrom)
        {
            PaintSlash(frame, shoulder, pose.SlashFrom, pose.SlashTo);
        }

        return frame;
    }

    /// <summary>The hero alone, outlined, without shadow or effects.</summary>
    public static PixelCanvas PaintBody(HeroPose pose)
    {
        var body = new PixelCanvas(Width, Height);
        var hipY = GroundY - 8 + pose.Bob;
        var torsoX = CenterX + pose.Lean;
        var shoulder = new Vector2(torsoX + 2.5f, hipY - 9.5f);

        // The order of these calls is the depth order: cape, back leg and back arm come before the
        // torso, while the front leg, helmet, sword arm and sword cover it.
        PaintCape(body, torsoX, hipY, pose.CapeFlow);
        PaintLeg(body, torsoX - 1.5f, hipY, pose.BackFoot, pose.BackLift, back: true);
        body.FillRod(torsoX - 3f, hipY - 8f, torsoX - 4.5f, hipY - 3f, 3f, Palette.Teal, 0.05f);
        PaintTorso(body, torsoX, hipY);
        PaintLeg(body, torsoX + 1.5f, hipY, pose.FrontFoot, pose.FrontLift, back: false);
        PaintHelmet(body, torsoX + 0.5f, hipY - 16.5f);
        // The hand is an offset from the shoulder, so leaning or bobbing carries arm and sword
        // along without changing HandX or HandY.
        var hand = new Vector2(shoulder.X + pose.HandX, shoulder.Y + pose.HandY);
        body.FillRod(shoulder.X, shoulder.Y, hand.X, hand.Y, 3f, Palette.Teal);
        body.FillBall(shoulder.X, shoulder.Y - 0.5f, 3.5f, 3f, Palette.Gold);
        body.FillBall(shoulder.X - 0.5f, shoulder.Y - 1f, 2.5f, 2f, Palette.Teal, 0.3f);
        if (!pose.Unarmed)
        {
            PaintSword(body, hand, pose.SwordAngle);
        }

        // Outlining comes last so that one rim surrounds the whole figure; done before Paint adds
        // the effects, it leaves shadow and slash without a rim.
        body.Outline(Palette.Outline);
        return body;
    }

    private static void PaintLeg(PixelCanvas canvas, float hipX, int hipY, float footOffset, int lift, bool back)
    {
        var footX = hipX + footOffset;
        // The foot ignores Bob, so the leg shortens as the hips sink: with Bob 4 the hip is at 37
        // and the foot still at 39. The boot is 3 rows tall, which puts its sole on row 41 when
        // lift is 0.
        var footY = GroundY - 2 - lift;
        canvas.FillRod(hipX, hipY, footX, footY, 4f, back ? Palette.DeepTeal : Palette.Teal, back ? 0.05f : 0.1f);
        var knee = new Vector2((hipX + footX) / 2f, (hipY + footY) / 2f);
        canvas.Set((int)MathF.Round(knee.X), (int)MathF.Round(knee.Y), back ? Palette.Gold.Dark : Palette.Gold.Light);
        canvas.FillBox((int)MathF.Round(footX) - 2, footY, 5, 3, back ? Palette.Leather : Palette.Wood);
    }

    private static void PaintTorso(PixelCanvas canvas, float x, int hipY)
    {
        canvas.FillPolygonBevelled(
            Palette.Teal,
            new Vector2(x - 4.5f, hipY - 1f),
            new Vector2(x + 4.5f, hipY - 1f),
            new Vector2(x + 5.5f, hipY + 3f),
            new Vector2(x - 5.5f, hipY + 3f));
        canvas.FillBall(x, hipY - 5.5f, 5.5f, 6f, Palette.Teal, 0.2f);
        canvas.FillRect((int)(x - 4.5f), hipY - 2, 10, 2, Palette.Gold.Base);
        // Repaints the upper of the belt's two rows, so it has to follow the darker fill.
        canvas.FillRect((int)(x - 4.5f), hipY - 2, 10, 1, Palette.Gold.Light);
        canvas.Set((int)x + 1, hipY - 2, Palette.Gold.Highlight);
        // The gorget's dark seam keeps the helmet from melting into the breastplate.
        canvas.FillRect((int)(x - 3f), hipY - 11, 7, 1, Palette.Teal.Dark);
        canvas.FillRect((int)(x - 2f), hipY - 12, 5, 1, Palette.Gold.Base);
    }

    private static void PaintHelmet(PixelCanvas canvas, float x, float y)
    {
        // A teal plume sweeping back: the hero's mark, seen over any crowd of skeletons.
        canvas.FillPolygonBevelled(
            Palette.Teal,
            new Vector2(x + 2f, y - 4f),
            new Vector2(x + 1.5f, y - 7.5f),
            new Vector2(x - 2f, y - 8.5f),
            new Vector2(x - 6f, y - 7.5f),
            new Vector2(x - 9f, y - 4f),
            new Vector2(x - 5f, y - 5.5f),
            new Vector2(x - 2f, y - 4f));
        // Drawn after the plume so that the helmet covers the plume's root.
        canvas.FillBall(x, y, 6f, 6f, Palette.Steel, 0.25f);
        canvas.FillRect((int)(x - 6f), (int)y - 3, 12, 1, Palette.Gold.Base);
        canvas.FillRect((int)(x - 5f), (int)y - 3, 3, 1, Palette.Gold.Light);
        // The visor starts at the middle and runs forward, which makes the hero face right; the
        // eye pixels must come after it or they would be blacked out.
        canvas.FillRect((int)x, (int)y - 1, 6, 2, Palette.Outline);
        canvas.Set((int)x + 3, (int)y - 1, Palette.Teal.Highlight);
        canvas.Set((int)x + 4, (int)y - 1, Palette.White);
        canvas.FillRect((int)x + 2, (int)y + 1, 1, 3, Palette.Outline);
    }

    /// <summary>
    /// Draws the sword through the hand, from 2.5 pixels behind it to 15 ahead. At 90 degrees a
    /// hand at x 30 gives a tip at x 45. It adds no outline, so the caller must do that.
    /// </summary>
    public static void PaintSword(PixelCanvas canvas, Vector2 hand, float angle)
    {
        var along = Geometry.Direction(angle);
        var across = Geometry.Perpendicular(along);
        var pommel = hand - along * 2.5f;
        var guard = hand + along * 1.5f;
        var tip = hand + along * 15f;
        canvas.FillRod(pommel.X, pommel.Y, guard.X, guard.Y, 2f, Palette.Leather);
        canvas.FillBall(pommel.X, pommel.Y, 1.5f, 1.5f, Palette.Gold);
        canvas.FillRod(guard.X, guard.Y, tip.X, tip.Y, 3f, Palette.Steel, 0.3f);
        var fuller = guard + along * 2f;
        var fullerEnd = hand + along * 12f;
        canvas.Line((int)MathF.Round(fuller.X), (int)MathF.Round(fuller.Y), (int)MathF.Round(fullerEnd.X), (int)MathF.Round(fullerEnd.Y), Palette.Steel.Highlight);
        var guardLeft = guard + across * 3f;
        var guardRight = guard - across * 3f;
        // The crossguard goes on last to cover the joint between grip and blade.
        canvas.FillRod(guardLeft.X, guardLeft.Y, guardRight.X, guardRight.Y, 2f, Palette.Gold);
    }
}
