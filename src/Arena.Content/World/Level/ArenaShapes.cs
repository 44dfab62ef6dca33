/*
 * Creates a named child, places and scales it in the parent's space, then gives it a mesh
 * renderer.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;

namespace Arena.Content.World.Level;

/// <summary>Adds one shape of the arena as a child object: its place, size, look.</summary>
internal static class ArenaShapes
{
    /// <summary>
    /// Size becomes the local scale, so a scaled parent would stretch the shape too. Without a
    /// texture, as for the brazier bowls, only the colour is set.
    /// </summary>
    public static MeshRenderer Add(
        Transform parent,
        string name,
        PrimitiveShape shape,
        Vector3 position,
        Vector3 size,
        Color color,
        Texture2D? texture = null)
    {
        var shapeObject = Platform.CreateObject(name, parent);
        shapeObject.Transform.LocalPosition = position;
        shapeObject.Transform.LocalScale = size;
        return shapeObject.AddComponent(new MeshRenderer { Shape = shape, Color = color, Texture = texture });
    }
}
