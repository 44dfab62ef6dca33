using System.Numerics;
using Arena.Engine.Rendering;

namespace Arena.Engine.UI;

/// <summary>What the UI asks of a screen rectangle (top-left at (X, Y), y down).</summary>
internal static class ScreenRects
{
    public static Vector2 Size(ScreenRect rect) => new(rect.Width, rect.Height);

    public static Vector2 Center(ScreenRect rect) => new(rect.X + (rect.Width * 0.5f), rect.Y + (rect.Height * 0.5f));

    public static bool Contains(ScreenRect rect, Vector2 point) =>
        point.X >= rect.X && point.X <= rect.X + rect.Width && point.Y >= rect.Y && point.Y <= rect.Y + rect.Height;
}
