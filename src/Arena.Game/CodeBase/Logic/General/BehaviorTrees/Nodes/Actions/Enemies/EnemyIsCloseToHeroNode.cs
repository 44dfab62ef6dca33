using System.Numerics;
using Arena.Engine.Scenes;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Enemies;

/// <summary>Succeeds while the hero is strictly within the fixed melee closeness of the enemy.</summary>
public sealed class EnemyIsCloseToHeroNode : ActionNode
{
    // Fixed by the game, not authored: the reach at which a melee attack starts.
    private readonly float _distance = 1.5f;

    public Transform Enemy { get; set; } = null!;

    public Transform Hero { get; set; } = null!;

    public override BehaviorTreeNodeStatus Update() =>
        Vector3.Distance(Enemy.Position, Hero.Position) < _distance
            ? BehaviorTreeNodeStatus.Success
            : BehaviorTreeNodeStatus.Failure;
}
