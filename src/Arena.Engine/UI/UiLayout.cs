using System.Numerics;
using Arena.Engine.Scenes;

namespace Arena.Engine.UI;

/// <summary>
/// Works out where an element is on screen from its canvas and parents, each time it is asked, so
/// the layout follows the screen size and every edit at once. UI hierarchies are shallow.
/// </summary>
internal static class UiLayout
{
    public static Canvas? FindCanvas(Transform transform)
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<Canvas>() is { } canvas)
            {
                return canvas;
            }
        }

        return null;
    }

    public static bool TryPlace(Transform transform, out UiFrame frame)
    {
        if (transform.SceneObject.GetComponent<Canvas>() is { } canvas)
        {
            var scale = canvas.ScaleFactor;
            frame = new UiFrame(Vector2.Zero, canvas.ScreenSize / scale, Vector2.Zero, new Vector2(scale));
            return true;
        }

        if (transform.Parent is null || !TryPlace(transform.Parent, out var parent))
        {
            frame = default;
            return false;
        }

        var rect = transform.SceneObject.GetComponent<RectTransform>();
        frame = rect is null ? parent : Place(rect, parent);
        return true;
    }

    private static UiFrame Place(RectTransform rect, UiFrame parent)
    {
        var anchorMin = parent.Min + (parent.Size * rect.AnchorMin);
        var anchorMax = parent.Min + (parent.Size * rect.AnchorMax);
        var size = anchorMax - anchorMin + rect.SizeDelta;
        var pivot = anchorMin + ((anchorMax - anchorMin) * rect.Pivot) + rect.AnchoredPosition;
        var min = pivot - (size * rect.Pivot);
        var localScale = rect.Transform.LocalScale;
        var scale = new Vector2(localScale.X, localScale.Y);

        // The element and its children are scaled about the pivot: parent point = pivot + scale * (own point - pivot).
        var offset = parent.Offset + (parent.Scale * (pivot * (Vector2.One - scale)));
        return new UiFrame(min, size, offset, parent.Scale * scale);
    }
}
