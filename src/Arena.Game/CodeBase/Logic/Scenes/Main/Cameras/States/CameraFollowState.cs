using System.Numerics;
using Arena.Engine;
using Arena.Engine.Mathematics;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.Interfaces.Providers;

namespace Arena.Game.Logic.Scenes.Main.Cameras.States;

/// <summary>
/// Follows the hero's centre point at the camera's distance, from the direction the camera had
/// when the state was entered, so an angle the player chose by orbiting is kept.
/// </summary>
public sealed class CameraFollowState : FixedStepCameraState
{
    private readonly float _moveSpeed = 4f;
    private readonly float _rotationSpeed = 2f;
    private readonly IHeroProvider _heroProvider;

    // Set on every entry, before the first step moves the camera.
    private Transform _heroCenterPoint = null!;
    private Vector3 _moveOffset;

    public CameraFollowState(IHeroProvider heroProvider)
    {
        _heroProvider = heroProvider;
    }

    public override void Enter()
    {
        var hero = _heroProvider.Hero.CurrentValue
            ?? throw new InvalidOperationException("The camera follows a hero only once one is spawned.");
        StartFixedSteps();
        _heroCenterPoint = hero.CustomMediator.CenterPoint;
        _moveOffset = CameraVectors.Normalize(Camera.Position - _heroCenterPoint.Position) * CameraConstants.DistanceToTarget;
    }

    public override void Exit() => StopFixedSteps();

    protected override void OnFixedUpdate()
    {
        var step = Platform.Time.DeltaTime;
        var center = _heroCenterPoint.Position;
        var position = EngineMath.Lerp(Camera.Position, center + _moveOffset, step * _moveSpeed);
        Camera.Position = position;
        TurnTowards(center - position, step * _rotationSpeed);
    }
}
