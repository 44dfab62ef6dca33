using System.Numerics;

namespace Arena.Engine.Rendering;

/// <summary>An axis-aligned rectangle: in pixels, or in viewport units (0 to 1) for a camera's viewport.</summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    /// <summary>The whole viewport, (0, 0) to (1, 1).</summary>
    public static ScreenRect Unit => new(0f, 0f, 1f, 1f);

    /// <summary>The lowest corner.</summary>
    public Vector2 Min => new(X, Y);

    /// <summary>The highest corner.</summary>
    public Vector2 Max => new(X + Width, Y + Height);
}
