using System.Numerics;

namespace Arena.Engine.Rendering;

/// <summary>
/// A part of a texture drawn as a quad. <see cref="Rect"/> is in texture pixels from the texture's
/// top-left corner; <see cref="Pivot"/> is where the object's origin sits on the sprite, from (0, 0)
/// at its bottom-left to (1, 1) at its top-right.
/// </summary>
public sealed class Sprite
{
    /// <summary>A sprite of <paramref name="rect"/> of a texture.</summary>
    public Sprite(Texture2D texture, ScreenRect rect, Vector2 pivot, float pixelsPerUnit = 100f, string name = "")
    {
        ArgumentNullException.ThrowIfNull(texture);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelsPerUnit);
        if (rect.X < 0f || rect.Y < 0f || rect.Width <= 0f || rect.Height <= 0f
            || rect.X + rect.Width > texture.Width || rect.Y + rect.Height > texture.Height)
        {
            throw new ArgumentOutOfRangeException(nameof(rect), rect, "The rectangle must lie inside the texture.");
        }

        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Name = name;
    }

    /// <summary>A sprite of a whole texture.</summary>
    public Sprite(Texture2D texture, Vector2 pivot, float pixelsPerUnit = 100f, string name = "")
        : this(texture, new ScreenRect(0f, 0f, texture.Width, texture.Height), pivot, pixelsPerUnit, name)
    {
    }

    /// <summary>The texture it is cut from.</summary>
    public Texture2D Texture { get; }

    /// <summary>Its rectangle in texture pixels, from the top-left corner.</summary>
    public ScreenRect Rect { get; }

    /// <summary>The object's origin on the sprite, (0, 0) bottom-left to (1, 1) top-right.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Texture pixels per world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>A name for logs and debugging.</summary>
    public string Name { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 Size => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    /// <summary>Texture coordinates of the top-left corner (0 to 1, v growing downwards).</summary>
    public Vector2 UvTopLeft => new(Rect.X / Texture.Width, Rect.Y / Texture.Height);

    /// <summary>Texture coordinates of the bottom-right corner.</summary>
    public Vector2 UvBottomRight => new((Rect.X + Rect.Width) / Texture.Width, (Rect.Y + Rect.Height) / Texture.Height);
}
