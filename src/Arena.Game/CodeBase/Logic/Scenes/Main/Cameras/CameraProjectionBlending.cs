using System.Numerics;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;

namespace Arena.Game.Logic.Scenes.Main.Cameras;

/// <summary>
/// Gives the camera on this object a projection part way between perspective and orthographic.
/// The blend is worked out before the first frame and again whenever the camera's aspect changes
/// (the window is resizable), so the world never stretches; the culling volume follows the camera
/// as it moves.
/// </summary>
public sealed class CameraProjectionBlending : Component
{
    private readonly float _blending;
    private readonly float _perspectiveFov = 60f;
    private readonly float _perspectiveFar = 80f;
    private readonly float _perspectiveNear = 0.1f;
    private readonly float _orthographicSize = 5.55f;
    private readonly float _orthographicFar = 80f;
    private readonly float _orthographicNear = 0.1f;
    private Matrix4x4 _projectionMatrix;
    private float _blendedAspect;
    private Camera _camera = null!;

    /// <summary>0 is the pure perspective, 1 the pure orthographic projection.</summary>
    public float Blending
    {
        get => _blending;
        init => _blending = value;
    }

    /// <summary>Vertical field of view of the perspective, in degrees.</summary>
    public float PerspectiveFov
    {
        get => _perspectiveFov;
        init => _perspectiveFov = value;
    }

    public float PerspectiveFar
    {
        get => _perspectiveFar;
        init => _perspectiveFar = value;
    }

    public float PerspectiveNear
    {
        get => _perspectiveNear;
        init => _perspectiveNear = value;
    }

    /// <summary>Half the height of the orthographic view volume.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        init => _orthographicSize = value;
    }

    public float OrthographicFar
    {
        get => _orthographicFar;
        init => _orthographicFar = value;
    }

    public float OrthographicNear
    {
        get => _orthographicNear;
        init => _orthographicNear = value;
    }

    protected override void Start()
    {
        _camera = SceneObject.GetComponent<Camera>()
            ?? throw new InvalidOperationException($"'{SceneObject.Name}' blends a projection but has no camera.");
        Blend();
    }

    protected override void Update()
    {
        if (_camera.Aspect != _blendedAspect)
        {
            Blend();
            return;
        }

        UpdateCulling();
    }

    private void Blend()
    {
        var aspect = _camera.Aspect;
        _blendedAspect = aspect;
        var orthographic = Projection.Orthographic(
            -_orthographicSize * aspect,
            _orthographicSize * aspect,
            -_orthographicSize,
            _orthographicSize,
            _orthographicNear,
            _orthographicFar);
        var perspective = Projection.Perspective(_perspectiveFov, aspect, _perspectiveNear, _perspectiveFar);
        _projectionMatrix = MatrixLerp(perspective, orthographic, _blending);
        _camera.ProjectionMatrix = _projectionMatrix;
        UpdateCulling();
    }

    private void UpdateCulling() => _camera.CullingMatrix = _camera.WorldToCameraMatrix * _projectionMatrix;

    private static Matrix4x4 MatrixLerp(Matrix4x4 src, Matrix4x4 dest, float time)
    {
        var t = Math.Clamp(time, 0f, 1f);
        return src + ((dest - src) * t);
    }
}
