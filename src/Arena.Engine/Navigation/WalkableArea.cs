using System.Numerics;

namespace Arena.Engine.Navigation;

/// <summary>The ground actors may stand on: a union of flat convex polygons. An empty area constrains nothing.</summary>
public sealed class WalkableArea
{
    private readonly ConvexPolygon[] _polygons;

    /// <summary>An area of the given polygons.</summary>
    public WalkableArea(IReadOnlyList<ConvexPolygon> polygons)
    {
        ArgumentNullException.ThrowIfNull(polygons);
        _polygons = polygons.ToArray();
    }

    /// <summary>An area that leaves every point where it is.</summary>
    public static WalkableArea Unconstrained { get; } = new(Array.Empty<ConvexPolygon>());

    /// <summary>The polygons.</summary>
    public IReadOnlyList<ConvexPolygon> Polygons => _polygons;

    /// <summary>True when the area has no polygon.</summary>
    public bool IsEmpty => _polygons.Length == 0;

    /// <summary>
    /// The nearest walkable point seen from above: the point itself (on its polygon's ground) when
    /// it is over the area, else the closest point of the nearest polygon's edge. The height is the
    /// polygon's; an empty area returns the point unchanged.
    /// </summary>
    public Vector3 Clamp(Vector3 point)
    {
        if (IsEmpty)
        {
            return point;
        }

        var flat = new Vector2(point.X, point.Z);
        var best = flat;
        var bestHeight = point.Y;
        var bestDistance = float.MaxValue;
        foreach (var polygon in _polygons)
        {
            var candidate = polygon.ClosestPoint(flat);
            var distance = Vector2.DistanceSquared(candidate, flat);
            if (distance < bestDistance)
            {
                best = candidate;
                bestHeight = polygon.Height;
                bestDistance = distance;
                if (distance == 0f)
                {
                    break;
                }
            }
        }

        return new Vector3(best.X, bestHeight, best.Y);
    }
}
