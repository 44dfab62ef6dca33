/*
 * Completes on a true value of the rotate flag, listening only between Enter and Exit.
 */
using Arena.Game.Logic.General.StateMachines;
using Arena.Game.Logic.Interfaces.Systems;
using R3;

namespace Arena.Game.Logic.Scenes.Main.Cameras.Transitions;

/// <summary>Completes when a swipe starts rotating the camera, at once when one is under way.</summary>
public sealed class CameraStartRotateTransition : BaseTransition
{
    private readonly ICameraInputSystem _cameraInputSystem;
    private IDisposable? _disposable;

    public CameraStartRotateTransition(ICameraInputSystem cameraInputSystem)
    {
        _cameraInputSystem = cameraInputSystem;
    }

    public override void Enter() =>
        _disposable = _cameraInputSystem.IsRotate.Subscribe(this, static (isRotate, self) => self.OnRotateValueChanged(isRotate));

    public override void Exit()
    {
        // Without this, a swipe begun after leaving would still complete the transition. The
        // null-conditional call also lets Exit run with no subscription held.
        _disposable?.Dispose();
        _disposable = null;
    }

    private void OnRotateValueChanged(bool isRotate)
    {
        // A false value is ignored, so the end of a swipe does not take back a completion already
        // given.
        if (isRotate)
        {
            IsCompleted.Value = true;
        }
    }
}
