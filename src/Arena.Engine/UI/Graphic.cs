using System.Numerics;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Engine.Tweens;

namespace Arena.Engine.UI;

/// <summary>
/// Base of everything drawn on a canvas (images, texts). A subclass adds what it draws; the
/// rectangle comes from the object's <see cref="UI.RectTransform"/>, and canvas groups above it
/// multiply its alpha and decide whether it can be hit. A subclass must not override the update hooks
/// to draw: the backend reads these components each frame.
/// </summary>
public abstract class Graphic : Component, IAlphaTarget
{
    /// <summary>The tint, with its alpha; white by default.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's alpha; fades write here.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>False lets pointers pass through this graphic to what lies below.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The element's rectangle on screen now: top-left at (X, Y), y down.</summary>
    public ScreenRect ScreenRect =>
        UiLayout.TryPlace(Transform, out var frame) ? frame.ScreenRect : default;

    /// <summary>Screen pixels per unit of the element's own space.</summary>
    public Vector2 ScreenScale =>
        UiLayout.TryPlace(Transform, out var frame) ? frame.Scale : Vector2.One;

    /// <summary>The alpha it is drawn with: its own times that of every canvas group above it.</summary>
    public float DrawAlpha => Color.A * CanvasGroupChain.Alpha(Transform);

    /// <summary>True when a pointer at <paramref name="screenPoint"/> hits this graphic now.</summary>
    public bool IsHitBy(Vector2 screenPoint) =>
        RaycastTarget
        && Enabled
        && this.IsAlive()
        && SceneObject.ActiveInHierarchy
        && CanvasGroupChain.BlocksRaycasts(Transform)
        && UiLayout.TryPlace(Transform, out var frame)
        && ScreenRects.Contains(frame.ScreenRect, screenPoint);
}
