using System.Numerics;

namespace Arena.Engine.Navigation;

/// <summary>
/// A flat convex piece of walkable ground: corners on the XZ plane (as (x, z) pairs, either winding)
/// at one height.
/// </summary>
public sealed class ConvexPolygon
{
    private readonly Vector2[] _corners;

    /// <summary>A polygon of at least three corners in order around it.</summary>
    public ConvexPolygon(IReadOnlyList<Vector2> corners, float height = 0f)
    {
        ArgumentNullException.ThrowIfNull(corners);
        if (corners.Count < 3)
        {
            throw new ArgumentException("A walkable polygon needs at least three corners.", nameof(corners));
        }

        _corners = corners.ToArray();
        if (SignedArea(_corners) < 0f)
        {
            // Kept counter-clockwise so the inside is always to the left of each edge.
            Array.Reverse(_corners);
        }

        if (!IsConvex(_corners))
        {
            throw new ArgumentException("A walkable polygon must be convex.", nameof(corners));
        }

        Height = height;
    }

    /// <summary>The corners as (x, z), counter-clockwise seen from above (+X right, +Z up the page).</summary>
    public IReadOnlyList<Vector2> Corners => _corners;

    /// <summary>The ground's height (world y).</summary>
    public float Height { get; }

    /// <summary>An axis-aligned rectangle from <paramref name="min"/> to <paramref name="max"/> (x, z).</summary>
    public static ConvexPolygon Rectangle(Vector2 min, Vector2 max, float height = 0f) =>
        new(new[] { min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y) }, height);

    /// <summary>True when the (x, z) point is inside or on the edge.</summary>
    public bool Contains(Vector2 point)
    {
        for (var i = 0; i < _corners.Length; i++)
        {
            var a = _corners[i];
            var b = _corners[(i + 1) % _corners.Length];
            if (Cross(b - a, point - a) < -1e-6f)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The nearest (x, z) point of the polygon, the point itself when inside.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        if (Contains(point))
        {
            return point;
        }

        var best = _corners[0];
        var bestDistance = float.MaxValue;
        for (var i = 0; i < _corners.Length; i++)
        {
            var candidate = ClosestOnSegment(_corners[i], _corners[(i + 1) % _corners.Length], point);
            var distance = Vector2.DistanceSquared(candidate, point);
            if (distance < bestDistance)
            {
                best = candidate;
                bestDistance = distance;
            }
        }

        return best;
    }

    private static Vector2 ClosestOnSegment(Vector2 a, Vector2 b, Vector2 point)
    {
        var edge = b - a;
        var lengthSquared = edge.LengthSquared();
        var t = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(point - a, edge) / lengthSquared, 0f, 1f) : 0f;
        return a + (edge * t);
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private static float SignedArea(Vector2[] corners)
    {
        var area = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            area += Cross(corners[i], corners[(i + 1) % corners.Length]);
        }

        return area / 2f;
    }

    private static bool IsConvex(Vector2[] corners)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % corners.Length];
            var c = corners[(i + 2) % corners.Length];
            if (Cross(b - a, c - b) < -1e-6f)
            {
                return false;
            }
        }

        return true;
    }
}
