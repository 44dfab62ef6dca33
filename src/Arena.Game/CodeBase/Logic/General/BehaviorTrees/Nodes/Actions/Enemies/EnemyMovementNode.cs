using System.Text.Json.Serialization;
using Arena.Engine;
using Arena.Engine.Mathematics;
using Arena.Engine.Navigation;
using Arena.Engine.Scenes;
using Arena.Game.Logic.General.BehaviorTrees.Attributes;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Enemies;

/// <summary>
/// Steps the enemy towards the hero at the tree's own speed. There is no stopping distance: the step
/// may end on the hero, so a tree stops the chase with a range test.
/// </summary>
public sealed class EnemyMovementNode : ActionNode
{
    [JsonInclude]
    [NotNegative]
    [AtMost(DesignerValueLimits.Speed)]
    private float _speed;

    public EnemyMovementNode()
    {
    }

    public EnemyMovementNode(float speed) => _speed = speed;

    public NavMeshAgent EnemyNavMeshAgent { get; set; } = null!;

    public Transform EnemyTransform { get; set; } = null!;

    public Transform HeroTransform { get; set; } = null!;

    public override BehaviorTreeNodeStatus Update()
    {
        var step = _speed * Platform.Time.DeltaTime;
        EnemyNavMeshAgent.NextPosition = EngineMath.MoveTowards(EnemyTransform.Position, HeroTransform.Position, step);
        return BehaviorTreeNodeStatus.Success;
    }
}
