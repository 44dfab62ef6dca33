using Arena.Engine.Scenes;
using Arena.Engine.Tweens;

namespace Arena.Engine.Rendering;

/// <summary>Draws one simple shape with the object's transform, in a colour or with a texture tinted by it.</summary>
public sealed class MeshRenderer : Component, IAlphaTarget, IRegistrationSlot
{
    private RenderRegistry? _registry;

    /// <summary>The shape drawn.</summary>
    public PrimitiveShape Shape { get; set; }

    /// <summary>The colour, or the tint of the texture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>An optional texture stretched over each face.</summary>
    public Texture2D? Texture { get; set; }

    /// <summary>The colour's alpha; what fades change.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>True when enabled on an active object.</summary>
    public bool IsVisible => Enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;

    /// <inheritdoc />
    int IRegistrationSlot.RegistrationSlot { get; set; }

    /// <inheritdoc />
    protected override void Awake()
    {
        _registry = Platform.Current.Rendering;
        _registry.Add(this);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => _registry?.Remove(this);
}
