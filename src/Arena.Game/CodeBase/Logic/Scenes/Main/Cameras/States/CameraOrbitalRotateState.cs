using System.Numerics;
using Arena.Engine;
using Arena.Engine.Mathematics;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Systems;

namespace Arena.Game.Logic.Scenes.Main.Cameras.States;

/// <summary>
/// Orbits the camera around the hero's centre point as the player swipes, keeping its elevation
/// between 20 and 40 degrees; it turns slowly at first, since its rotate speed eases up from 0.
/// </summary>
public sealed class CameraOrbitalRotateState : FixedStepCameraState
{
    private readonly float _maxRotationAngle = 130f;
    private readonly float _minRotationAngle = 110f;
    private readonly float _returnSpeed = 10f;
    private readonly float _maxRotateSpeed = 20f;
    private readonly float _durationForRotateSpeedChange = 2f;
    private readonly float _speed = 10f;
    private readonly ICameraInputSystem _cameraInputSystem;
    private readonly IHeroProvider _heroProvider;
    private readonly Action<Vector3> _onRotate;
    private readonly Action<float> _setRotateSpeed;

    // Kept across visits: a visit starts from where the previous one left the orbit point.
    private Vector3 _nextPosition;

    // Set on every entry, before the first step moves the camera.
    private Transform _heroCenterPoint = null!;
    private float _rotateSpeed;

    public CameraOrbitalRotateState(ICameraInputSystem cameraInputSystem, IHeroProvider heroProvider)
    {
        _cameraInputSystem = cameraInputSystem;
        _heroProvider = heroProvider;
        _onRotate = OnRotate;
        _setRotateSpeed = value => _rotateSpeed = value;
    }

    public override void Enter()
    {
        var hero = _heroProvider.Hero.CurrentValue
            ?? throw new InvalidOperationException("The camera orbits a hero only once one is spawned.");
        _heroCenterPoint = hero.CustomMediator.CenterPoint;
        StartFixedSteps();
        SmoothChangeRotateSpeed();
        _cameraInputSystem.OnRotate += _onRotate;
    }

    public override void Exit()
    {
        _rotateSpeed = 0f;
        StopFixedSteps();
        _cameraInputSystem.OnRotate -= _onRotate;
    }

    private void OnRotate(Vector3 swipeDirection) => _nextPosition = GetNextPosition(swipeDirection);

    protected override void OnFixedUpdate()
    {
        var step = Platform.Time.DeltaTime;
        var center = _heroCenterPoint.Position;
        var angle = EngineMath.Angle(center - Camera.Position, _heroCenterPoint.Up);
        var correction = angle < _minRotationAngle ? Vector3.UnitY
            : angle > _maxRotationAngle ? -Vector3.UnitY
            : Vector3.Zero;
        _nextPosition = EngineMath.Lerp(_nextPosition, GetNextPosition(correction), step * _returnSpeed);
        var position = EngineMath.Lerp(Camera.Position, _nextPosition, step * _speed);
        Camera.Position = position;
        TurnTowards(center - position, step * _rotateSpeed);
    }

    /// <summary>The orbit point after moving the camera by the direction along its own right and up axes.</summary>
    private Vector3 GetNextPosition(Vector3 direction)
    {
        var center = _heroCenterPoint.Position;
        var moved = Camera.Position + (direction.X * Camera.Right) + (direction.Y * Camera.Up);
        return center + (CameraVectors.Normalize(moved - center) * CameraConstants.DistanceToTarget);
    }

    // The tween is left to finish if the state is left first; it only writes the speed.
    private void SmoothChangeRotateSpeed() =>
        Platform.Tweens.Float(0f, _maxRotateSpeed, _durationForRotateSpeedChange, _setRotateSpeed);
}
