using System.Text.Json.Serialization;
using Arena.Game.Data.Runtime;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Enemies;

/// <summary>Takes <c>_value</c> from the enemy's own health; after a tentacle-death check it ties the boss to its tentacles.</summary>
public sealed class TakeEnemyHealthNode : ActionNode
{
    [JsonInclude]
    private int _value;

    public TakeEnemyHealthNode()
    {
    }

    public TakeEnemyHealthNode(int value) => _value = value;

    public HealthContainer HealthContainer { get; set; } = null!;

    public override BehaviorTreeNodeStatus Update()
    {
        HealthContainer.TakeHealth(_value);
        return BehaviorTreeNodeStatus.Success;
    }
}
