/*
 * Walks the pixels of ellipses, capsules and polygons and calls a visitor for each one whose
 * centre lies in the shape. Each walk clips the shape's bounding box to the canvas, then tests
 * centres at (x + 0.5, y + 0.5), row by row from the top. Visitors therefore get only coordinates
 * inside the canvas, and the two round shapes also pass an offset for shading.
 */
using System.Numerics;

namespace Arena.Content.Sprites.Drawing;

// The pixel walks behind the shapes: which pixel centres a shape covers, and where.
internal sealed partial class PixelCanvas
{
    private void ForEachInEllipse(float cx, float cy, float rx, float ry, Action<int, int, float, float> visit)
    {
        // An empty ellipse visits nothing, and the divisions by the radii below never meet a zero.
        if (rx <= 0f || ry <= 0f)
        {
            return;
        }

        var minX = Math.Max(0, (int)MathF.Floor(cx - rx));
        var maxX = Math.Min(Width - 1, (int)MathF.Ceiling(cx + rx));
        var minY = Math.Max(0, (int)MathF.Floor(cy - ry));
        var maxY = Math.Min(Height - 1, (int)MathF.Ceiling(cy + ry));
        for (var y = minY; y <= maxY; y++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                // The offset as a share of the radius, from -1 to 1 inside: with cx 8 and rx 4,
                // pixel 10 gives (10.5 - 8) / 4 = 0.625.
                var nx = (x + 0.5f - cx) / rx;
                var ny = (y + 0.5f - cy) / ry;
                if (nx * nx + ny * ny <= 1f)
                {
                    visit(x, y, nx, ny);
                }
            }
        }
    }

    private void ForEachInCapsule(float x0, float y0, float x1, float y1, float width, Action<int, int, float, float> visit)
    {
        var half = width / 2f;
        var minX = Math.Max(0, (int)MathF.Floor(MathF.Min(x0, x1) - half));
        var maxX = Math.Min(Width - 1, (int)MathF.Ceiling(MathF.Max(x0, x1) + half));
        var minY = Math.Max(0, (int)MathF.Floor(MathF.Min(y0, y1) - half));
        var maxY = Math.Min(Height - 1, (int)MathF.Ceiling(MathF.Max(y0, y1) + half));
        var a = new Vector2(x0, y0);
        var ab = new Vector2(x1 - x0, y1 - y0);
        var lengthSquared = ab.LengthSquared();
        for (var y = minY; y <= maxY; y++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // The nearest point on the spine as a fraction of its length. Clamping rounds the
                // ends, and a spine of no length becomes a disc around its start.
                var t = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f) : 0f;
                var offset = p - (a + ab * t);
                if (offset.LengthSquared() <= half * half)
                {
                    // The offset from the spine, as a share of the half width, is the surface normal shading reads.
                    var normal = half > 0f ? offset / half : Vector2.Zero;
                    visit(x, y, normal.X, normal.Y);
                }
            }
        }
    }

    private void ForEachInPolygon(Vector2[] points, Action<int, int> visit)
    {
        // Fewer than three points enclose no area.
        if (points.Length < 3)
        {
            return;
        }

        var minX = float.MaxValue;
        var minY = float.MaxValue;
        var maxX = float.MinValue;
        var maxY = float.MinValue;
        foreach (var p in points)
        {
            minX = MathF.Min(minX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxX = MathF.Max(maxX, p.X);
            maxY = MathF.Max(maxY, p.Y);
        }

        for (var y = Math.Max(0, (int)MathF.Floor(minY)); y <= Math.Min(Height - 1, (int)MathF.Ceiling(maxY)); y++)
        {
            for (var x = Math.Max(0, (int)MathF.Floor(minX)); x <= Math.Min(Width - 1, (int)MathF.Ceiling(maxX)); x++)
            {
                if (IsInside(points, x + 0.5f, y + 0.5f))
                {
                    visit(x, y);
                }
            }
        }
    }

    /// <summary>
    /// Even-odd test: each edge crossed to the right of the point flips the answer, so areas
    /// covered twice by a self-crossing outline count as outside.
    /// </summary>
    private static bool IsInside(Vector2[] points, float x, float y)
    {
        var inside = false;
        // Starting j at the last point closes the outline, so callers need not repeat the first
        // one.
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var pi = points[i];
            var pj = points[j];
            // The first test skips level edges, which keeps the division from meeting zero. For
            // the triangle (0,0), (4,0), (0,4) and the point (1.5, 1.5), only the slanted edge
            // passes, crossing at x = 2.5, so one flip means inside.
            if ((pi.Y > y) != (pj.Y > y) && x < (pj.X - pi.X) * (y - pi.Y) / (pj.Y - pi.Y) + pi.X)
            {
                inside = !inside;
            }
        }

        return inside;
    }
}
