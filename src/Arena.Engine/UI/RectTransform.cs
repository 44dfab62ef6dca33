using System.Numerics;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;

namespace Arena.Engine.UI;

/// <summary>
/// The place of a UI element inside its parent's rectangle. Anchors are fractions of the parent's
/// rectangle with (0, 0) at its top-left and (1, 1) at its bottom-right (y down, as on screen); the
/// pivot is a fraction of the element's own rectangle in the same sense; <see cref="AnchoredPosition"/>
/// moves the pivot away from the anchors' reference point and <see cref="SizeDelta"/> is the size
/// beyond the anchors' span, both in the canvas's reference pixels. The object's local scale
/// (x and y) scales the element and its children about the pivot; rotation is not used by UI.
/// An object under a canvas without a rect transform covers its parent's rectangle.
/// </summary>
public sealed class RectTransform : Component
{
    /// <summary>Where the element's top-left anchor sits in the parent, as fractions; with equal anchors the element keeps its size.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    /// <summary>Where the element's bottom-right anchor sits in the parent, as fractions.</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>The point of the element that <see cref="AnchoredPosition"/> places, as fractions of its size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Size added to the anchors' span, in reference pixels.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Offset of the pivot from the anchors' reference point, in reference pixels (y down).</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The canvas this element is laid out in, or null when it is under none.</summary>
    public Canvas? Canvas => UiLayout.FindCanvas(Transform);

    /// <summary>The element's rectangle on screen now (top-left at (X, Y), y down); empty when it is under no canvas.</summary>
    public ScreenRect ScreenRect => UiLayout.TryPlace(Transform, out var frame) ? frame.ScreenRect : default;

    /// <summary>Screen pixels per unit of this element's own space (canvas scale times local scales).</summary>
    public Vector2 ScreenScale => UiLayout.TryPlace(Transform, out var frame) ? frame.Scale : Vector2.One;

    /// <summary>The element's size in its own units (reference pixels before scaling).</summary>
    public Vector2 Size => UiLayout.TryPlace(Transform, out var frame) ? frame.Size : SizeDelta;

    /// <summary>Sets both anchors, for an element that stretches between them.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }
}
