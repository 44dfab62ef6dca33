using System.Numerics;
using Arena.Engine;
using Arena.Engine.Mathematics;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.StateMachines;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Systems;
using R3;

namespace Arena.Game.Logic.Scenes.Main.Cameras.States;

/// <summary>
/// Orbits the camera around the hero's centre point as the player swipes, keeping its elevation
/// between 20 and 40 degrees; it turns slowly at first, since its rotate speed eases up from 0.
/// </summary>
public sealed class CameraOrbitalRotateState : BaseState
{
    private readonly float _maxRotationAngle = 130f;
    private readonly float _minRotationAngle = 110f;
    private readonly float _returnSpeed = 10f;
    private readonly float _maxRotateSpeed = 20f;
    private readonly float _durationForRotateSpeedChange = 2f;
    private readonly float _speed = 10f;
    private readonly ICameraInputSystem _cameraInputSystem;
    private readonly IHeroProvider _heroProvider;
    private readonly Transform _camera;
    private readonly Action<Vector3> _onRotate;
    private readonly Action<float> _setRotateSpeed;
    private IDisposable? _disposable;

    // Kept across visits: a visit starts from where the previous one left the orbit point.
    private Vector3 _nextPosition;

    // Set on every entry, before the first step moves the camera.
    private Transform _heroCenterPoint = null!;
    private float _rotateSpeed;

    public CameraOrbitalRotateState(ICameraInputSystem cameraInputSystem, IHeroProvider heroProvider)
    {
        _cameraInputSystem = cameraInputSystem;
        _heroProvider = heroProvider;
        _camera = Platform.MainCamera?.Transform
            ?? throw new InvalidOperationException("The camera states need the scene's main camera.");
        _onRotate = OnRotate;
        _setRotateSpeed = value => _rotateSpeed = value;
    }

    public override void Enter()
    {
        var hero = _heroProvider.Hero.CurrentValue
            ?? throw new InvalidOperationException("The camera orbits a hero only once one is spawned.");
        _heroCenterPoint = hero.CustomMediator.CenterPoint;
        _disposable = Platform.EveryFixedUpdate().Subscribe(this, static (_, self) => self.OnFixedUpdate());
        SmoothChangeRotateSpeed();
        _cameraInputSystem.OnRotate += _onRotate;
    }

    public override void Exit()
    {
        _rotateSpeed = 0f;
        _disposable?.Dispose();
        _disposable = null;
        _cameraInputSystem.OnRotate -= _onRotate;
    }

    private void OnRotate(Vector3 swipeDirection) => _nextPosition = GetNextPosition(swipeDirection);

    private void OnFixedUpdate()
    {
        var step = Platform.Time.DeltaTime;
        var center = _heroCenterPoint.Position;
        var angle = EngineMath.Angle(center - _camera.Position, _heroCenterPoint.Up);
        var correction = angle < _minRotationAngle ? Vector3.UnitY
            : angle > _maxRotationAngle ? -Vector3.UnitY
            : Vector3.Zero;
        _nextPosition = EngineMath.Lerp(_nextPosition, GetNextPosition(correction), step * _returnSpeed);
        var position = EngineMath.Lerp(_camera.Position, _nextPosition, step * _speed);
        _camera.Position = position;
        _camera.Rotation = EngineMath.Lerp(
            _camera.Rotation,
            EngineMath.LookRotation(center - position, Vector3.UnitY),
            step * _rotateSpeed);
    }

    /// <summary>The orbit point after moving the camera by the direction along its own right and up axes.</summary>
    private Vector3 GetNextPosition(Vector3 direction)
    {
        var center = _heroCenterPoint.Position;
        var moved = _camera.Position + (direction.X * _camera.Right) + (direction.Y * _camera.Up);
        return center + (CameraVectors.Normalize(moved - center) * CameraConstants.DistanceToTarget);
    }

    // The tween is left to finish if the state is left first; it only writes the speed.
    private void SmoothChangeRotateSpeed() =>
        Platform.Tweens.Float(0f, _maxRotateSpeed, _durationForRotateSpeedChange, _setRotateSpeed);
}
