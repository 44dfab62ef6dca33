/*
 * Turns a false value of the rotate flag into a delayed completion. Enter subscribes to the flag,
 * each false value starts its own wait, and Exit cancels the waits still pending through the token
 * source they share.
 */
using Arena.Engine;
using Arena.Engine.Tasks;
using Arena.Game.Logic.General.StateMachines;
using Arena.Game.Logic.Interfaces.Systems;
using R3;

namespace Arena.Game.Logic.Scenes.Main.Cameras.Transitions;

/// <summary>
/// Completes 2 seconds of game time after the first release of the pointer during this entry;
/// swiping again within those seconds does not call the wait off.
/// </summary>
public sealed class CameraEndRotateTransition : BaseTransition
{
    private readonly float _delayTime = 2f;
    private readonly ICameraInputSystem _cameraInputSystem;
    private readonly TimeSpan _delayTimeSpan;
    private CancellationTokenSource? _cancellationTokenSource;
    private IDisposable? _disposable;

    public CameraEndRotateTransition(ICameraInputSystem cameraInputSystem)
    {
        _cameraInputSystem = cameraInputSystem;
        _delayTimeSpan = TimeSpan.FromSeconds(_delayTime);
    }

    public override void Enter()
    {
        // Must exist before the subscription: a false value delivered during Subscribe would
        // otherwise meet the null check and start no wait.
        _cancellationTokenSource = new CancellationTokenSource();
        _disposable = _cameraInputSystem.IsRotate.Subscribe(this, static (isMove, self) => self.OnMoveValueChangedAsync(isMove).Forget());
    }

    public override void Exit()
    {
        // Unsubscribing first keeps new waits from starting; the cancel then ends the pending
        // ones, so none completes the transition after it was left.
        _disposable?.Dispose();
        _disposable = null;
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource = null;
    }

    private async Task OnMoveValueChangedAsync(bool isMove)
    {
        // A true value only returns and leaves earlier waits running. Releases at 0 and 1 seconds
        // start two waits, due at 2 and 3 seconds, and the earlier one completes the transition.
        if (isMove || _cancellationTokenSource is null)
        {
            return;
        }

        try
        {
            await Platform.Tasks.Delay((float)_delayTimeSpan.TotalSeconds, cancellationToken: _cancellationTokenSource.Token);
        }
        catch (OperationCanceledException)
        {
            // Cancelling is the normal end of a wait cut short by Exit, so it leaves the
            // completion flag alone and is not passed on as an error.
            return;
        }

        IsCompleted.Value = true;
    }
}
