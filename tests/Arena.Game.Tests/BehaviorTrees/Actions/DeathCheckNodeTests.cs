/*
 * Covers the two death checks, which succeed once health is at zero and fail before that.
 * IsActorDeadNode is given a health container directly, whereas IsHeroDeadNode takes it from its
 * hero at the first tick.
 */
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Tests.Actors;
using Arena.Game.Tests.Support;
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

        // 9 damage on 3 health stops at 0, so overkill gives the same result as an exact hit.
        container.TakeHealth(damage);

        Assert.Equal(expected, node.Update());
    }

    [Fact]
    public void The_hero_death_check_follows_the_health_of_the_hero_it_first_looked_at()
    {
        using var host = GameTestHost.Create(out _);
        var first = new Hero(ActorObjects.Hero(), new ActorParameters(1, 3f));
        var node = new IsHeroDeadNode { Hero = first };
        Assert.Equal(Failure, node.Update());

        // The replacement hero has full health, so the success below can only come from the first
        // hero, whose container the node took in its first tick.
        node.Hero = new Hero(ActorObjects.Hero("second"), new ActorParameters(6, 3f));
        first.ApplyDamage(1);

        Assert.Equal(Success, node.Update());
    }
}
