using System.Numerics;
using Arena.Engine;
using Arena.Engine.Mathematics;
using Arena.Engine.Scenes;
using Arena.Game.Logic.General.StateMachines;
using R3;

namespace Arena.Game.Logic.Scenes.Main.Cameras.States;

/// <summary>
/// A camera state that moves the main camera on the physics step. A subclass calls
/// <see cref="StartFixedSteps"/> in <c>Enter</c> and <see cref="StopFixedSteps"/> in <c>Exit</c>, and
/// moves <see cref="Camera"/> only from <see cref="OnFixedUpdate"/>.
/// </summary>
public abstract class FixedStepCameraState : BaseState
{
    private IDisposable? _disposable;

    protected FixedStepCameraState()
    {
        Camera = Platform.MainCamera?.Transform
            ?? throw new InvalidOperationException("The camera states need the scene's main camera.");
    }

    /// <summary>The main camera's transform, looked up once as the state machine is built.</summary>
    protected Transform Camera { get; }

    protected abstract void OnFixedUpdate();

    protected void StartFixedSteps() =>
        _disposable = Platform.EveryFixedUpdate().Subscribe(this, static (_, self) => self.OnFixedUpdate());

    protected void StopFixedSteps()
    {
        _disposable?.Dispose();
        _disposable = null;
    }

    /// <summary>Blends the camera's rotation by <paramref name="t"/> towards looking along <paramref name="direction"/>, world up kept up.</summary>
    protected void TurnTowards(Vector3 direction, float t) =>
        Camera.Rotation = EngineMath.Lerp(Camera.Rotation, EngineMath.LookRotation(direction, Vector3.UnitY), t);
}
