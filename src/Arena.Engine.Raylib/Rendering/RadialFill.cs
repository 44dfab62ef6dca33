using System.Numerics;
using Arena.Engine.Rendering;
using Raylib_cs;
using GpuColor = Raylib_cs.Color;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>
/// A pie slice of a rectangle around its centre, for a radial fill: a fan of triangles out to the
/// rectangle's edge, with a point at every corner the sweep passes so the edge stays straight.
/// Angles are degrees clockwise on screen from straight up. Each triangle goes to rlgl as a quad
/// with its last corner doubled: rlgl keeps a batch's texture only across primitives of one kind,
/// and every other textured primitive here is a quad.
/// </summary>
internal static class RadialFill
{
    public static void Draw(ScreenRect rect, float startDegrees, float sweepDegrees, uint texture, UvMap uvMap, GpuColor colour)
    {
        if (sweepDegrees == 0f)
        {
            return;
        }

        var half = new Vector2(rect.Width, rect.Height) * 0.5f;
        var centre = rect.Min + half;
        Span<float> angles = stackalloc float[6];
        var count = Angles(half, startDegrees, sweepDegrees, angles);

        Rlgl.CheckRenderBatchLimit(4 * (count - 1));
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        var previous = EdgePoint(centre, half, angles[0]);
        for (var i = 1; i < count; i++)
        {
            var next = EdgePoint(centre, half, angles[i]);
            uvMap.Vertex(centre);
            uvMap.Vertex(previous);
            uvMap.Vertex(next);
            uvMap.Vertex(next);
            previous = next;
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>The start, every corner strictly inside the sweep (in sweep order), and the end.</summary>
    internal static int Angles(Vector2 half, float startDegrees, float sweepDegrees, Span<float> angles)
    {
        var corner = MathF.Atan2(half.X, half.Y) * (180f / MathF.PI);
        Span<float> corners = [corner, 180f - corner, 180f + corner, 360f - corner];
        var start = ((startDegrees % 360f) + 360f) % 360f;
        var end = start + Math.Clamp(sweepDegrees, -360f, 360f);
        var count = 0;
        angles[count++] = start;

        // Corners come round again after a full turn; look over two turns either way.
        if (end > start)
        {
            for (var turn = 0; turn < 2; turn++)
            {
                foreach (var c in corners)
                {
                    var angle = c + (360f * turn);
                    if (angle > start && angle < end)
                    {
                        angles[count++] = angle;
                    }
                }
            }
        }
        else
        {
            for (var turn = 0; turn > -2; turn--)
            {
                for (var i = corners.Length - 1; i >= 0; i--)
                {
                    var angle = corners[i] + (360f * turn);
                    if (angle < start && angle > end)
                    {
                        angles[count++] = angle;
                    }
                }
            }
        }

        angles[count++] = end;
        return count;
    }

    private static Vector2 EdgePoint(Vector2 centre, Vector2 half, float degrees)
    {
        var radians = degrees * (MathF.PI / 180f);
        var direction = new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
        var reachX = MathF.Abs(direction.X) > 1e-6f ? half.X / MathF.Abs(direction.X) : float.MaxValue;
        var reachY = MathF.Abs(direction.Y) > 1e-6f ? half.Y / MathF.Abs(direction.Y) : float.MaxValue;
        return centre + (direction * MathF.Min(reachX, reachY));
    }
}
