/*
 * Builds the mucus's animation set, passing each clip's frames from MucusPainter straight to an
 * AnimationSheetBuilder. The motion comes mostly from Squash: above 1 the blob is wide and low,
 * below 1 tall and narrow. Each pose is written out in full, with no shared stance, so a value
 * left out is zero unless MucusPose sets its own default.
 */
using System.Numerics;
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

/// <summary>The mucus's clips: a wobble, a hop, a spit and a splash.</summary>
internal static class MucusFrames
{
    public static AnimationSet Build(float pixelsPerUnit)
    {
        // Puts the pivot on the ground line, (30 - 27 - 0.5) / 30 or about 0.083 up from the
        // bottom edge. Lift moves the blob inside the frame, so a hop leaves the pivot where it
        // is.
        var pivot = new Vector2(0.5f, (MucusPainter.Height - MucusPainter.GroundY - 0.5f) / MucusPainter.Height);
        return new AnimationSheetBuilder("Mucus_Ozzarn", MucusPainter.Width, MucusPainter.Height, pivot, pixelsPerUnit)
            .Add(AnimationStates.Idle, 6f, true,
            [
                MucusPainter.Paint(new MucusPose { Squash = 1.1f }),
                MucusPainter.Paint(new MucusPose { Squash = 1.25f }),
                MucusPainter.Paint(new MucusPose { Squash = 1.1f }),
                MucusPainter.Paint(new MucusPose { Squash = 0.95f }),
            ])
            .Add(AnimationStates.Move, 8f, true,
            [
                MucusPainter.Paint(new MucusPose { Squash = 1.6f }),
                MucusPainter.Paint(new MucusPose { Squash = 0.75f, Lift = 2, Lean = 1f }),
                MucusPainter.Paint(new MucusPose { Squash = 0.95f, Lift = 5, Lean = 2f }),
                MucusPainter.Paint(new MucusPose { Squash = 1.7f, Lean = 1f }),
            ])
            .Add(AnimationStates.Attack, 10f, true,
            [
                MucusPainter.Paint(new MucusPose { Squash = 1.5f, Lean = -2f }),
                MucusPainter.Paint(new MucusPose { Squash = 0.8f, Lean = 2f, Mouth = 1f }),
                MucusPainter.Paint(new MucusPose { Squash = 1.2f, Lean = 2f, Mouth = 1f, Spit = true }),
                MucusPainter.Paint(new MucusPose { Squash = 1.1f, Mouth = 0.3f }),
            ])
            .Add(AnimationStates.Death, 8f, false,
            [
                MucusPainter.Paint(new MucusPose { Squash = 0.85f, Flash = true, Mouth = 1f }),
                MucusPainter.Paint(new MucusPose { Squash = 1.8f, Splat = 0.3f, Mouth = 0.6f }),
                MucusPainter.Paint(new MucusPose { Squash = 2.2f, Splat = 0.7f }),
                MucusPainter.Paint(new MucusPose { Squash = 2.4f, Splat = 1f }),
            ])
            .Build();
    }
}
