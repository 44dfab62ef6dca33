using System.Numerics;
using Arena.Engine.Rendering;

namespace Arena.Engine.Raylib.Tests.Window;

/// <summary>One-colour squares, for window tests that measure what lands where on screen.</summary>
internal static class FlatSquares
{
    private static readonly Texture2D White = new(4, 4, Enumerable.Repeat((byte)255, 4 * 4 * 4).ToArray(), "white");

    /// <summary>A square sprite of <paramref name="size"/> world units facing along +Z, centred on <paramref name="centre"/>.</summary>
    public static SpriteRenderer Add(string name, Vector3 centre, float size, Color colour)
    {
        var square = Platform.CreateObject(name);
        square.Transform.LocalPosition = centre;
        square.Transform.LocalScale = new Vector3(size, size, 1f);
        var renderer = square.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite(White, new Vector2(0.5f, 0.5f), pixelsPerUnit: 4f);
        renderer.Color = colour;
        return renderer;
    }
}
