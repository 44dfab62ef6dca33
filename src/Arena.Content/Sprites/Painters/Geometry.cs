using System.Numerics;

namespace Arena.Content.Sprites.Painters;

/// <summary>Angles as the painters use them: degrees, 0 pointing up, 90 pointing right (y grows downwards).</summary>
internal static class Geometry
{
    public static Vector2 Direction(float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
    }

    public static Vector2 Perpendicular(Vector2 direction) => new(-direction.Y, direction.X);
}
