/*
 * Paints one skeleton frame from a look and a pose. PaintBody places the joints, draws the parts
 * from back to front on a canvas of their own and outlines them; Paint then sets that body over a
 * ground shadow and adds the eye glow and any swing trail. Keeping the body apart is what stops
 * the outline from tracing the soft effects. The eye position is passed out of PaintBody so that
 * the glow lands in the painted socket.
 */
using System.Numerics;
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

/// <summary>
/// Draws a skeleton facing right from its look and a pose: thin outlined bones, a grinning skull
/// with glowing eyes, its headgear and its weapon.
/// </summary>
internal static partial class SkeletonPainter
{
    /// <summary>
    /// The clip builder and the death heap also use these sizes. GroundY leaves four rows at the
    /// bottom for the shadow, and y grows downwards, so a smaller y is higher.
    /// </summary>
    public const int Width = 56;
    public const int Height = 56;
    public const int GroundY = 52;
    public const int CenterX = 28;

    public static PixelCanvas Paint(SkeletonLook look, SkeletonPose pose)
    {
        var frame = new PixelCanvas(Width, Height);
        frame.FillEllipse(CenterX + pose.Lean * 0.5f, GroundY + 0.5f, 8f * look.Scale, 2.5f, Palette.Shadow);
        var body = PaintBody(look, pose, out var eye);
        frame.Draw(body, 0, 0);
        // A flashing pose changes nothing here but the eye colour; the bones keep their normal
        // ramp.
        PaintEyeGlow(frame, eye, pose.Flash ? Palette.White : look.Eyes);
        if (pose.Swipe > 0f)
        {
            PaintSwipe(frame, look, pose);
        }

        return frame;
    }

    /// <summary>
    /// Returns the outlined figure without shadow, glow or trail, and gives the eye in the same
    /// canvas coordinates.
    /// </summary>
    public static PixelCanvas PaintBody(SkeletonLook look, SkeletonPose pose, out Vector2 eye)
    {
        var s = look.Scale;
        var body = new PixelCanvas(Width, Height);
        // The hips anchor the figure, and the rest is measured up from them. For scale 1 and a
        // zero pose they are at 43, the shoulder at (29, 31.5), the skull at (29.5, 25.5) and the
        // front hand at (32, 36.5). A positive Bob lowers all of these.
        var hipY = GroundY - 9f * s + pose.Bob;
        var x = CenterX + pose.Lean;
        var shoulder = new Vector2(x + 1f, hipY - 11.5f * s);
        var skull = new Vector2(x + 1.5f + pose.Lean * 0.3f, hipY - 17.5f * s - pose.SkullLift);
        var hand = shoulder + new Vector2(3f * s + pose.HandX, 5f * s + pose.HandY);
        var backHand = shoulder + new Vector2(-3f * s + pose.BackHandX, 6f * s + pose.BackHandY);

        if (look.Headgear == SkeletonHeadgear.Hood)
        {
            PaintCloak(body, look, x, hipY, shoulder);
        }

        if (look.Weapon == SkeletonWeapon.Shield)
        {
            // The sword belongs to the back hand here, so it is painted before the torso, which
            // may cover it. The angle is turned back by 20 degrees: a strike posed at 110 shows a
            // level blade at 90.
            PaintWeapon(body, look, SkeletonWeapon.Sword, backHand, pose.WeaponAngle - 20f);
        }

        // The foot is measured from GroundY and not from the hip, so Bob bends or stretches the
        // leg without moving the foot. Only BackLift takes it off the floor.
        PaintLimb(body, look, new Vector2(x - 1.5f, hipY + 1f), new Vector2(x - 1.5f + pose.BackFoot, GroundY - 1 - pose.BackLift), dim: true);
        PaintLimb(body, look, shoulder + new Vector2(-2.5f * s, 0f), backHand, dim: true);
        PaintTorso(body, look, x, hipY);
        PaintLimb(body, look, new Vector2(x + 1.5f, hipY + 1f), new Vector2(x + 1.5f + pose.FrontFoot, GroundY - 1 - pose.FrontLift), dim: false);
        if (look.Armour)
        {
            PaintLoincloth(body, look, x, hipY);
        }

        PaintSkull(body, look, skull, pose.JawOpen);
        eye = skull + new Vector2(2.5f * s, 0f);
        if (look.Weapon != SkeletonWeapon.Shield)
        {
            PaintWeapon(body, look, look.Weapon, hand, pose.WeaponAngle);
        }

        // The front arm comes after the weapon so that the hand lies over the grip, and the shield
        // comes after the arm because it is held in front of it.
        PaintLimb(body, look, shoulder, hand, dim: false);
        if (look.Weapon == SkeletonWeapon.Shield)
        {
            PaintShield(body, hand + new Vector2(1.5f, 1.5f));
        }

        body.Outline(Palette.Outline);
        return body;
    }

    private static void PaintTorso(PixelCanvas canvas, SkeletonLook look, float x, float hipY)
    {
        var s = look.Scale;
        var w = look.BoneWidth;
        var bones = look.Bones;
        canvas.FillRod(x, hipY, x + 0.5f, hipY - 15f * s, w, bones);
        canvas.FillBall(x, hipY + 0.5f, 3.2f * s, 2f * s, bones, 0.3f);
        for (var i = 0; i < 3; i++)
        {
            // Thin ribs sit 11, 8 and 5 scaled pixels above the hips. Bones wider than 2 spread to
            // 11, 7.4 and 3.8 so that gaps remain between them, and each is made a fifth longer.
            var ribY = hipY - (11f - i * (w > 2f ? 3.6f : 3f)) * s;
            var half = (4.5f - i * 0.8f) * s * (w > 2f ? 1.2f : 1f);
            canvas.FillRod(x - half + 0.5f, ribY + 0.5f, x + half + 0.5f, ribY - 0.5f, w, bones, 0.3f);
        }

        canvas.FillRod(x - 3f * s, hipY - 12f * s, x + 4f * s, hipY - 12.5f * s, w, bones, 0.3f);
    }

    private static void PaintLimb(PixelCanvas canvas, SkeletonLook look, Vector2 from, Vector2 to, bool dim)
    {
        var ramp = dim ? look.Bones.Darker() : look.Bones;
        // Joints bend forward (towards +x) so knees and elbows read as a skeleton's, not a stick's.
        var joint = (from + to) / 2f + new Vector2(1f, 0f);
        canvas.FillRod(from.X, from.Y, joint.X, joint.Y, look.BoneWidth, ramp, 0.25f);
        canvas.FillRod(joint.X, joint.Y, to.X, to.Y, look.BoneWidth, ramp, 0.25f);
        // The ball is slightly wider than the bone, 1.6 in radius for a width of 2, so it covers
        // the seam between the two rods and shows as a knob.
        canvas.FillBall(joint.X, joint.Y, look.BoneWidth / 2f + 0.6f, look.BoneWidth / 2f + 0.6f, ramp, 0.4f);
    }

    private static void PaintSkull(PixelCanvas canvas, SkeletonLook look, Vector2 c, int jawOpen)
    {
        var s = look.Scale;
        var bones = look.Bones;
        if (look.Headgear == SkeletonHeadgear.Hood)
        {
            PaintHoodedSkull(canvas, look, c, jawOpen);
            return;
        }

        // The jaw is painted first and the cranium overlaps it, so a shut mouth shows only the
        // chin. Each step of jawOpen slides the box down one pixel.
        var jawTop = (int)MathF.Round(c.Y + 2.5f * s) + jawOpen;
        canvas.FillBox((int)MathF.Round(c.X - 1f), jawTop, (int)MathF.Round(6f * s), (int)MathF.Round(3f * s), bones);
        canvas.FillBall(c.X, c.Y, 5f * s, 4.6f * s, bones, 0.3f);
        var ex = (int)MathF.Round(c.X + 2.5f * s);
        var ey = (int)MathF.Round(c.Y);
        canvas.FillRect(ex - 1, ey - 1, 3, 3, Palette.Socket);
        // The far eye socket is set back from the near one and stays dark, because only the near
        // eye's position is reported for the glow.
        canvas.FillRect(ex - 5, ey, 2, 2, Palette.Socket);
        canvas.Set((int)MathF.Round(c.X + 4.5f * s), ey + 2, Palette.Socket);
        var teethY = (int)MathF.Round(c.Y + 3.5f * s);
        for (var tx = (int)MathF.Round(c.X); tx < (int)MathF.Round(c.X + 5f * s); tx += 2)
        {
            // The halving is integer division, so the teeth stay put at jawOpen 1 and drop one
            // pixel at 2.
            canvas.Set(tx, teethY + jawOpen / 2, Palette.Socket);
        }

        PaintHeadgear(canvas, look, c);
    }

    /// <summary>A skull lying loose, jaw agape; returns where its eye is.</summary>
    public static Vector2 PaintLooseSkull(PixelCanvas canvas, SkeletonLook look, Vector2 center)
    {
        // Going through PaintSkull keeps the kind's headgear, or its whole hood, on the fallen
        // skull.
        PaintSkull(canvas, look, center, 1);
        return center + new Vector2(2.5f * look.Scale, 0f);
    }

    private static void PaintEyeGlow(PixelCanvas canvas, Vector2 eye, Rgba32 color)
    {
        var x = (int)MathF.Round(eye.X);
        var y = (int)MathF.Round(eye.Y);
        // The half pixel centres the glow on the lit pixel. The glow goes first so that the two
        // bright pixels stay crisp on top of it.
        canvas.FillGlow(x + 0.5f, y + 0.5f, 3.5f, 3.5f, color.WithAlpha(110));
        canvas.Set(x, y, color);
        canvas.Set(x, y - 1, Rgba32.Lerp(color, Palette.White, 0.6f));
    }
}
