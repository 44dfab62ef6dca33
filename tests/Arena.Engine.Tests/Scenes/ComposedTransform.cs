/*
 * Works out world values from local ones alone, so a transform's stored world values are neither
 * used nor refreshed.
 */
using System.Numerics;
using Arena.Engine.Scenes;

namespace Arena.Engine.Tests.Scenes;

/// <summary>A transform's world values built from scratch through its parent chain, to hold the caches against.</summary>
internal static class ComposedTransform
{
    public static Matrix4x4 Matrix(Transform transform)
    {
        var matrix = Matrix4x4.Identity;
        for (var t = transform; t is not null; t = t.Parent)
        {
            // Rows are transformed, so scale comes first and each parent is multiplied on the
            // right.
            matrix *= Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation) * Matrix4x4.CreateTranslation(t.LocalPosition);
        }

        return matrix;
    }

    public static Vector3 Position(Transform transform) => Matrix(transform).Translation;

    public static Quaternion Rotation(Transform transform)
    {
        var rotation = Quaternion.Identity;
        for (var t = transform; t is not null; t = t.Parent)
        {
            // Quaternion products apply the right side first, so the parent goes left.
            rotation = t.LocalRotation * rotation;
        }

        return rotation;
    }
}
