using System.Numerics;

namespace Arena.Content.Sprites.Drawing;

internal sealed partial class PixelCanvas
{
    public void Fill(Rgba32 color)
    {
        Array.Fill(_pixels, color);
    }

    public void FillRect(int x, int y, int width, int height, Rgba32 color)
    {
        for (var py = y; py < y + height; py++)
        {
            for (var px = x; px < x + width; px++)
            {
                Paint(px, py, color);
            }
        }
    }

    public void StrokeRect(int x, int y, int width, int height, Rgba32 color)
    {
        FillRect(x, y, width, 1, color);
        FillRect(x, y + height - 1, width, 1, color);
        FillRect(x, y + 1, 1, height - 2, color);
        FillRect(x + width - 1, y + 1, 1, height - 2, color);
    }

    /// <summary>Every pixel whose centre lies inside the ellipse; centres and radii in pixels.</summary>
    public void FillEllipse(float cx, float cy, float rx, float ry, Rgba32 color)
    {
        ForEachInEllipse(cx, cy, rx, ry, (x, y, _, _) => Paint(x, y, color));
    }

    /// <summary>A ring between two radii (outer radius, then the thickness, both in pixels).</summary>
    public void FillRing(float cx, float cy, float rx, float ry, float thickness, Rgba32 color)
    {
        var irx = rx - thickness;
        var iry = ry - thickness * (ry / rx);
        ForEachInEllipse(cx, cy, rx, ry, (x, y, _, _) =>
        {
            var nx = (x + 0.5f - cx) / irx;
            var ny = (y + 0.5f - cy) / iry;
            if (irx <= 0f || iry <= 0f || nx * nx + ny * ny > 1f)
            {
                Paint(x, y, color);
            }
        });
    }

    /// <summary>A line one pixel wide between pixel positions (Bresenham).</summary>
    public void Line(int x0, int y0, int x1, int y1, Rgba32 color)
    {
        var dx = Math.Abs(x1 - x0);
        var dy = -Math.Abs(y1 - y0);
        var sx = x0 < x1 ? 1 : -1;
        var sy = y0 < y1 ? 1 : -1;
        var error = dx + dy;
        while (true)
        {
            Paint(x0, y0, color);
            if (x0 == x1 && y0 == y1)
            {
                return;
            }

            var e2 = 2 * error;
            if (e2 >= dy)
            {
                error += dy;
                x0 += sx;
            }

            if (e2 <= dx)
            {
                error += dx;
                y0 += sy;
            }
        }
    }

    /// <summary>A stroke with round ends: every pixel whose centre is within half the width of the segment.</summary>
    public void Capsule(float x0, float y0, float x1, float y1, float width, Rgba32 color)
    {
        ForEachInCapsule(x0, y0, x1, y1, width, (x, y, _, _) => Paint(x, y, color));
    }

    /// <summary>A filled polygon (even-odd rule on pixel centres); points in pixels.</summary>
    public void FillPolygon(Rgba32 color, params Vector2[] points)
    {
        ForEachInPolygon(points, (x, y) => Paint(x, y, color));
    }

    private void ForEachInEllipse(float cx, float cy, float rx, float ry, Action<int, int, float, float> visit)
    {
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

    private static bool IsInside(Vector2[] points, float x, float y)
    {
        var inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var pi = points[i];
            var pj = points[j];
            if ((pi.Y > y) != (pj.Y > y) && x < (pj.X - pi.X) * (y - pi.Y) / (pj.Y - pi.Y) + pi.X)
            {
                inside = !inside;
            }
        }

        return inside;
    }
}
