using System.Numerics;
using System.Text.Json.Serialization;
using Arena.Engine.Mathematics;
using Arena.Engine.Scenes;
using Arena.Engine.Tasks;
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.BehaviorTrees.Attributes;
using Arena.Game.Logic.Interfaces.Factories;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Enemies;

/// <summary>
/// Spawns the leap warning at the enemy, turned towards the hero, and writes that flat direction into
/// the hero's shared parameters, where the following leap reads it.
/// </summary>
public sealed class EnemyLeapAttackEffectNotificationNode : ActionNode
{
    private const float MinDistance = 0.00001f;

    [JsonInclude]
    [Positive]
    [AtMost(DesignerValueLimits.Seconds)]
    private float _lifeTime;

    public EnemyLeapAttackEffectNotificationNode()
    {
    }

    public EnemyLeapAttackEffectNotificationNode(float lifeTime) => _lifeTime = lifeTime;

    public IEnemyLeapAttackNotificationEffectFactory EnemyLeapAttackNotificationEffectFactory { get; set; } = null!;

    public Transform HeroTransform { get; set; } = null!;

    public Transform EnemyTransform { get; set; } = null!;

    /// <summary>The hero's parameters, shared by every enemy tree.</summary>
    public ActorParameters ActorParameters { get; set; } = null!;

    public override BehaviorTreeNodeStatus Update()
    {
        var enemyPosition = EnemyTransform.Position;
        var toHero = HeroTransform.Position - enemyPosition;
        var length = toHero.Length();
        var direction = length > MinDistance ? toHero / length : Vector3.Zero;

        // Not normalised again: a height difference shortens the leap.
        var flat = new Vector3(direction.X, 0f, direction.Z);
        var rotation = EngineMath.LookRotation(flat, Vector3.UnitY);
        EnemyLeapAttackNotificationEffectFactory.SpawnAsync(enemyPosition, rotation, _lifeTime).Forget();
        ActorParameters.Direction = flat;
        return BehaviorTreeNodeStatus.Success;
    }
}
