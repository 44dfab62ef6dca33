using System.Numerics;
using Arena.Engine.Scenes;

namespace Arena.Engine.Rendering;

/// <summary>
/// A view of the scene. Matrices follow <see cref="Projection"/>'s conventions. Screen points are in
/// pixels from the top-left corner of the screen, y down, as the input model and the UI report them;
/// viewport points run from (0, 0) at the bottom-left of the camera's rectangle to (1, 1) at its
/// top-right, y up like the world. Cameras render in order of <see cref="Depth"/>, then run the image
/// effects on their object in component order.
/// </summary>
public sealed partial class Camera : Component
{
    private RenderRegistry? _registry;
    private float? _aspect;
    private Matrix4x4? _projection;
    private Matrix4x4? _culling;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Distance of the near clipping plane.</summary>
    public float NearClipPlane { get; set; } = 0.3f;

    /// <summary>Distance of the far clipping plane.</summary>
    public float FarClipPlane { get; set; } = 1000f;

    /// <summary>The part of the screen drawn to, in viewport units of the whole screen (from its bottom-left).</summary>
    public ScreenRect Viewport { get; set; } = ScreenRect.Unit;

    /// <summary>Render order: lower depth renders first.</summary>
    public float Depth { get; set; }

    /// <summary>The colour the view is cleared to.</summary>
    public Color ClearColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Extra buffers the backend produces while this camera renders.</summary>
    public DepthTextureMode DepthTextureMode { get; set; }

    /// <summary>Marks the scene's main camera; the latest enabled one is <see cref="RenderRegistry.MainCamera"/>.</summary>
    public bool IsMain { get; set; }

    /// <summary>True when enabled on an active object.</summary>
    public bool IsLive => Enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;

    /// <summary>The camera's rectangle on the screen in pixels: its top-left corner, width and height.</summary>
    public ScreenRect PixelRect
    {
        get
        {
            var width = Registry.ScreenWidth;
            var height = Registry.ScreenHeight;
            var viewport = Viewport;
            return new ScreenRect(
                viewport.X * width,
                (1f - viewport.Y - viewport.Height) * height,
                viewport.Width * width,
                viewport.Height * height);
        }
    }

    /// <summary>Width over height; follows the pixel rectangle until set.</summary>
    public float Aspect
    {
        get
        {
            if (_aspect is { } aspect)
            {
                return aspect;
            }

            var rect = PixelRect;
            return rect.Height > 0f ? rect.Width / rect.Height : 1f;
        }
        set => _aspect = value;
    }

    /// <summary>World to camera space: the inverse of the camera's position and rotation (its scale is ignored).</summary>
    public Matrix4x4 WorldToCameraMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>Camera space to clip space; the perspective of the fields above until code sets another.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get => _projection ?? Projection.Perspective(FieldOfView, Aspect, NearClipPlane, FarClipPlane);
        set => _projection = value;
    }

    /// <summary>What the backend culls against: world × <see cref="WorldToCameraMatrix"/> × <see cref="ProjectionMatrix"/> until set.</summary>
    public Matrix4x4 CullingMatrix
    {
        get => _culling ?? (WorldToCameraMatrix * ProjectionMatrix);
        set => _culling = value;
    }

    private RenderRegistry Registry =>
        _registry ?? throw new InvalidOperationException("The camera is not attached to a scene object.");

    /// <summary>Goes back to following the aspect of the pixel rectangle.</summary>
    public void ResetAspect() => _aspect = null;

    /// <summary>Goes back to the perspective of the camera's fields.</summary>
    public void ResetProjectionMatrix() => _projection = null;

    /// <summary>Goes back to deriving the culling matrix from the view and projection.</summary>
    public void ResetCullingMatrix() => _culling = null;

    /// <summary>Adds the enabled image effects on the camera's object to <paramref name="results"/>, in component order.</summary>
    public void GetImageEffects(List<ImageEffect> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ImageEffect { Enabled: true, IsDestroyed: false } effect)
            {
                results.Add(effect);
            }
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        _registry = Platform.Current.Rendering;
        _registry.Add(this);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => _registry?.Remove(this);
}
