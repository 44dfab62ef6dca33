using System.Numerics;

namespace Arena.Content.Sprites.Drawing;

/// <summary>Motion marks drawn over sprites: the crescent a blade leaves behind it.</summary>
internal static class Strokes
{
    /// <summary>
    /// A swept crescent about a centre from one angle to another (degrees, 0 up, 90 right), bright
    /// at the leading edge and fading and thinning towards where the sweep began.
    /// </summary>
    public static void Arc(PixelCanvas canvas, Vector2 center, float from, float to, float innerRadius, float outerRadius, Rgba32 edge, Rgba32 trail)
    {
        var sweep = to - from;
        var steps = Math.Max(2, (int)(MathF.Abs(sweep) * outerRadius / 40f));
        var painted = new HashSet<(int, int)>();
        for (var i = 0; i <= steps; i++)
        {
            var t = (float)i / steps;
            var radians = (from + sweep * t) * MathF.PI / 180f;
            var direction = new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
            var inner = outerRadius - (outerRadius - innerRadius) * t;
            for (var r = inner; r <= outerRadius; r += 0.5f)
            {
                var p = center + direction * r;
                var pixel = ((int)MathF.Round(p.X), (int)MathF.Round(p.Y));
                if (painted.Add(pixel))
                {
                    var color = r > outerRadius - 1.5f ? edge : trail;
                    canvas.Paint(pixel.Item1, pixel.Item2, color.WithAlpha((byte)(color.A * (0.35f + 0.65f * t))));
                }
            }
        }
    }
}
