using System.Numerics;
using Arena.Engine;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Engine.UI;

namespace Arena.Content.Interface;

/// <summary>The few ways the templates make UI objects: placed, stretched, pictured, captioned.</summary>
internal static class UiElements
{
    /// <summary>A window's own canvas on its root: the window parent is a bare object.</summary>
    public static Canvas Canvas(SceneObject root, int sortOrder) =>
        root.AddComponent(new Canvas { ReferenceResolution = new Vector2(1280f, 720f), MatchWidthOrHeight = 0.5f, SortOrder = sortOrder });

    /// <summary>The size a sprite covers at a whole-number pixel scale.</summary>
    public static Vector2 SizeOf(Sprite sprite, float scale) => new(sprite.Rect.Width * scale, sprite.Rect.Height * scale);

    /// <summary>An element of a fixed size whose pivot sits on its anchor, moved from it by <paramref name="position"/>.</summary>
    public static RectTransform Place(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        Place(parent, name, anchor, anchor, position, size);

    /// <summary>An element of a fixed size with its own pivot.</summary>
    public static RectTransform Place(Transform parent, string name, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size) =>
        Platform.CreateObject(name, parent).AddComponent(new RectTransform
        {
            AnchorMin = anchor,
            AnchorMax = anchor,
            Pivot = pivot,
            AnchoredPosition = position,
            SizeDelta = size,
        });

    /// <summary>An element covering its parent, grown sideways by <paramref name="outset"/>.X and up and down by its Y (negative to inset).</summary>
    public static RectTransform Stretch(Transform parent, string name, Vector2 outset = default) =>
        Platform.CreateObject(name, parent).AddComponent(new RectTransform
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            SizeDelta = outset * 2f,
        });

    /// <summary>A picture on the element; <paramref name="hit"/> says whether pointers stop on it.</summary>
    public static Image Picture(RectTransform element, Sprite? sprite, Color colour, bool hit = false) =>
        element.SceneObject.AddComponent(new Image { Sprite = sprite, Color = colour, RaycastTarget = hit });

    public static Image Picture(RectTransform element, Sprite sprite, bool hit = false) => Picture(element, sprite, Color.White, hit);

    /// <summary>
    /// A text over a dark shadow of itself one font pixel lower and to the right, readable on any
    /// background. Sizes are multiples of ten: the backend's built-in font is ten pixels high, so
    /// at the reference resolution its pixels stay whole, like the art's.
    /// </summary>
    public static Text Caption(RectTransform element, string value, float fontSize, Color colour, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var text = NewText(value, fontSize, colour, alignment);
        text.ShadowColor = TextColours.Shadow;
        text.ShadowOffset = new Vector2(fontSize / 10f);
        return element.SceneObject.AddComponent(text);
    }

    private static Text NewText(string value, float fontSize, Color colour, TextAlignment alignment) =>
        new() { Value = value, FontSize = fontSize, Color = colour, Alignment = alignment, RaycastTarget = false };
}
