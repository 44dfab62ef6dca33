using System.Numerics;
using Arena.Engine;
using Arena.Engine.Scenes;

namespace Arena.Game.Logic.General.Extensions;

public static class ListExtensions
{
    /// <summary>The transform nearest to <paramref name="targetPoint"/> on the x-y plane (z ignored); the earliest of equals; null for an empty list.</summary>
    public static Transform? GetNearby(this IReadOnlyList<Transform> transforms, Vector3 targetPoint)
    {
        if (transforms.Count == 0)
        {
            return null;
        }

        var best = transforms[0];
        var bestDistance = float.MaxValue;
        for (var i = 0; i < transforms.Count; i++)
        {
            var position = transforms[i].Position;
            var dx = position.X - targetPoint.X;
            var dy = position.Y - targetPoint.Y;
            var distance = MathF.Sqrt((dx * dx) + (dy * dy));
            if (distance < bestDistance)
            {
                best = transforms[i];
                bestDistance = distance;
            }
        }

        return best;
    }

    /// <summary>One element drawn uniformly with the engine's shared random; an empty list is out of range.</summary>
    public static T Random<T>(this IReadOnlyList<T> list) => list[Platform.Random.Range(0, list.Count)];
}
