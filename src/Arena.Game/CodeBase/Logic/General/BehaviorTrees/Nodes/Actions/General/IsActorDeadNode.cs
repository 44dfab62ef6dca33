/*
 * Reads the current health afresh on each tick and stores nothing, so the answer follows the
 * health back up; a negative value also counts as dead.
 */
using Arena.Game.Data.Runtime;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;

/// <summary>Succeeds once the actor's health is gone.</summary>
public sealed class IsActorDeadNode : ActionNode
{
    public HealthContainer HealthContainer { get; set; } = null!;

    public override BehaviorTreeNodeStatus Update() =>
        HealthContainer.CurrentHealth.Value <= 0
            ? BehaviorTreeNodeStatus.Success
            : BehaviorTreeNodeStatus.Failure;
}
