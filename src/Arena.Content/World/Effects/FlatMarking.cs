using System.Numerics;
using Arena.Engine;
using Arena.Engine.Mathematics;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;

namespace Arena.Content.World.Effects;

/// <summary>
/// Lays sprites flat on the floor: a child turned so the sprites' fronts face up and their +Y
/// points along the parent's forward, a little above the ground so the floor never hides them.
/// </summary>
internal static class FlatMarking
{
    private const float Lift = 0.03f;

    // Each layer sits a hair above the one before, so the back-to-front pass draws them in order.
    private const float LayerStep = 0.01f;

    public static Transform Create(Transform parent)
    {
        var marking = Platform.CreateObject("Marking", parent);
        marking.Transform.LocalPosition = new Vector3(0f, Lift, 0f);
        marking.Transform.LocalRotation = EngineMath.Euler(90f, 0f, 0f);
        return marking.Transform;
    }

    /// <summary>A layer of the marking; <paramref name="layer"/> 0 lies lowest.</summary>
    public static SpriteRenderer AddLayer(Transform marking, string name, Sprite sprite, int layer, Vector3 scale)
    {
        var layerObject = Platform.CreateObject(name, marking);

        // The marking's local −Z points up, towards the camera.
        layerObject.Transform.LocalPosition = new Vector3(0f, 0f, -LayerStep * layer);
        layerObject.Transform.LocalScale = scale;
        return layerObject.AddComponent(new SpriteRenderer { Sprite = sprite, Color = Translucent.White });
    }
}
