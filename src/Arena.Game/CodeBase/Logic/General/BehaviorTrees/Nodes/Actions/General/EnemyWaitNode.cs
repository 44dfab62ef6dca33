/*
 * Checks health before each tick of the inherited wait, so an enemy whose health reaches 0 fails
 * even on the tick its time would be up.
 */
using Arena.Game.Data.Runtime;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;

/// <summary>A wait that an enemy abandons, failing, once its health is gone.</summary>
public sealed class EnemyWaitNode : BaseWaitNode
{
    public EnemyWaitNode()
    {
    }

    public EnemyWaitNode(float seconds)
        : base(seconds)
    {
    }

    public HealthContainer HealthContainer { get; set; } = null!;

    public override BehaviorTreeNodeStatus Update()
    {
        if (HealthContainer.CurrentHealth.Value == 0)
        {
            // Without this, a later tick would resume from the old start time.
            CancelWait();
            return BehaviorTreeNodeStatus.Failure;
        }

        return Wait();
    }
}
