/*
 * Builds the hero's animation set by painting each frame from a HeroPose and handing the frames,
 * clip by clip, to an AnimationSheetBuilder. Build calls one method per clip, and these start from
 * the shared Stance, so a change there shows wherever a pose doesn't override it. Death also
 * paints two bare bodies, turns them and lets Grounded add the shadow and the dropped sword.
 */
using System.Numerics;
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

/// <summary>The hero's clips: the poses of each frame and the falls of its death.</summary>
internal static class HeroFrames
{
    private static readonly HeroPose Stance = new() { HandX = 3f, HandY = 4f, SwordAngle = 40f, CapeFlow = 0.05f };

    public static AnimationSet Build(float pixelsPerUnit)
    {
        // The pivot lies on the ground line, measured up from the frame's bottom edge: (44 - 41 -
        // 0.5) / 44, about 0.057. It must follow the painter's constants, or the feet would leave
        // the pivot.
        var pivot = new Vector2(0.5f, (HeroPainter.Height - HeroPainter.GroundY - 0.5f) / HeroPainter.Height);
        return new AnimationSheetBuilder("Hero", HeroPainter.Width, HeroPainter.Height, pivot, pixelsPerUnit)
            .Add(AnimationStates.Idle, 5f, true, Idle())
            .Add(AnimationStates.Move, 10f, true, Move())
            .Add(AnimationStates.Attack, 12f, true, Attack())
            .Add(AnimationStates.Strafe, 12f, true, Strafe())
            .Add(AnimationStates.Death, 8f, false, Death())
            .Build();
    }

    private static PixelCanvas[] Idle() =>
    [
        HeroPainter.Paint(Stance),
        HeroPainter.Paint(Stance with { CapeFlow = 0.1f }),
        HeroPainter.Paint(Stance with { Bob = 1, HandY = 5f, SwordAngle = 42f, CapeFlow = 0.1f }),
        HeroPainter.Paint(Stance with { Bob = 1, HandY = 5f, SwordAngle = 42f }),
    ];

    private static PixelCanvas[] Move()
    {
        // Strides with the feet swapped alternate with frames where the body rises a pixel and the
        // lifted foot passes near the hip.
        var walk = Stance with { Lean = 1f, CapeFlow = 0.35f, SwordAngle = 55f };
        return
        [
            HeroPainter.Paint(walk with { FrontFoot = 3.5f, BackFoot = -3.5f }),
            HeroPainter.Paint(walk with { Bob = -1, BackLift = 2, BackFoot = 0.5f, CapeFlow = 0.45f, HandY = 3f }),
            HeroPainter.Paint(walk with { FrontFoot = -3.5f, BackFoot = 3.5f }),
            HeroPainter.Paint(walk with { Bob = -1, FrontLift = 2, FrontFoot = 0.5f, CapeFlow = 0.45f, HandY = 3f }),
        ];
    }

    /// <summary>
    /// In both slash frames SlashTo equals SwordAngle, so the trail ends at the blade's angle; the
    /// two sweeps overlap from 40 to 75 degrees.
    /// </summary>
    private static PixelCanvas[] Attack() =>
    [
        HeroPainter.Paint(Stance with { Lean = -1f, HandX = -1f, HandY = -5f, SwordAngle = -35f, BackFoot = -2f, FrontFoot = 2f }),
        HeroPainter.Paint(Stance with { Lean = 2f, HandX = 5f, HandY = -1f, SwordAngle = 75f, FrontFoot = 4f, BackFoot = -3f, SlashFrom = -30f, SlashTo = 75f, CapeFlow = 0.3f }),
        HeroPainter.Paint(Stance with { Lean = 2f, HandX = 4f, HandY = 4f, SwordAngle = 140f, FrontFoot = 4f, BackFoot = -3f, SlashFrom = 40f, SlashTo = 140f, CapeFlow = 0.25f }),
        HeroPainter.Paint(Stance with { Lean = 1f, HandX = 4f, HandY = 3f, SwordAngle = 70f, FrontFoot = 2f, BackFoot = -2f, CapeFlow = 0.15f }),
    ];

    private static PixelCanvas[] Strafe()
    {
        var dash = Stance with { Dash = true, Lean = 3f, FrontFoot = 5f, BackFoot = -5f, BackLift = 1, CapeFlow = 1f, HandX = 1f, HandY = 4f, SwordAngle = 120f };
        return [HeroPainter.Paint(dash), HeroPainter.Paint(dash with { Bob = -1, CapeFlow = 0.85f, BackLift = 2 })];
    }

    private static PixelCanvas[] Death()
    {
        // These bodies come from PaintBody, not Paint, because a shadow already drawn would turn
        // with them. Unarmed leaves the sword out, since Grounded lays it down at its own angle.
        var limp = new HeroPose { Unarmed = true, HandX = -1f, HandY = 5f, CapeFlow = 0.2f };
        var fall = HeroPainter.PaintBody(limp).Rotated(-50f, HeroPainter.Width / 2f, HeroPainter.GroundY);
        var lying = HeroPainter.PaintBody(limp with { CapeFlow = 0.6f }).RotatedQuarter(clockwise: false);
        return
        [
            HeroPainter.Paint(Stance with { Lean = -2f, HandX = 1f, HandY = -3f, SwordAngle = 15f, BackFoot = -2f, FrontFoot = 1f, CapeFlow = 0.3f }),
            HeroPainter.Paint(Stance with { Bob = 4, Lean = 1f, FrontFoot = 4f, BackFoot = -4f, HandX = 4f, HandY = 3f, SwordAngle = 178f }),
            Grounded(fall, swordAngle: 120f, swordLift: 6),
            Grounded(lying, swordAngle: 90f, swordLift: 0),
        ];
    }

    /// <summary>A fallen body set on the ground in a frame, with the dropped sword beside it.</summary>
    private static PixelCanvas Grounded(PixelCanvas body, float swordAngle, int swordLift)
    {
        var frame = new PixelCanvas(HeroPainter.Width, HeroPainter.Height);
        var bounds = body.OpaqueBounds();
        // Placement goes by the opaque pixels, so the empty margin left by turning doesn't matter.
        // Bounds at (10, 20) sized 30 by 18 give x = -1 and y = 4: the body covers columns 9 to 38
        // and its lowest row is 41, GroundY.
        var x = HeroPainter.Width / 2 - bounds.Width / 2 - bounds.X;
        var y = HeroPainter.GroundY + 1 - bounds.Height - bounds.Y;
        frame.FillEllipse(HeroPainter.Width / 2f, HeroPainter.GroundY + 0.5f, 15f, 2.5f, Palette.Shadow);
        var sword = new PixelCanvas(HeroPainter.Width, HeroPainter.Height);
        // At 120 degrees with a lift of 6 the hand is at y 33.5 and the tip 7.5 lower, at 41, so
        // the point touches the ground.
        HeroPainter.PaintSword(sword, new Vector2(HeroPainter.Width / 2f + 6f, HeroPainter.GroundY - 1.5f - swordLift), swordAngle);
        sword.Outline(Palette.Outline);
        // The dropped sword lies behind the body that fell on it.
        frame.Draw(sword, 0, 0);
        frame.Draw(body, x, y);
        return frame;
    }
}
