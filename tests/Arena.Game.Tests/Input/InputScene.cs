using System.Numerics;
using Arena.Engine;
using Arena.Engine.Rendering;
using Arena.Engine.UI;

namespace Arena.Game.Tests.Input;

/// <summary>Small scene pieces for input tests; at the default 1280×720 screen one UI unit is one pixel.</summary>
internal static class InputScene
{
    // Qualified: a test folder named Camera would otherwise shadow the engine's type.
    public static Arena.Engine.Rendering.Camera MainCamera(Quaternion rotation = default, ScreenRect? viewport = null)
    {
        var camera = Platform.CreateObject("camera").AddComponent<Arena.Engine.Rendering.Camera>();
        camera.IsMain = true;
        camera.Transform.Rotation = rotation == default ? Quaternion.Identity : rotation;
        camera.Viewport = viewport ?? ScreenRect.Unit;
        return camera;
    }

    public static Canvas Canvas() => Platform.CreateObject("canvas").AddComponent<Canvas>();

    /// <summary>An element with an image whose top-left corner is at (x, y) of the canvas.</summary>
    public static RectTransform ImageBox(Canvas canvas, string name, float x, float y, float width, float height)
    {
        var rect = Platform.CreateObject(name, canvas.Transform).AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        rect.SceneObject.AddComponent<Image>();
        return rect;
    }
}
