/*
 * Builds a canvas with one text object under the given parent and hands that text to an
 * FPSCounter, which receives it as its output. Build keeps no reference to what it creates, so the
 * overlay belongs to the parent's object tree.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Engine.UI;
using Arena.Game.UI.General;

namespace Arena.Content.World.Scene;

/// <summary>A small frame-rate reading in the top-left corner, over every window, never in the way of a touch.</summary>
internal static class FrameRateOverlay
{
    private const int SortOrder = 100;
    private const float FontSize = 14f;

    private static readonly Vector2 Margin = new(8f, 6f);
    private static readonly Vector2 Size = new(60f, 18f);
    private static readonly Color Ink = new(0.85f, 0.95f, 0.85f, 0.7f);

    public static void Build(Transform parent)
    {
        var canvasObject = Platform.CreateObject("FPS Canvas", parent);
        canvasObject.AddComponent(new Canvas { SortOrder = SortOrder });
        var textObject = Platform.CreateObject("FPS", canvasObject.Transform);
        // Both anchors are the same point, so the rectangle keeps its own 60 by 18 size instead of
        // stretching with the canvas, offset by the 8 by 6 margin.
        textObject.AddComponent(new RectTransform
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.Zero,
            Pivot = Vector2.Zero,
            AnchoredPosition = Margin,
            SizeDelta = Size,
        });
        var text = textObject.AddComponent(new Text
        {
            FontSize = FontSize,
            Color = Ink,
            Alignment = TextAlignment.UpperLeft,
            RaycastTarget = false,
        });
        textObject.AddComponent(new FPSCounter { FpsText = text });
    }
}
