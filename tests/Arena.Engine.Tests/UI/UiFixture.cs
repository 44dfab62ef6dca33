/*
 * Builds canvases, boxes, images and buttons for the UI tests and turns their events and hits into
 * strings that are easy to compare. The builders stack: ButtonBox starts from ImageBox, which
 * starts from Box, and each returns the component it added last, which can then serve as a parent.
 */
using System.Numerics;
using Arena.Engine.Scenes;
using Arena.Engine.UI;
using R3;

namespace Arena.Engine.Tests.UI;

/// <summary>Builds small UI trees; at the default 1280×720 screen and reference one unit is one pixel.</summary>
internal static class UiFixture
{
    public static Canvas Canvas(string name = "Canvas", int sortOrder = 0, float match = 0.5f)
    {
        var canvas = Platform.CreateObject(name).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        canvas.MatchWidthOrHeight = match;
        return canvas;
    }

    /// <summary>An element whose top-left corner is at (x, y) of its parent.</summary>
    public static RectTransform Box(Component parent, string name, float x, float y, float width, float height) =>
        Box(parent.Transform, name, x, y, width, height);

    public static RectTransform Box(Transform parent, string name, float x, float y, float width, float height)
    {
        var rect = Platform.CreateObject(name, parent).AddComponent<RectTransform>();
        // With anchors and pivot at zero the anchored position is the plain offset from the
        // parent's top-left corner, and SizeDelta is the full size.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }

    public static Image ImageBox(Component parent, string name, float x, float y, float width, float height) =>
        ImageBox(parent.Transform, name, x, y, width, height);

    public static Image ImageBox(Transform parent, string name, float x, float y, float width, float height) =>
        Box(parent, name, x, y, width, height).SceneObject.AddComponent<Image>();

    public static Button ButtonBox(Component parent, string name, float x, float y, float width, float height)
    {
        var image = ImageBox(parent, name, x, y, width, height);
        // The button shares its object with the image, which is the graphic that a raycast can
        // hit.
        return image.SceneObject.AddComponent<Button>();
    }

    /// <summary>
    /// Returns a live list that keeps filling as frames run, so call it before the input is sent.
    /// Clicks are written without a pointer id.
    /// </summary>
    public static List<string> Record(Button button, string name)
    {
        var events = new List<string>();
        button.PointerDown.Subscribe(e => events.Add($"{name}.down#{e.PointerId}"));
        button.PointerUp.Subscribe(e => events.Add($"{name}.up#{e.PointerId}"));
        button.Clicked.Subscribe(_ => events.Add($"{name}.click"));
        return events;
    }

    /// <summary>
    /// Keeps the order of the hits, which the raycast tests rely on.
    /// </summary>
    public static List<string> Names(IEnumerable<RaycastResult> hits)
    {
        var names = new List<string>();
        foreach (var hit in hits)
        {
            names.Add(hit.SceneObject.Name);
        }

        return names;
    }
}
