using System.Numerics;
using Arena.Engine;
using Arena.Engine.Mathematics;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.StateMachines;
using Arena.Game.Logic.Interfaces.Providers;
using R3;

namespace Arena.Game.Logic.Scenes.Main.Cameras.States;

/// <summary>
/// Follows the hero's centre point at the camera's distance, from the direction the camera had
/// when the state was entered, so an angle the player chose by orbiting is kept.
/// </summary>
public sealed class CameraFollowState : BaseState
{
    private readonly float _moveSpeed = 4f;
    private readonly float _rotationSpeed = 2f;
    private readonly IHeroProvider _heroProvider;
    private readonly Transform _camera;
    private IDisposable? _disposable;

    // Set on every entry, before the first step moves the camera.
    private Transform _heroCenterPoint = null!;
    private Vector3 _moveOffset;

    public CameraFollowState(IHeroProvider heroProvider)
    {
        _camera = Platform.MainCamera?.Transform
            ?? throw new InvalidOperationException("The camera states need the scene's main camera.");
        _heroProvider = heroProvider;
    }

    public override void Enter()
    {
        var hero = _heroProvider.Hero.CurrentValue
            ?? throw new InvalidOperationException("The camera follows a hero only once one is spawned.");
        _disposable = Platform.EveryFixedUpdate().Subscribe(this, static (_, self) => self.OnFixedUpdate());
        _heroCenterPoint = hero.CustomMediator.CenterPoint;
        _moveOffset = CameraVectors.Normalize(_camera.Position - _heroCenterPoint.Position) * CameraConstants.DistanceToTarget;
    }

    public override void Exit()
    {
        _disposable?.Dispose();
        _disposable = null;
    }

    private void OnFixedUpdate()
    {
        var step = Platform.Time.DeltaTime;
        var center = _heroCenterPoint.Position;
        var position = EngineMath.Lerp(_camera.Position, center + _moveOffset, step * _moveSpeed);
        _camera.Position = position;
        _camera.Rotation = EngineMath.Lerp(
            _camera.Rotation,
            EngineMath.LookRotation(center - position, Vector3.UnitY),
            step * _rotationSpeed);
    }
}
