using System.Numerics;
using Arena.Engine.Rendering;

namespace Arena.Engine.UI;

/// <summary>An element's rectangle in its own units and the map from those units to the screen.</summary>
internal readonly record struct UiFrame(Vector2 Min, Vector2 Size, Vector2 Offset, Vector2 Scale)
{
    public ScreenRect ScreenRect
    {
        get
        {
            var min = Offset + (Min * Scale);
            var size = Size * Scale;
            return new ScreenRect(min.X, min.Y, size.X, size.Y);
        }
    }
}
