using System.Numerics;

namespace Arena.Engine.Rendering;

/// <summary>
/// Where a sprite renderer's quad lies in the world and which part of the texture each corner
/// shows (flips already applied). The quad is drawn from both sides.
/// </summary>
public readonly record struct SpriteQuad(
    Vector3 BottomLeft,
    Vector3 BottomRight,
    Vector3 TopRight,
    Vector3 TopLeft,
    Vector2 UvTopLeft,
    Vector2 UvBottomRight)
{
    /// <summary>The middle of the quad, for sorting back to front.</summary>
    public Vector3 Centre => (BottomLeft + TopRight) * 0.5f;

    /// <summary>The side the sprite faces unflipped (the object's −Z, towards a camera the object was turned to face).</summary>
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(TopLeft - BottomLeft, BottomRight - BottomLeft));
}
