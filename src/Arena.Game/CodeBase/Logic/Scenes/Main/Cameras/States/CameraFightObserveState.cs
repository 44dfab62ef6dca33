using System.Numerics;
using Arena.Engine;
using Arena.Engine.Mathematics;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.Interfaces.Providers;

namespace Arena.Game.Logic.Scenes.Main.Cameras.States;

/// <summary>
/// Watches the hero and the nearest enemy from the side: the camera stands beside the line
/// between them, on the side nearer to where it already is, at its entry height, looking at
/// their midpoint.
/// </summary>
public sealed class CameraFightObserveState : FixedStepCameraState
{
    private readonly float _maxRotateSpeed = 5f;
    private readonly float _durationForRotateSpeedChange = 2f;
    private readonly float _moveSmoothDamp = 2f;
    private readonly IHeroProvider _heroProvider;
    private readonly IEnemyProvider _enemyProvider;
    private readonly Action<float> _setRotateSpeed;

    // Set on every entry, before the first step moves the camera.
    private Transform _hero = null!;
    private Vector3 _cameraStartPosition;
    private Vector3 _velocity;
    private Vector3 _averagePosition;
    private float _rotateSpeed;

    public CameraFightObserveState(IHeroProvider heroProvider, IEnemyProvider enemyProvider)
    {
        _heroProvider = heroProvider;
        _enemyProvider = enemyProvider;
        _setRotateSpeed = value => _rotateSpeed = value;
    }

    public override void Enter()
    {
        var hero = _heroProvider.Hero.CurrentValue
            ?? throw new InvalidOperationException("The camera watches the fight only once a hero is spawned.");
        _hero = hero.Mediator.Transform;
        _cameraStartPosition = Camera.Position;
        StartFixedSteps();
        SmoothChangeRotateSpeed();
    }

    public override void Exit()
    {
        _rotateSpeed = 0f;
        _velocity = Vector3.Zero;
        StopFixedSteps();
    }

    protected override void OnFixedUpdate()
    {
        var step = Platform.Time.DeltaTime;
        _averagePosition = GetAveragePosition();
        var side = GetNearestSidePosition(_averagePosition);
        var direction = CameraVectors.Normalize(side - _averagePosition);
        var target = new Vector3(
            _averagePosition.X + (direction.X * CameraConstants.DistanceToTarget),
            _cameraStartPosition.Y,
            _averagePosition.Z + (direction.Z * CameraConstants.DistanceToTarget));
        var position = EngineMath.SmoothDamp(Camera.Position, target, ref _velocity, _moveSmoothDamp, step);
        Camera.Position = position;
        TurnTowards(_averagePosition - position, step * _rotateSpeed);
    }

    /// <summary>The nearest enemy's position, the first of equally near ones; zero with no enemy.</summary>
    private Vector3 GetNearestEnemyPoint()
    {
        var heroPosition = _hero.Position;
        var nearestDistance = float.MaxValue;
        var nearestPoint = Vector3.Zero;
        foreach (var enemy in _enemyProvider.Enemies)
        {
            var point = enemy.Mediator.Transform.Position;
            var distance = Vector3.Distance(point, heroPosition);
            if (distance < nearestDistance)
            {
                nearestDistance = distance;
                nearestPoint = point;
            }
        }

        return nearestPoint;
    }

    private Vector3 GetAveragePosition() => (_hero.Position + GetNearestEnemyPoint()) * 0.5f;

    private Vector3 GetSidePosition(Vector3 pivotPoint, float angle) =>
        pivotPoint + EngineMath.Rotate(EngineMath.Euler(0f, angle, 0f), CameraVectors.Normalize(_hero.Position - pivotPoint));

    /// <summary>The side point nearer to the camera; the one at +90 degrees when both are as near.</summary>
    private Vector3 GetNearestSidePosition(Vector3 pivotPoint)
    {
        var turnedRight = GetSidePosition(pivotPoint, 90f);
        var turnedLeft = GetSidePosition(pivotPoint, -90f);
        var position = Camera.Position;
        return Vector3.Distance(position, turnedRight) > Vector3.Distance(position, turnedLeft) ? turnedLeft : turnedRight;
    }

    // The tween is left to finish if the state is left first; it only writes the speed.
    private void SmoothChangeRotateSpeed() =>
        Platform.Tweens.Float(0f, _maxRotateSpeed, _durationForRotateSpeedChange, _setRotateSpeed);
}
