using System.Numerics;
using Arena.Engine;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;

namespace Arena.Game.Logic.General.Services.Input;

/// <summary>
/// Turns a press that has travelled more than <see cref="RangeForStartSwipe"/> of the view into a
/// swipe step every held frame, still or not, until the next press.
/// </summary>
public sealed class SwipeModule : IDisposable
{
    public const int Smooth = 15;

    /// <summary>In viewport units: a fraction of the camera's view.</summary>
    public const float RangeForStartSwipe = 0.02f;

    private readonly ClickModule _clickModule;
    private Camera? _camera;
    private Vector3 _startClickViewportPosition;
    private Vector3 _previewPosition;
    private bool _isSwipe;

    public SwipeModule()
    {
        _clickModule = new ClickModule();
        _clickModule.OnClickDown += HandleClickDown;
        _clickModule.OnClick += HandleClick;
        _clickModule.OnClickUp += HandleClickUp;
    }

    /// <summary>The pointer in screen pixels, and the smoothed position minus the current one in viewport units.</summary>
    public event Action<Vector3, Vector3>? OnSwipe;

    /// <summary>Stops polling.</summary>
    public void Dispose() => _clickModule.Dispose();

    private void HandleClickDown(Vector3 clickPosition)
    {
        if (CurrentCamera() is not { } camera)
        {
            return;
        }

        var viewportPosition = camera.ScreenToViewportPoint(clickPosition);
        _startClickViewportPosition = viewportPosition;
        _previewPosition = viewportPosition;
        _isSwipe = false;
    }

    private void HandleClick(Vector3 clickPosition)
    {
        if (CurrentCamera() is not { } camera)
        {
            return;
        }

        var viewportPosition = camera.ScreenToViewportPoint(clickPosition);
        var oldPosition = _previewPosition;
        var t = Math.Clamp(Platform.Time.DeltaTime * Smooth, 0f, 1f);
        _previewPosition = oldPosition + ((viewportPosition - oldPosition) * t);

        if (!_isSwipe)
        {
            if (Vector3.Distance(_startClickViewportPosition, viewportPosition) <= RangeForStartSwipe)
            {
                return;
            }

            _isSwipe = true;
        }

        OnSwipe?.Invoke(clickPosition, oldPosition - viewportPosition);
    }

    private void HandleClickUp(Vector3 clickPosition) => _previewPosition = Vector3.Zero;

    // The camera is fetched again once the held one is gone, for example after a scene load.
    private Camera? CurrentCamera()
    {
        if (!_camera.IsAlive())
        {
            _camera = Platform.MainCamera;
        }

        return _camera.IsAlive() ? _camera : null;
    }
}
