using System.Numerics;
using Arena.Engine.Rendering;

namespace Arena.Engine.Tests.Rendering;

/// <summary>Plain sprites made by code for rendering and animation tests.</summary>
internal static class TestSprites
{
    public static Texture2D Texture(int width, int height) => new(width, height, new byte[width * height * 4], "test");

    public static Sprite Sprite(int width = 32, int height = 64, float pixelsPerUnit = 32f) =>
        new(Texture(width, height), new Vector2(0.5f, 0f), pixelsPerUnit);
}
