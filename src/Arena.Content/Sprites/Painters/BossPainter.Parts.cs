/*
 * Paints the pieces that surround or decorate the boss's body: limbs, spikes, skin marks, drips
 * and spray. Paint calls these methods in a fixed order, and that order does the layering: rear
 * limbs, the back ground pair and spikes go down before the body covers their roots, while
 * blotches, the front pair and drips go on top. Most positions are offsets from top, the body's
 * moving upper anchor, so they follow its lean, swell and sinking. Scatter comes from PixelHash,
 * which makes it repeat exactly from frame to frame.
 */
using System.Numerics;
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

internal static partial class BossPainter
{
    private static void PaintRearLimbs(PixelCanvas canvas, BossPose pose, Vector2 top)
    {
        // Melting shrinks both limbs to nothing: a length of 40 becomes 26 at Melt 0.35 and 0 at
        // Melt 1.
        var lift = 1f - pose.Melt;
        TentacleStroke.Paint(canvas, top + new Vector2(-12f, 2f), -25f + pose.Sway - pose.Melt * 200f, 40f * lift, 10f, -110f * lift, Palette.Slime, Palette.Flesh, 12f + pose.Sway);
        // Reach acts on this limb alone, on the side the boss faces: at 1 it adds 55 to the angle
        // and 6 to the length, and the last argument's sway term drops to zero.
        TentacleStroke.Paint(canvas, top + new Vector2(11f, 0f), 20f - pose.Sway + pose.Reach * 55f + pose.Melt * 70f, (40f + pose.Reach * 6f) * lift, 10f, (100f + pose.Reach * 40f) * lift, Palette.Slime, Palette.Flesh, -(12f + pose.Sway) * (1f - pose.Reach));
    }

    /// <summary>Limbs sprawled over the ground; the front pair is drawn over the body's base.</summary>
    private static void PaintGroundLimbs(PixelCanvas canvas, BossPose pose, float cx, float sink, bool front)
    {
        // The roots start at row 74 and sink at most 4.4 rows, far less than the body's 22, so the
        // limbs stay near the ground as it melts.
        var rootY = GroundY - 6f + sink * 0.2f;
        var curl = 60f * (1f - pose.Melt * 0.7f);
        // Paint calls this twice, before and after the body; returning here keeps the two pairs in
        // separate layers.
        if (front)
        {
            TentacleStroke.Paint(canvas, new Vector2(cx - 14f, rootY + 1f), 228f - pose.Sway * 0.6f, 24f, 8f, curl * 0.9f, Palette.Slime, Palette.Flesh);
            TentacleStroke.Paint(canvas, new Vector2(cx + 16f, rootY + 1f), 128f + pose.Sway * 0.6f, 24f, 8f, -curl * 0.9f, Palette.Slime, Palette.Flesh);
            return;
        }

        // Darker ramps and roots set higher and wider apart make this pair look further away.
        TentacleStroke.Paint(canvas, new Vector2(cx - 24f, rootY - 3f), 258f + pose.Sway, 26f, 8f, curl, Palette.Slime.Darker(), Palette.Flesh.Darker());
        TentacleStroke.Paint(canvas, new Vector2(cx + 24f, rootY - 3f), 102f - pose.Sway, 26f, 8f, -curl, Palette.Slime.Darker(), Palette.Flesh.Darker());
    }

    private static void PaintSpikes(PixelCanvas canvas, Vector2 top, BossPose pose)
    {
        // X and Y are offsets from top, and Z is the angle passed to Geometry.Direction.
        ReadOnlySpan<Vector3> spikes = [new(-10f, -14f, -25f), new(-1f, -17f, -8f), new(8f, -15f, 12f)];
        if (pose.Melt > 0.5f)
        {
            return;
        }

        var height = 1f - pose.Melt;
        foreach (var spike in spikes)
        {
            var root = top + new Vector2(spike.X, spike.Y + 4f);
            var tip = root + Geometry.Direction(spike.Z) * 9f * height;
            // Moving the midpoint one pixel left bends the spike, and the drop in width from 4.5
            // to 2 tapers it.
            var bend = (root + tip) / 2f + new Vector2(-1f, 0f);
            canvas.FillRod(root.X, root.Y, bend.X, bend.Y, 4.5f, Palette.Horn, 0.3f);
            canvas.FillRod(bend.X, bend.Y, tip.X, tip.Y, 2f, Palette.Horn, 0.3f);
        }
    }

    private static void PaintBlotches(PixelCanvas canvas, Vector2 top)
    {
        // Darker welts and pale boils, placed by the fixed hash so every frame shares them.
        for (var i = 0; i < 14; i++)
        {
            // The second argument to Unit picks a separate hash sequence, so column, row and
            // radius vary independently for the same i.
            var x = top.X - 20f + PixelHash.Unit(i, 7) * 40f;
            var y = top.Y - 14f + PixelHash.Unit(i, 8) * 44f;
            var r = 1.2f + PixelHash.Unit(i, 9) * 2f;
            var color = i % 3 == 0 ? Palette.Ozzarn.Highlight : Palette.Ozzarn[1];
            for (var py = (int)(y - r); py <= (int)(y + r); py++)
            {
                for (var px = (int)(x - r); px <= (int)(x + r); px++)
                {
                    var dx = px + 0.5f - x;
                    var dy = py + 0.5f - y;
                    // The shade test confines marks to bare body skin, leaving spikes, limbs and
                    // empty pixels alone. It needs the body already painted and the front limbs
                    // not yet drawn.
                    if (dx * dx + dy * dy <= r * r && canvas.Get(px, py) is { A: > 0 } under && IsBodyShade(under))
                    {
                        canvas.Set(px, py, i % 3 == 0 ? Rgba32.Lerp(under, color, 0.5f) : color);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Equality covers all four channels, so a blended or darkened colour counts as skin only if it
    /// exactly equals a ramp shade.
    /// </summary>
    private static bool IsBodyShade(Rgba32 color)
    {
        for (var i = 0; i < Palette.Ozzarn.Count; i++)
        {
            if (Palette.Ozzarn[i] == color)
            {
                return true;
            }
        }

        return false;
    }

    private static void PaintDrips(PixelCanvas canvas, Vector2 top, BossPose pose)
    {
        ReadOnlySpan<Vector2> drips = [new(0f, 28f), new(7f, 29f), new(14f, 27f), new(-18f, 20f)];
        for (var i = 0; i < drips.Length; i++)
        {
            var root = top + drips[i];
            // Lengths run from 3 to 7 and change with Sway. For i = 1 and Sway 4, 14 % 3 is 2,
            // then (2 + 2) % 5 is 4, giving 7. Adding 10 keeps the remainder from going negative
            // for sways above -11.
            var length = 3f + (i * 2 + (int)(pose.Sway + 10f) % 3) % 5;
            canvas.FillRod(root.X, root.Y, root.X, root.Y + length, 2f, Palette.Slime, 0.4f);
            canvas.FillBall(root.X, root.Y + length, 1.6f, 1.8f, Palette.Slime, 0.4f);
        }
    }

    private static void PaintSpray(PixelCanvas canvas, Vector2 mouth)
    {
        for (var i = 0; i < 12; i++)
        {
            // Angles span 70 to 120 and distances 4 to 26 pixels; droplets that pass the canvas
            // edge are clipped.
            var angle = 70f + PixelHash.Unit(i, 11) * 50f;
            var distance = 4f + PixelHash.Unit(i, 12) * 22f;
            var p = mouth + Geometry.Direction(angle) * distance;
            var r = 0.8f + PixelHash.Unit(i, 13) * 1.4f;
            // The glow goes down first so that the solid droplet stays crisp on top of it.
            canvas.FillGlow(p.X, p.Y, r + 2f, r + 2f, Palette.Ichor.WithAlpha(90));
            canvas.FillBall(p.X, p.Y, r, r, Palette.Slime, 0.5f);
        }
    }
}
