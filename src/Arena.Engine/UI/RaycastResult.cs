using System.Numerics;
using Arena.Engine.Scenes;

namespace Arena.Engine.UI;

/// <summary>One UI element under a screen point.</summary>
/// <param name="Graphic">The graphic hit.</param>
/// <param name="Canvas">The canvas it is drawn in.</param>
/// <param name="ScreenPosition">The point that was tested, in screen pixels.</param>
public readonly record struct RaycastResult(Graphic Graphic, Canvas Canvas, Vector2 ScreenPosition)
{
    /// <summary>The object the graphic is on.</summary>
    public SceneObject SceneObject => Graphic.SceneObject;
}
