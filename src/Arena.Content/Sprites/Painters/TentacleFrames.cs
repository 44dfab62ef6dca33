/*
 * Turns a fixed table of poses into the tentacle's animation set. Each pose goes through
 * TentaclePainter.Paint, which returns a fresh canvas, and the builder collects the canvases clip
 * by clip until its Build call returns the set. Fields that a pose leaves out are zero or false,
 * so a frame names only what differs from a bare hole.
 */
using System.Numerics;
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

/// <summary>The tentacle's clips: it breaks out of the floor, sways, whips down and sinks away.</summary>
internal static class TentacleFrames
{
    /// <summary>
    /// Rise opens and Death closes at length 0, where the painter draws a smaller hole and no limb.
    /// Rise overshoots to 1.08 before Idle holds 1. The negative Curl in the first Attack frame
    /// also moves the suckers to the limb's other side.
    /// </summary>
    public static AnimationSet Build(float pixelsPerUnit)
    {
        // The pivot is the middle of the ground row as a share of the height, counted from the
        // bottom although canvas rows count down: (64 - 60 - 0.5) / 64 is about 0.055.
        var pivot = new Vector2(0.5f, (TentaclePainter.Height - TentaclePainter.GroundY - 0.5f) / TentaclePainter.Height);
        return new AnimationSheetBuilder("Tentacle_Ozzarn", TentaclePainter.Width, TentaclePainter.Height, pivot, pixelsPerUnit)
            .Add(AnimationStates.Rise, 10f, false,
            [
                TentaclePainter.Paint(new TentaclePose { Burst = true }),
                TentaclePainter.Paint(new TentaclePose { Length = 0.35f, Curl = 20f, Burst = true }),
                TentaclePainter.Paint(new TentaclePose { Length = 0.75f, Angle = -6f, Curl = 70f, Wave = 10f }),
                TentaclePainter.Paint(new TentaclePose { Length = 1.08f, Angle = -4f, Curl = 130f, Wave = 14f }),
            ])
            .Add(AnimationStates.Idle, 5f, true,
            [
                TentaclePainter.Paint(new TentaclePose { Length = 1f, Angle = -10f, Curl = 150f, Wave = 16f }),
                TentaclePainter.Paint(new TentaclePose { Length = 1f, Angle = -6f, Curl = 175f, Wave = 8f }),
                TentaclePainter.Paint(new TentaclePose { Length = 1f, Angle = -2f, Curl = 160f, Wave = -6f }),
                TentaclePainter.Paint(new TentaclePose { Length = 1f, Angle = -6f, Curl = 135f, Wave = -14f }),
            ])
            .Reuse(AnimationStates.Move, 5f, true, AnimationStates.Idle)
            .Add(AnimationStates.Attack, 10f, true,
            [
                TentaclePainter.Paint(new TentaclePose { Length = 1.05f, Angle = -25f, Curl = -80f, Wave = 10f }),
                TentaclePainter.Paint(new TentaclePose { Length = 1f, Angle = 30f, Curl = 90f }),
                TentaclePainter.Paint(new TentaclePose { Length = 0.8f, Angle = 60f, Curl = 40f, Impact = true }),
                TentaclePainter.Paint(new TentaclePose { Length = 1f, Angle = 5f, Curl = 120f, Wave = 8f }),
            ])
            .Add(AnimationStates.Death, 8f, false,
            [
                TentaclePainter.Paint(new TentaclePose { Length = 1f, Angle = 0f, Curl = 160f, Flash = true }),
                TentaclePainter.Paint(new TentaclePose { Length = 0.7f, Angle = 40f, Curl = 120f }),
                TentaclePainter.Paint(new TentaclePose { Length = 0.35f, Angle = 60f, Curl = 60f }),
                TentaclePainter.Paint(new TentaclePose()),
            ])
            .Build();
    }
}
