using System.Numerics;
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

/// <summary>
/// A tapering, curling limb drawn as a chain of shaded discs: Ozzarn's tentacles, big and small.
/// The direction turns by the same amount at every step, so a curl reads as one smooth hook.
/// </summary>
internal static class TentacleStroke
{
    /// <summary>
    /// Draws the limb from its root along <paramref name="angle"/> (degrees, 0 up, 90 right),
    /// turning by <paramref name="curl"/> degrees over its whole length and swinging by about
    /// <paramref name="wave"/> degrees either way along it; suckers dot its inner side.
    /// </summary>
    public static void Paint(PixelCanvas canvas, Vector2 root, float angle, float length, float rootWidth, float curl, ColorRamp skin, ColorRamp suckers, float wave = 0f)
    {
        if (length <= 0f)
        {
            return;
        }

        var steps = Math.Max(2, (int)(length * 2f));
        var step = length / steps;
        var position = root;
        var heading = angle;
        var points = new Vector2[steps + 1];
        var headings = new float[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            points[i] = position;
            headings[i] = heading;
            position += Geometry.Direction(heading) * step;
            // The curl tightens towards the tip, as a living limb's does; a wave makes it writhe.
            heading += curl / steps * (0.4f + 1.2f * i / steps) + wave / steps * 6f * MathF.Cos(2f * MathF.PI * i / steps);
        }

        for (var i = 0; i <= steps; i++)
        {
            var radius = Radius(rootWidth, i, steps);
            canvas.FillBall(points[i].X, points[i].Y, radius, radius, skin, 0.2f);
        }

        // Suckers, a ring each, sit a few pixels apart on the side the limb curls towards.
        var side = curl >= 0f ? 1f : -1f;
        for (var i = 3; i < steps - 2; i += 7)
        {
            var radius = Radius(rootWidth, i, steps);
            if (radius < 2f)
            {
                break;
            }

            var normal = Geometry.Perpendicular(Geometry.Direction(headings[i])) * side;
            var sucker = points[i] + normal * (radius - 1.5f);
            var size = MathF.Min(1.8f, radius / 2.2f);
            canvas.FillBall(sucker.X, sucker.Y, size, size, suckers, 0.6f);
            canvas.Set((int)MathF.Floor(sucker.X), (int)MathF.Floor(sucker.Y), suckers.Dark);
        }
    }

    // Thick for most of its length, narrowing to a rounded tip rather than a thorn's point.
    private static float Radius(float rootWidth, int i, int steps)
    {
        var t = (float)i / steps;
        return MathF.Max(1f, rootWidth / 2f * (1f - 0.75f * t * t - 0.05f * t));
    }
}
