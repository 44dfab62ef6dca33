/*
 * Drifts the camera by choosing a random point near its starting position every 2 seconds and
 * easing towards that point on every frame. The two subscriptions made in Enter share the target
 * field: the interval one replaces it and the per-frame one reads it. The constructor picks the
 * first target, so the camera has somewhere to go before the first interval ends.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Mathematics;
using Arena.Engine.Scenes;
using Arena.Game.Logic.General.StateMachines;
using R3;

namespace Arena.Game.Logic.Scenes.Main.Cameras.States;

/// <summary>Before the fight: the camera drifts slowly around where the scene placed it.</summary>
public sealed class CameraIdleState : BaseState
{
    private const float SmoothTime = 2f;

    private readonly float _interval = 2f;
    private readonly float _moveRange = 0.5f;
    private readonly CompositeDisposable _compositeDisposable;
    private readonly Vector3 _cameraStartPosition;
    private readonly Transform _camera;
    private Vector3 _position;
    /// <summary>
    /// Carried from one frame to the next by SmoothDamp, so a new target bends the motion instead
    /// of restarting it.
    /// </summary>
    private Vector3 _velocity;

    public CameraIdleState()
    {
        _compositeDisposable = new CompositeDisposable();
        _camera = Platform.MainCamera?.Transform
            ?? throw new InvalidOperationException("The camera states need the scene's main camera.");
        // Each target is centred on this one reading, not on the current position, so the offsets
        // never add up: with a range of 0.5, a start at X 3 gives targets from X 2.5 to 3.5.
        _cameraStartPosition = _camera.Position;
        SetRandomPosition();
    }

    public override void Enter()
    {
        _compositeDisposable.Add(Observable.Interval(TimeSpan.FromSeconds(_interval), Platform.TimeProvider)
            .Subscribe(this, static (_, self) => self.OnTime()));
        _compositeDisposable.Add(Platform.EveryUpdate().Subscribe(this, static (_, self) => self.OnUpdate()));
    }

    /// <summary>
    /// Clear disposes both subscriptions but keeps the container usable; after Dispose, it would
    /// dispose at once whatever the next Enter adds.
    /// </summary>
    public override void Exit() => _compositeDisposable.Clear();

    private void OnTime() => SetRandomPosition();

    private void OnUpdate() =>
        _camera.Position = EngineMath.SmoothDamp(_camera.Position, _position, ref _velocity, SmoothTime, Platform.Time.DeltaTime);

    private void SetRandomPosition()
    {
        var x = Platform.Random.Range(-_moveRange, _moveRange);
        var y = Platform.Random.Range(-_moveRange, _moveRange);
        var z = Platform.Random.Range(-_moveRange, _moveRange);
        _position = _cameraStartPosition + new Vector3(x, y, z);
    }
}
