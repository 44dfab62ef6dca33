/*
 * Raises pointer events from one per-frame subscription that starts in the constructor and runs
 * until Dispose. Tick tests down, held and up in that order, so a press and a release reported in
 * the same frame still reach listeners as down before up. Each phase that applies reads the
 * pointer afresh through PointerPosition, so no event depends on a position kept from an earlier
 * phase.
 */
using System.Numerics;
using Arena.Engine;
using R3;

namespace Arena.Game.Logic.General.Services.Input;

/// <summary>Polls the primary pointer every frame into down, held and up events carrying its screen position.</summary>
public sealed class ClickModule : IDisposable
{
    private readonly IDisposable _disposable;
    private Vector3 _mousePosition;

    public ClickModule()
    {
        _disposable = Platform.EveryUpdate().Subscribe(this, static (_, self) => self.Tick());
    }

    public event Action<Vector3>? OnClickDown;

    public event Action<Vector3>? OnClick;

    public event Action<Vector3>? OnClickUp;

    public bool IsClickPressed { get; private set; }

    /// <summary>Stops polling.</summary>
    public void Dispose() => _disposable.Dispose();

    private void Tick()
    {
        var input = Platform.Input;
        if (input.PointerWentDown)
        {
            _mousePosition = PointerPosition();
            // Set before the event, so an OnClickDown handler already reads true; the release
            // branch clears it before OnClickUp in the same way.
            IsClickPressed = true;
            OnClickDown?.Invoke(_mousePosition);
        }
        else
        {
            _mousePosition = Vector3.Zero;
        }

        if (input.PointerHeld)
        {
            _mousePosition = PointerPosition();
            OnClick?.Invoke(_mousePosition);
        }
        else
        {
            _mousePosition = Vector3.Zero;
        }

        if (input.PointerCameUp)
        {
            _mousePosition = PointerPosition();
            IsClickPressed = false;
            OnClickUp?.Invoke(_mousePosition);
        }
        else
        {
            _mousePosition = Vector3.Zero;
        }
    }

    private static Vector3 PointerPosition()
    {
        var position = Platform.Input.PointerPosition;
        // Z is fixed at 0: a pointer at (640, 360) is sent as (640, 360, 0).
        return new Vector3(position.X, position.Y, 0f);
    }
}
