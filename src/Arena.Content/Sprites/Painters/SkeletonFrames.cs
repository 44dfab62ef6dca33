/*
 * Turns one skeleton look into its full animation set. Build picks a resting stance for the
 * weapon, hands it to one method per clip, and adds the resulting canvases to an
 * AnimationSheetBuilder. The clip methods derive each frame from that stance with record copies,
 * so any value a frame does not name keeps the stance's setting, and SkeletonPainter.Paint turns
 * each pose into pixels. Changing a stance therefore shifts many frames at once.
 */
using System.Numerics;
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

/// <summary>A skeleton kind's clips: the poses of each frame, chosen by its weapon.</summary>
internal static partial class SkeletonFrames
{
    /// <summary>
    /// The salt reaches the death clip alone, where it scatters the bones; the other clips depend
    /// on nothing but the look.
    /// </summary>
    public static AnimationSet Build(SkeletonLook look, int salt, float pixelsPerUnit)
    {
        // The pivot is measured as a fraction up from the bottom edge: (56 - 52 - 0.5) / 56 =
        // 0.0625, which puts it at the feet's ground line and not at the picture's edge.
        var pivot = new Vector2(0.5f, (SkeletonPainter.Height - SkeletonPainter.GroundY - 0.5f) / SkeletonPainter.Height);
        var stance = Stance(look.Weapon);
        return new AnimationSheetBuilder(look.Name, SkeletonPainter.Width, SkeletonPainter.Height, pivot, pixelsPerUnit)
            .Add(AnimationStates.Idle, 5f, true, Idle(look, stance))
            .Add(AnimationStates.Move, 8f, true, Move(look, stance))
            .Add(AnimationStates.Attack, 10f, true, Attack(look, stance))
            .Add(AnimationStates.Leap, 10f, false, Leap(look, stance))
            .Add(AnimationStates.Death, 8f, false, Death(look, stance, salt))
            .Build();
    }

    /// <summary>
    /// Values left out are zero, and the sword and axe share the last case. The shield bearer also
    /// raises its back hand, because that hand holds the sword while the front one carries the
    /// shield.
    /// </summary>
    private static SkeletonPose Stance(SkeletonWeapon weapon) => weapon switch
    {
        SkeletonWeapon.Spear => new SkeletonPose { WeaponAngle = 70f, HandX = 1f, HandY = 1f },
        SkeletonWeapon.Club => new SkeletonPose { WeaponAngle = 35f, HandX = 1f, HandY = 1f },
        SkeletonWeapon.Shield => new SkeletonPose { WeaponAngle = 10f, HandX = 1f, HandY = -1f, BackHandY = -4f },
        _ => new SkeletonPose { WeaponAngle = 45f },
    };

    /// <summary>
    /// Breathing and jaw movement combine into four frames. Bob already lowers the shoulder that
    /// the hand hangs from, so the extra 1 on HandY makes the hand sink 2 pixels in all, which
    /// reads as a heavier weapon.
    /// </summary>
    private static PixelCanvas[] Idle(SkeletonLook look, SkeletonPose stance) =>
    [
        SkeletonPainter.Paint(look, stance),
        SkeletonPainter.Paint(look, stance with { JawOpen = 1 }),
        SkeletonPainter.Paint(look, stance with { Bob = 1, HandY = stance.HandY + 1f, WeaponAngle = stance.WeaponAngle + 4f }),
        SkeletonPainter.Paint(look, stance with { Bob = 1, HandY = stance.HandY + 1f, WeaponAngle = stance.WeaponAngle + 4f, JawOpen = 1 }),
    ];

    /// <summary>
    /// Frames one and three are the wide strides with the feet swapped; two and four are the
    /// passing steps, where one foot lifts and the body rises a pixel. The back arm swings along
    /// with the front foot, against its own leg.
    /// </summary>
    private static PixelCanvas[] Move(SkeletonLook look, SkeletonPose stance)
    {
        var walk = stance with { Lean = 1f };
        return
        [
            SkeletonPainter.Paint(look, walk with { FrontFoot = 3f, BackFoot = -3f, BackHandX = 2f }),
            SkeletonPainter.Paint(look, walk with { Bob = -1, BackLift = 2, BackFoot = 0.5f, JawOpen = 1, WeaponAngle = stance.WeaponAngle + 6f }),
            SkeletonPainter.Paint(look, walk with { FrontFoot = -3f, BackFoot = 3f, BackHandX = -2f }),
            SkeletonPainter.Paint(look, walk with { Bob = -1, FrontLift = 2, FrontFoot = 0.5f, WeaponAngle = stance.WeaponAngle - 4f }),
        ];
    }

    /// <summary>
    /// Angles here are mostly absolute, since a blow must end at the same place whatever the
    /// stance. Swipe is the number of degrees swept behind the weapon: the default strike at 95
    /// with a Swipe of 130 starts its trail at -35, close to the wind-up's -40, and the next frame
    /// continues from 90 to 150.
    /// </summary>
    private static PixelCanvas[] Attack(SkeletonLook look, SkeletonPose stance) => look.Weapon switch
    {
        SkeletonWeapon.Spear =>
        [
            SkeletonPainter.Paint(look, stance with { HandX = -4f, WeaponAngle = 85f, Lean = -1f, BackFoot = -2f }),
            SkeletonPainter.Paint(look, stance with { HandX = 5f, HandY = 0f, WeaponAngle = 88f, Lean = 2f, FrontFoot = 4f, BackFoot = -3f, JawOpen = 2 }),
            SkeletonPainter.Paint(look, stance with { HandX = 6f, HandY = 0f, WeaponAngle = 90f, Lean = 2f, FrontFoot = 4f, BackFoot = -3f, JawOpen = 1 }),
            SkeletonPainter.Paint(look, stance with { HandX = 1f, WeaponAngle = 78f }),
        ],
        SkeletonWeapon.Shield =>
        [
            SkeletonPainter.Paint(look, stance with { HandX = -2f, BackHandX = -2f, BackHandY = -8f, WeaponAngle = -30f, Lean = -1f }),
            SkeletonPainter.Paint(look, stance with { HandX = 4f, Lean = 2f, FrontFoot = 3f, BackFoot = -3f, BackHandY = -8f, WeaponAngle = -10f, JawOpen = 2 }),
            SkeletonPainter.Paint(look, stance with { HandX = 4f, Lean = 2f, FrontFoot = 3f, BackFoot = -3f, BackHandX = 6f, BackHandY = -7f, WeaponAngle = 110f, Swipe = 110f }),
            SkeletonPainter.Paint(look, stance with { HandX = 2f, WeaponAngle = 40f }),
        ],
        _ =>
        [
            SkeletonPainter.Paint(look, stance with { HandX = -2f, HandY = -7f, WeaponAngle = -40f, Lean = -1f, BackFoot = -2f }),
            SkeletonPainter.Paint(look, stance with { HandX = 3f, HandY = -2f, WeaponAngle = 95f, Lean = 2f, FrontFoot = 3f, BackFoot = -3f, JawOpen = 2, Swipe = 130f }),
            SkeletonPainter.Paint(look, stance with { HandX = 3f, HandY = 2f, WeaponAngle = 150f, Lean = 2f, FrontFoot = 3f, BackFoot = -3f, JawOpen = 1, Swipe = 60f }),
            SkeletonPainter.Paint(look, stance with { HandX = 1f, HandY = 1f, WeaponAngle = 75f }),
        ],
    };

    /// <summary>
    /// A crouch, then two airborne frames. Bob lifts only the hips and what hangs on them, so
    /// FrontLift and BackLift must raise the feet too, or the legs would stretch down to the floor.
    /// The spear gets a Swipe of 0, which makes Paint skip the trail.
    /// </summary>
    private static PixelCanvas[] Leap(SkeletonLook look, SkeletonPose stance) =>
    [
        SkeletonPainter.Paint(look, stance with { Bob = 3, FrontFoot = 3f, BackFoot = -4f, HandX = -2f, HandY = -4f, WeaponAngle = stance.WeaponAngle - 40f, Lean = -1f }),
        SkeletonPainter.Paint(look, stance with { Bob = -4, Lean = 3f, FrontFoot = 3f, BackFoot = -5f, FrontLift = 2, BackLift = 3, WeaponAngle = stance.WeaponAngle + 20f, JawOpen = 2 }),
        SkeletonPainter.Paint(look, stance with { Bob = -5, Lean = 3f, FrontFoot = 2f, BackFoot = -4f, FrontLift = 4, BackLift = 4, HandX = 2f, HandY = -3f, WeaponAngle = stance.WeaponAngle + 45f, JawOpen = 2, Swipe = look.Weapon == SkeletonWeapon.Spear ? 0f : 70f }),
    ];
}
