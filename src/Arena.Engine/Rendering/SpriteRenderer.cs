using System.Numerics;
using Arena.Engine.Scenes;
using Arena.Engine.Tweens;

namespace Arena.Engine.Rendering;

/// <summary>
/// Draws a sprite as a quad in its object's local XY plane, front on the object's −Z side: an
/// object turned to face away from the camera shows the sprite the right way round. Lower
/// <see cref="SortingOrder"/> draws first; transparent sprites are drawn back to front. A sprite
/// <see cref="DrawnOverScene"/> is a read-out in the world, drawn after the rest of it and over it.
/// </summary>
public sealed class SpriteRenderer : Component, IAlphaTarget, IRegistrationSlot, IReusableComponent
{
    private RenderRegistry? _registry;
    private Settings _built;

    /// <summary>The sprite drawn; nothing is drawn without one.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Tint and opacity multiplied with the sprite's pixels.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the sprite left to right.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the sprite top to bottom.</summary>
    public bool FlipY { get; set; }

    /// <summary>Draw order among sprites; higher draws later (on top).</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// Drawn after the rest of the scene and over it, whatever stands nearer the camera: a read-out
    /// such as a health row, which a big figure in front must not hide. Still placed, scaled and
    /// fogged in the world; among such sprites <see cref="SortingOrder"/> and then depth decide.
    /// </summary>
    public bool DrawnOverScene { get; set; }

    /// <summary>The colour's alpha; what fades change.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>True when there is something to draw: a sprite, enabled, on an active object.</summary>
    public bool IsVisible => Sprite is not null && Enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;

    /// <summary>The quad in world space with its texture corners; the flips swap the corners' texture coordinates.</summary>
    public SpriteQuad GetWorldQuad()
    {
        var sprite = Sprite ?? throw new InvalidOperationException($"'{SceneObject.Name}' has no sprite to draw.");
        var size = sprite.Size;
        var min = -sprite.Pivot * size;
        var max = min + size;
        var toWorld = Transform.LocalToWorldMatrix;
        var uvMin = sprite.UvTopLeft;
        var uvMax = sprite.UvBottomRight;
        if (FlipX)
        {
            (uvMin.X, uvMax.X) = (uvMax.X, uvMin.X);
        }

        if (FlipY)
        {
            (uvMin.Y, uvMax.Y) = (uvMax.Y, uvMin.Y);
        }

        return new SpriteQuad(
            Vector3.Transform(new Vector3(min.X, min.Y, 0f), toWorld),
            Vector3.Transform(new Vector3(max.X, min.Y, 0f), toWorld),
            Vector3.Transform(new Vector3(max.X, max.Y, 0f), toWorld),
            Vector3.Transform(new Vector3(min.X, max.Y, 0f), toWorld),
            uvMin,
            uvMax);
    }

    /// <inheritdoc />
    int IRegistrationSlot.RegistrationSlot { get; set; }

    /// <inheritdoc />
    void IReusableComponent.OnCopyBuilt() => _built = new Settings(Sprite, Color, FlipX, FlipY, SortingOrder, DrawnOverScene);

    /// <inheritdoc />
    void IReusableComponent.ResetForReuse()
    {
        Sprite = _built.Sprite;
        Color = _built.Color;
        FlipX = _built.FlipX;
        FlipY = _built.FlipY;
        SortingOrder = _built.SortingOrder;
        DrawnOverScene = _built.DrawnOverScene;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        _registry = Platform.Current.Rendering;
        _registry.Add(this);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => _registry?.Remove(this);

    private readonly record struct Settings(Sprite? Sprite, Color Color, bool FlipX, bool FlipY, int SortingOrder, bool DrawnOverScene);
}
