using System.Numerics;

namespace Arena.Content.Sprites.Drawing;

internal sealed partial class PixelCanvas
{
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
}
