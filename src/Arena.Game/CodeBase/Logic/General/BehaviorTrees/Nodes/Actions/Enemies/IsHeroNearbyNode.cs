/*
 * A stateless range test on the straight 3D distance between the two transforms, height included.
 * It answers within the tick and never returns Running.
 */
using System.Numerics;
using System.Text.Json.Serialization;
using Arena.Engine.Scenes;
using Arena.Game.Logic.General.BehaviorTrees.Attributes;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Enemies;

/// <summary>Succeeds while the hero is within <c>_distance</c> of the enemy, the bound included.</summary>
public sealed class IsHeroNearbyNode : ActionNode
{
    [JsonInclude]
    [NotNegative]
    [AtMost(DesignerValueLimits.Distance)]
    private float _distance;

    public IsHeroNearbyNode()
    {
    }

    public IsHeroNearbyNode(float distance) => _distance = distance;

    public Transform EnemyTransform { get; set; } = null!;

    public Transform HeroTransform { get; set; } = null!;

    public override BehaviorTreeNodeStatus Update()
    {
        // Tested before either position is read; a hero or enemy no longer alive counts as out of
        // range.
        if (!HeroTransform.IsAlive() || !EnemyTransform.IsAlive())
        {
            return BehaviorTreeNodeStatus.Failure;
        }

        // With _distance at 2, a gap of 2 succeeds and 2.1 fails.
        return Vector3.Distance(EnemyTransform.Position, HeroTransform.Position) <= _distance
            ? BehaviorTreeNodeStatus.Success
            : BehaviorTreeNodeStatus.Failure;
    }
}
