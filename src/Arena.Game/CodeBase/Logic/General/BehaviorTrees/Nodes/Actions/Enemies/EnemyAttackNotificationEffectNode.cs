/*
 * Starts a warning effect where the enemy stands at the moment of the tick and succeeds at once,
 * whatever becomes of the spawn. The duration is stored with the tree, while the actor and the
 * effect factory must be injected before the first tick.
 */
using System.Text.Json.Serialization;
using Arena.Game.Logic.General.BehaviorTrees.Attributes;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Factories;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Enemies;

/// <summary>Spawns one melee warning at the enemy, playing over <c>_duration</c>, per tick; it does not wait for it.</summary>
public sealed class EnemyAttackNotificationEffectNode : ActionNode
{
    /// <summary>
    /// The limits are checked when a stored tree is read, not by the constructor.
    /// </summary>
    [JsonInclude]
    [Positive]
    [AtMost(DesignerValueLimits.Seconds)]
    private float _duration;

    public EnemyAttackNotificationEffectNode()
    {
    }

    public EnemyAttackNotificationEffectNode(float duration) => _duration = duration;

    public Actor Actor { get; set; } = null!;

    public IEnemyAttackNotificationEffectFactory EnemyAttackNotificationEffectFactory { get; set; } = null!;

    public override BehaviorTreeNodeStatus Update()
    {
        EnemyAttackNotificationEffectFactory.SpawnAsync(Actor.Mediator.Transform.Position, _duration);
        return BehaviorTreeNodeStatus.Success;
    }
}
