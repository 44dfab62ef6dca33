using System.Numerics;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Logic.General.Services.Input;

/// <summary>
/// The game-wide pointer events. Its click module polls before the swipe module's own, so click
/// events of a frame come before its swipe.
/// </summary>
public sealed class InputService : IInputService, IDisposable
{
    private readonly ClickModule _clickModule;
    private readonly SwipeModule _swipeModule;

    public InputService()
    {
        _clickModule = new ClickModule();
        _swipeModule = new SwipeModule();
        _clickModule.OnClickDown += RaiseClickDown;
        _clickModule.OnClick += RaiseClick;
        _clickModule.OnClickUp += RaiseClickUp;
        _swipeModule.OnSwipe += RaiseSwipe;
    }

    public event Action<Vector3>? OnClickDown;

    public event Action<Vector3>? OnClick;

    public event Action<Vector3>? OnClickUp;

    public event Action<Vector3, Vector3>? OnSwipe;

    public bool IsClickPressed => _clickModule.IsClickPressed;

    /// <summary>Lets the service's subscribers go; the modules keep polling.</summary>
    public void Dispose()
    {
        _clickModule.OnClickDown -= RaiseClickDown;
        _clickModule.OnClick -= RaiseClick;
        _clickModule.OnClickUp -= RaiseClickUp;
        _swipeModule.OnSwipe -= RaiseSwipe;
    }

    private void RaiseClickDown(Vector3 position) => OnClickDown?.Invoke(position);

    private void RaiseClick(Vector3 position) => OnClick?.Invoke(position);

    private void RaiseClickUp(Vector3 position) => OnClickUp?.Invoke(position);

    private void RaiseSwipe(Vector3 clickPosition, Vector3 swipeDirection) => OnSwipe?.Invoke(clickPosition, swipeDirection);
}
