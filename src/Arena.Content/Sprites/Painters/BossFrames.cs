/*
 * Assembles the boss's animation set by painting sixteen fixed poses through BossPainter.Paint and
 * handing them, clip by clip, to one AnimationSheetBuilder. Movement comes purely from stepping
 * the BossPose numbers between frames, as no state carries over from one painted frame to the
 * next. Canvas size and ground row are read from BossPainter's constants, which keeps the pivot in
 * step with the pictures.
 */
using System.Numerics;
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

/// <summary>Ozzarn's clips: a breathing idle, a heaving crawl, a roaring lunge and a melting death.</summary>
internal static class BossFrames
{
    public static AnimationSet Build(float pixelsPerUnit)
    {
        // Y counts up from the bottom edge: (84 - 80 - 0.5) / 84 is about 0.042, which is the
        // centre of the ground shadow that Paint draws at GroundY + 0.5.
        var pivot = new Vector2(0.5f, (BossPainter.Height - BossPainter.GroundY - 0.5f) / BossPainter.Height);
        // Idle uses the same pose second and fourth, so the breath sinks as it rose. Death raises
        // Melt through 0.35 and 0.7 to 1, where Dead also removes the eyes.
        return new AnimationSheetBuilder("Boss_Ozzarn", BossPainter.Width, BossPainter.Height, pivot, pixelsPerUnit)
            .Add(AnimationStates.Idle, 5f, true,
            [
                BossPainter.Paint(new BossPose()),
                BossPainter.Paint(new BossPose { Swell = 1f, Sway = 4f }),
                BossPainter.Paint(new BossPose { Swell = 2f, Sway = 7f, Lid = 0.6f }),
                BossPainter.Paint(new BossPose { Swell = 1f, Sway = 4f }),
            ])
            .Add(AnimationStates.Move, 6f, true,
            [
                BossPainter.Paint(new BossPose { Lean = 2f, Sway = -8f }),
                BossPainter.Paint(new BossPose { Lean = 3f, Swell = -1f, Sway = 0f }),
                BossPainter.Paint(new BossPose { Lean = 2f, Sway = 8f, Swell = 1f }),
                BossPainter.Paint(new BossPose { Lean = 1f, Swell = 2f, Sway = 0f }),
            ])
            .Add(AnimationStates.Attack, 8f, true,
            [
                BossPainter.Paint(new BossPose { Swell = 4f, Lean = -2f, Reach = 0f, Sway = -6f, Lid = 0.3f }),
                BossPainter.Paint(new BossPose { Swell = 2f, Lean = 3f, Reach = 0.7f, Maw = 0.7f }),
                BossPainter.Paint(new BossPose { Swell = 1f, Lean = 4f, Reach = 1f, Maw = 1f, Spray = true, Sway = 6f }),
                BossPainter.Paint(new BossPose { Swell = 1f, Lean = 1f, Reach = 0.3f, Maw = 0.3f }),
            ])
            .Add(AnimationStates.Death, 6f, false,
            [
                BossPainter.Paint(new BossPose { Flash = true, Swell = 4f, Maw = 1f, Reach = 0.5f }),
                BossPainter.Paint(new BossPose { Melt = 0.35f, Maw = 0.6f, Lid = 0.5f }),
                BossPainter.Paint(new BossPose { Melt = 0.7f, Maw = 0.2f, Lid = 0.9f }),
                BossPainter.Paint(new BossPose { Melt = 1f, Dead = true }),
            ])
            .Build();
    }
}
