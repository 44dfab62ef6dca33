/*
 * Raises pointer events synchronously from Swipe and Release, so handlers have finished when the
 * call returns.
 */
using System.Numerics;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Tests.Cameras;

/// <summary>A pointer the test drives: swipes and releases are raised directly.</summary>
internal sealed class FakeInputService : IInputService
{
    public event Action<Vector3>? OnClickDown;

    public event Action<Vector3>? OnClick;

    public event Action<Vector3>? OnClickUp;

    public event Action<Vector3, Vector3>? OnSwipe;

    public bool IsClickPressed { get; private set; }

    /// <summary>
    /// Counts only release and swipe handlers; subscribers to the two click events do not affect
    /// it.
    /// </summary>
    public bool HasCameraHandlers => OnClickUp is not null || OnSwipe is not null;

    public void Swipe(Vector3 clickPosition, Vector3 swipeDirection)
    {
        // Only the first swipe after a release counts as a press, so a drag raises OnClickDown
        // once.
        if (!IsClickPressed)
        {
            IsClickPressed = true;
            OnClickDown?.Invoke(clickPosition);
        }

        OnClick?.Invoke(clickPosition);
        OnSwipe?.Invoke(clickPosition, swipeDirection);
    }

    public void Release(Vector3 clickPosition)
    {
        IsClickPressed = false;
        OnClickUp?.Invoke(clickPosition);
    }
}
