/*
 * Checks the two nodes that lower a HealthContainer, EnemyDealDamageNode and TakeEnemyHealthNode.
 * Neither needs a host or a scene, as they work on the container alone.
 */
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Enemies;

namespace Arena.Game.Tests.BehaviorTrees.EnemyNodes;

public sealed class HealthNodeTests
{
    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(6, 2, 4)]
    [InlineData(6, 0, 6)]
    public void Dealing_damage_takes_it_from_the_target_unconditionally(int health, int damage, int expected)
    {
        var target = new HealthContainer(health);

        var status = new EnemyDealDamageNode(damage) { Target = target }.Update();

        Assert.Equal(BehaviorTreeNodeStatus.Success, status);
        Assert.Equal(expected, target.CurrentHealth.Value);
    }

    [Fact]
    public void Each_tick_of_taking_enemy_health_costs_the_authored_value()
    {
        var health = new HealthContainer(20);
        var node = new TakeEnemyHealthNode(7) { HealthContainer = health };

        // Health goes 20, 13, 6 and then 0, as the third loss of 7 exceeds what is left. That tick
        // still succeeds.
        var statuses = new[] { node.Update(), node.Update(), node.Update() };

        Assert.All(statuses, s => Assert.Equal(BehaviorTreeNodeStatus.Success, s));
        Assert.Equal(0, health.CurrentHealth.Value);
    }
}
