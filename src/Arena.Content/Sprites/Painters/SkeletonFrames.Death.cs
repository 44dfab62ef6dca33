/*
 * Builds the four frames of a skeleton falling apart: two posed frames from SkeletonPainter.Paint,
 * then two of a bone heap put together in Pile. The heap has no pose; its loose bones are
 * scattered by PixelHash from the salt, and both heap frames pass the same salt so that nothing
 * moves between them except the light in the eye.
 */
using System.Numerics;
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

internal static partial class SkeletonFrames
{
    /// <summary>
    /// The second frame drops the hips 5 pixels by Bob while the feet stay on the ground and slide
    /// apart, so the legs fold just before the heap replaces the body.
    /// </summary>
    private static PixelCanvas[] Death(SkeletonLook look, SkeletonPose stance, int salt) =>
    [
        SkeletonPainter.Paint(look, stance with { Flash = true, SkullLift = 2, JawOpen = 2, Lean = -2f, WeaponAngle = stance.WeaponAngle - 30f, BackFoot = -2f }),
        SkeletonPainter.Paint(look, stance with { Bob = 5, SkullLift = -1, JawOpen = 2, FrontFoot = 4f, BackFoot = -4f, HandY = 3f, WeaponAngle = 165f }),
        Pile(look, salt, glowing: true),
        Pile(look, salt, glowing: false),
    ];

    /// <summary>The heap a destroyed skeleton leaves: scattered bones, its weapon and its skull on top.</summary>
    private static PixelCanvas Pile(SkeletonLook look, int salt, bool glowing)
    {
        const int cx = SkeletonPainter.CenterX;
        const int ground = SkeletonPainter.GroundY;
        var bones = new PixelCanvas(SkeletonPainter.Width, SkeletonPainter.Height);
        var weaponAngle = look.Weapon == SkeletonWeapon.Spear ? 95f : 100f;
        var weaponHand = new Vector2(cx + (look.Weapon == SkeletonWeapon.Spear ? -6f : 2f), ground - 2f);
        // The sword is named outright for a shield bearer because the shield is laid on the heap
        // separately further down.
        SkeletonPainter.PaintWeapon(bones, look, look.Weapon == SkeletonWeapon.Shield ? SkeletonWeapon.Sword : look.Weapon, weaponHand, weaponAngle);
        for (var i = 0; i < 5; i++)
        {
            var x = cx - 11f + PixelHash.Unit(i, 1, salt) * 20f;
            var y = ground - 1.5f - PixelHash.Unit(i, 2, salt) * 2f;
            // With hash units from 0 to 1, the angle stays between 60 and 120 degrees, within 30
            // of level, so the bones lie flat instead of standing up.
            var angle = 90f + (PixelHash.Unit(i, 3, salt) - 0.5f) * 60f;
            var end = new Vector2(x, y) + Geometry.Direction(angle) * (5f + 2f * look.Scale);
            var ramp = i % 2 == 0 ? look.Bones : look.Bones.Darker();
            bones.FillRod(x, y, end.X, end.Y, look.BoneWidth, ramp, 0.3f);
            bones.FillBall(end.X, end.Y, look.BoneWidth / 2f + 0.7f, look.BoneWidth / 2f + 0.7f, ramp, 0.3f);
        }

        var spineY = ground - 3f;
        bones.FillRod(cx - 7f, spineY, cx + 1f, spineY, look.BoneWidth, look.Bones, 0.3f);
        for (var i = 0; i < 3; i++)
        {
            var ribX = cx - 5.5f + i * 3f;
            bones.FillRod(ribX, spineY, ribX - 1.5f, spineY - 4f * look.Scale, look.BoneWidth, look.Bones, 0.3f);
        }

        if (look.Weapon == SkeletonWeapon.Shield)
        {
            bones.FillBall(cx - 9f, ground - 3.5f, 7f, 3f, Palette.Wood, 0.25f);
            bones.FillRing(cx - 9f, ground - 3.5f, 7f, 3f, 1f, Palette.Iron.Light);
        }

        // The skull's half height is 4.6 times the scale, so a centre 5 times the scale above the
        // ground rests it on the floor at each size.
        var skull = new Vector2(cx + 4f, ground - 5f * look.Scale);
        var eye = SkeletonPainter.PaintLooseSkull(bones, look, skull);
        // The outline is drawn while the bones are alone on their canvas. Had the shadow or eye
        // glow been there already, they would have been edged as well.
        bones.Outline(Palette.Outline);

        var frame = new PixelCanvas(SkeletonPainter.Width, SkeletonPainter.Height);
        frame.FillEllipse(cx, ground + 0.5f, 12f, 2.5f, Palette.Shadow);
        frame.Draw(bones, 0, 0);
        if (glowing)
        {
            frame.FillGlow(eye.X + 0.5f, eye.Y + 0.5f, 2.5f, 2.5f, look.Eyes.WithAlpha(90));
            // Mixing 40% of the socket colour into the eye makes it a dying ember; the last frame
            // skips this and leaves the dark socket that the skull painter drew.
            frame.Set((int)MathF.Round(eye.X), (int)MathF.Round(eye.Y), Rgba32.Lerp(look.Eyes, Palette.Socket, 0.4f));
        }

        return frame;
    }
}
