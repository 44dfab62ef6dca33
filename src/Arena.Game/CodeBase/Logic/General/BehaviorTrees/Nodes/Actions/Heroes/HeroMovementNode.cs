using System.Numerics;
using Arena.Engine;
using Arena.Engine.Mathematics;
using Arena.Engine.Navigation;
using Arena.Engine.Scenes;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Formulas;
using Arena.Game.Logic.Interfaces.Systems;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Heroes;

/// <summary>
/// Walks the hero one frame's step along the stick, camera-relative, at its slowed speed. Each tick
/// is a whole step, so the node succeeds rather than runs; no input fails at once.
/// </summary>
public sealed class HeroMovementNode : ActionNode
{
    private Transform? _transform;
    private NavMeshAgent? _navMeshAgent;

    public Actor Actor { get; set; } = null!;

    public IHeroInputSystem HeroInputSystem { get; set; } = null!;

    public IInputFormulas InputFormulas { get; set; } = null!;

    public IActorFormulas ActorFormulas { get; set; } = null!;

    public override BehaviorTreeNodeStatus Update()
    {
        var moveInput = HeroInputSystem.MoveInputActions;
        if (!moveInput.IsMoveInput.CurrentValue)
        {
            return BehaviorTreeNodeStatus.Failure;
        }

        Move(moveInput.MoveInput);
        return BehaviorTreeNodeStatus.Success;
    }

    private void Move(Vector3 input)
    {
        if (_navMeshAgent is null || _transform is null)
        {
            _navMeshAgent = Actor.Mediator.NavMeshAgent;
            _transform = Actor.Mediator.Transform;
        }

        var speed = ActorFormulas.GetSpeed(Actor);
        var position = _transform.Position;
        var direction = InputFormulas.ConvertInputToDirection(input);

        // The look-ahead point is one unit out, so a step never goes further than that.
        var step = input.Length() * Platform.Time.DeltaTime * speed;
        _navMeshAgent.NextPosition = EngineMath.MoveTowards(position, position + direction, step);
    }
}
