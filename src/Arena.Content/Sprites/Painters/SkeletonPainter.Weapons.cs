/*
 * Paints the weapons, the shield and the trail of a swing. PaintWeapon turns an angle into two
 * directions, one along the weapon and one across it, and the painter for each weapon places its
 * parts as distances from the hand in those directions, so a single description serves any angle.
 * PaintBody and the death heap both come in through PaintWeapon; the shield and the trail are
 * called separately by the body and frame painters.
 */
using System.Numerics;
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

internal static partial class SkeletonPainter
{
    /// <summary>
    /// The weapon is passed apart from the look so that a caller can draw a different one from what
    /// the look names, as the shield bearer's sword arm does. Shield draws a sword here; the shield
    /// itself comes from PaintShield. The look supplies only the scale, and only the club uses it.
    /// </summary>
    public static void PaintWeapon(PixelCanvas canvas, SkeletonLook look, SkeletonWeapon weapon, Vector2 hand, float angle)
    {
        var along = Geometry.Direction(angle);
        var across = Geometry.Perpendicular(along);
        switch (weapon)
        {
            case SkeletonWeapon.Sword:
            case SkeletonWeapon.Shield:
                PaintRustySword(canvas, hand, along, across);
                break;
            case SkeletonWeapon.Axe:
                PaintAxe(canvas, hand, along, across);
                break;
            case SkeletonWeapon.Spear:
                PaintSpear(canvas, hand, along, across);
                break;
            case SkeletonWeapon.Club:
                PaintClub(canvas, hand, along, look.Scale);
                break;
        }
    }

    private static void PaintRustySword(PixelCanvas canvas, Vector2 hand, Vector2 along, Vector2 across)
    {
        var grip = hand - along * 2f;
        var guard = hand + along * 1.5f;
        var tip = hand + along * 11f;
        canvas.FillRod(grip.X, grip.Y, guard.X, guard.Y, 2f, Palette.Leather);
        canvas.FillRod(guard.X, guard.Y, tip.X, tip.Y, 2.6f, Palette.Iron, 0.35f);
        // Rust eats the old blade in blotches, and a notch is bitten out of its edge.
        for (var i = 0; i < 3; i++)
        {
            // The spots fall 3.5, 6 and 8.5 pixels from the hand on alternating sides. They are
            // fixed to the blade, so the rust turns with it instead of flickering between frames.
            var spot = hand + along * (3.5f + i * 2.5f) + across * (i % 2 == 0 ? 0.5f : -0.5f);
            canvas.Set((int)MathF.Round(spot.X), (int)MathF.Round(spot.Y), Palette.Rust[1 + i % 2]);
        }

        var notch = hand + along * 8f + across * 1.2f;
        // Writing a transparent pixel clears the blade there, so this must follow the blade's rod.
        // At 1.2 across, it falls just inside the edge of a blade 2.6 wide.
        canvas.Set((int)MathF.Round(notch.X), (int)MathF.Round(notch.Y), Rgba32.Transparent);
        var left = guard + across * 2.5f;
        var right = guard - across * 2.5f;
        canvas.FillRod(left.X, left.Y, right.X, right.Y, 1.6f, Palette.Iron);
    }

    /// <summary>
    /// The head widens away from the haft: it spans 7 to 11.5 along the haft where it joins, but 5
    /// to 13.5 at 4 pixels out, and bulges to 5.5 in the middle. The highlight is a straight line
    /// at 4 out, just short of both corners.
    /// </summary>
    private static void PaintAxe(PixelCanvas canvas, Vector2 hand, Vector2 along, Vector2 across)
    {
        var butt = hand - along * 3f;
        var top = hand + along * 12f;
        canvas.FillRod(butt.X, butt.Y, top.X, top.Y, 2f, Palette.Wood);
        var low = hand + along * 7f;
        var high = hand + along * 11.5f;
        canvas.FillPolygonBevelled(
            Palette.Iron,
            low,
            high,
            high + across * 4f + along * 2f,
            hand + along * 9.25f + across * 5.5f,
            low + across * 4f - along * 2f);
        var edgeFrom = low + across * 4f - along * 1.5f;
        var edgeTo = high + across * 4f + along * 1.5f;
        canvas.Line((int)MathF.Round(edgeFrom.X), (int)MathF.Round(edgeFrom.Y), (int)MathF.Round(edgeTo.X), (int)MathF.Round(edgeTo.Y), Palette.Iron.Highlight);
    }

    /// <summary>
    /// The spear reaches 20 pixels ahead of the hand and 8 behind it. The head and tassel are
    /// painted after the shaft so that they cover the joint.
    /// </summary>
    private static void PaintSpear(PixelCanvas canvas, Vector2 hand, Vector2 along, Vector2 across)
    {
        var butt = hand - along * 8f;
        var socket = hand + along * 14f;
        canvas.FillRod(butt.X, butt.Y, socket.X, socket.Y, 2f, Palette.Wood);
        var tip = socket + along * 6f;
        canvas.FillPolygonBevelled(Palette.Steel, socket, socket + along * 2f + across * 2f, tip, socket + along * 2f - across * 2f);
        var tassel = socket - along * 0.5f;
        canvas.FillBall(tassel.X, tassel.Y, 1.6f, 1.6f, Palette.Plume, 0.3f);
        var hang = tassel - across * 1f - along * 2f;
        // The added 1 is in screen space, not along the spear, so the tassel sags downwards a
        // little at any angle.
        canvas.FillRod(tassel.X, tassel.Y, hang.X, hang.Y + 1f, 1.5f, Palette.Plume);
    }

    private static void PaintClub(PixelCanvas canvas, Vector2 hand, Vector2 along, float scale)
    {
        var butt = hand - along * 2f;
        var neck = hand + along * 5f;
        // Only the head's distance scales. At 1.3 it lies 14.3 pixels out while the neck stays at
        // 5, so a bigger skeleton gets a longer thick end on the same handle.
        var head = hand + along * 11f * scale;
        canvas.FillRod(butt.X, butt.Y, neck.X, neck.Y, 3f, Palette.Wood);
        canvas.FillRod(neck.X, neck.Y, head.X, head.Y, 6f, Palette.Wood, 0.2f);
        canvas.FillBall(head.X, head.Y, 3.5f, 3.5f, Palette.Wood, 0.2f);
        // Iron studs at fixed points along the head, the same in every frame.
        for (var i = 0; i < 4; i++)
        {
            // The fractions run 0.3, 0.55, 0.8 and 1.05. The last passes the head's centre but
            // still lands on the round end, and 2.5 to the side stays within the rod's half width
            // of 3.
            var stud = neck + (head - neck) * (0.3f + 0.25f * i) + Geometry.Perpendicular(along) * ((i % 2 == 0 ? 1f : -1f) * 2.5f);
            canvas.Set((int)MathF.Round(stud.X), (int)MathF.Round(stud.Y), Palette.Iron.Highlight);
            canvas.Set((int)MathF.Round(stud.X) + 1, (int)MathF.Round(stud.Y) + 1, Palette.Iron.Dark);
        }
    }

    /// <summary>
    /// The size is fixed and ignores the look's scale. The layers run from wood to field, rim,
    /// bands and boss, so the bands cross over the painted field and the boss hides where they
    /// meet.
    /// </summary>
    private static void PaintShield(PixelCanvas canvas, Vector2 center)
    {
        // The shield's painted field: the frost kind's pale blue, split by iron bands.
        canvas.FillBall(center.X, center.Y, 7f, 7.5f, Palette.Wood, 0.25f);
        canvas.FillBall(center.X - 2.5f, center.Y - 2.5f, 3.2f, 3.2f, Palette.FrostBone, 0.3f);
        canvas.FillBall(center.X + 3f, center.Y + 3f, 3.2f, 3.2f, Palette.FrostBone, 0.2f);
        canvas.FillRing(center.X, center.Y, 7f, 7.5f, 1.2f, Palette.Iron.Light);
        canvas.FillRect((int)MathF.Round(center.X) - 5, (int)MathF.Round(center.Y), 11, 1, Palette.Iron.Base);
        canvas.FillRect((int)MathF.Round(center.X), (int)MathF.Round(center.Y) - 6, 1, 13, Palette.Iron.Base);
        canvas.FillBall(center.X + 0.5f, center.Y + 0.5f, 2f, 2f, Palette.Iron, 0.4f);
        canvas.Set((int)MathF.Round(center.X), (int)MathF.Round(center.Y), Palette.Iron.Highlight);
    }

    private static void PaintSwipe(PixelCanvas canvas, SkeletonLook look, SkeletonPose pose)
    {
        // Repeats the shoulder that PaintBody works out from Lean, Bob and scale. Keep the two in
        // step, or the trail will no longer turn about the arm.
        var shoulder = new Vector2(CenterX + pose.Lean + 1f, GroundY - 9f * look.Scale + pose.Bob - 11.5f * look.Scale);
        var reach = look.Weapon == SkeletonWeapon.Spear ? 20f : 13f * look.Scale;
        // The trail ends at the weapon's present angle and starts Swipe degrees earlier, as a band
        // 5 pixels deep. At scale 1.3 a reach of 13 becomes 16.9.
        Strokes.Arc(canvas, shoulder, pose.WeaponAngle - pose.Swipe, pose.WeaponAngle, reach - 5f, reach, new Rgba32(255, 214, 200, 210), new Rgba32(255, 120, 110, 120));
    }
}
