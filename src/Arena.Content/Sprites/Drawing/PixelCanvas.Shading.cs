using System.Numerics;

namespace Arena.Content.Sprites.Drawing;

internal sealed partial class PixelCanvas
{
    // Light comes from the upper left and a little from the front, the same for every sprite.
    private static readonly Vector3 LightDirection = Vector3.Normalize(new Vector3(-0.55f, -0.7f, 0.55f));

    /// <summary>An ellipse shaded as a ball lit from the upper left.</summary>
    public void FillBall(float cx, float cy, float rx, float ry, ColorRamp ramp, float ambient = 0.15f)
    {
        ForEachInEllipse(cx, cy, rx, ry, (x, y, nx, ny) => Paint(x, y, ramp.At(Lit(nx, ny, ambient))));
    }

    /// <summary>The part of a shaded ball above a row: domes, helmets, caps.</summary>
    public void FillDome(float cx, float cy, float rx, float ry, int belowRow, ColorRamp ramp, float ambient = 0.15f)
    {
        ForEachInEllipse(cx, cy, rx, ry, (x, y, nx, ny) =>
        {
            if (y < belowRow)
            {
                Paint(x, y, ramp.At(Lit(nx, ny, ambient)));
            }
        });
    }

    /// <summary>A round-ended stroke shaded as a rod lit from the upper left: limbs, bones, hafts.</summary>
    public void FillRod(float x0, float y0, float x1, float y1, float width, ColorRamp ramp, float ambient = 0.15f)
    {
        ForEachInCapsule(x0, y0, x1, y1, width, (x, y, nx, ny) => Paint(x, y, ramp.At(Lit(nx, ny, ambient))));
    }

    /// <summary>A box with a lit top and left edge and a shaded bottom and right edge.</summary>
    public void FillBox(int x, int y, int width, int height, ColorRamp ramp)
    {
        FillRect(x, y, width, height, ramp.Base);
        if (width > 2 && height > 2)
        {
            FillRect(x, y, width - 1, 1, ramp.Light);
            FillRect(x, y + 1, 1, height - 2, ramp.Light);
            FillRect(x + width - 1, y + 1, 1, height - 1, ramp.Dark);
            FillRect(x + 1, y + height - 1, width - 2, 1, ramp.Dark);
        }
        else
        {
            FillRect(x + width - 1, y, 1, height, ramp.Dark);
        }
    }

    /// <summary>A polygon in its base shade with a lit upper-left rim and a shaded lower-right rim.</summary>
    public void FillPolygonBevelled(ColorRamp ramp, params Vector2[] points)
    {
        ForEachInPolygon(points, (x, y) =>
        {
            var color = ramp.Base;
            if (!IsInside(points, x + 1.5f, y + 0.5f) || !IsInside(points, x + 0.5f, y + 1.5f))
            {
                color = ramp.Dark;
            }
            else if (!IsInside(points, x - 0.5f, y + 0.5f) || !IsInside(points, x + 0.5f, y - 0.5f))
            {
                color = ramp.Light;
            }

            Paint(x, y, color);
        });
    }

    /// <summary>
    /// A soft glow: the colour's alpha falls from the centre to nothing at the radius. Effects only;
    /// characters keep hard pixel edges.
    /// </summary>
    public void FillGlow(float cx, float cy, float rx, float ry, Rgba32 color, float falloff = 1.5f)
    {
        ForEachInEllipse(cx, cy, rx, ry, (x, y, nx, ny) =>
        {
            var t = 1f - MathF.Sqrt(nx * nx + ny * ny);
            var alpha = (byte)MathF.Round(color.A * MathF.Pow(t, falloff));
            if (alpha > 0)
            {
                Paint(x, y, color.WithAlpha(alpha));
            }
        });
    }

    private static float Lit(float nx, float ny, float ambient)
    {
        var d = nx * nx + ny * ny;
        var nz = d < 1f ? MathF.Sqrt(1f - d) : 0f;
        var diffuse = MathF.Max(0f, Vector3.Dot(new Vector3(nx, ny, nz), LightDirection));
        return ambient + (1f - ambient) * diffuse;
    }
}
