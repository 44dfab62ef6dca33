using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;
using static Arena.Game.Logic.General.BehaviorTrees.Nodes.BehaviorTreeNodeStatus;

namespace Arena.Game.Tests.BehaviorTrees.Actions;

public sealed class DeathCheckNodeTests
{
    [Theory]
    [InlineData(3, 2, Failure)]
    [InlineData(3, 3, Success)]
    [InlineData(3, 9, Success)]
    public void An_actor_counts_as_dead_once_its_health_reaches_zero(int health, int damage, BehaviorTreeNodeStatus expected)
    {
        var container = new HealthContainer(health);
        var node = new IsActorDeadNode { HealthContainer = container };
        Assert.Equal(Failure, node.Update());

        container.TakeHealth(damage);

        Assert.Equal(expected, node.Update());
    }
}
