using System.Text.Json.Serialization;
using Arena.Game.Data.Runtime;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Enemies;

/// <summary>
/// Takes <c>_damage</c> from the hero's health, unconditionally: the tree decides when a blow lands,
/// and the hero has no shield against enemies.
/// </summary>
public sealed class EnemyDealDamageNode : ActionNode
{
    [JsonInclude]
    private int _damage;

    public EnemyDealDamageNode()
    {
    }

    public EnemyDealDamageNode(int damage) => _damage = damage;

    public HealthContainer Target { get; set; } = null!;

    public override BehaviorTreeNodeStatus Update()
    {
        Target.TakeHealth(_damage);
        return BehaviorTreeNodeStatus.Success;
    }
}
