/*
 * Pins down when HasTentacleDeathNode reports a death: on the tick that sees fewer tentacles than
 * were last recorded, and once per observed drop. Tests fill a FakeEnemyProvider through Register,
 * tick the node, remove or add enemies, and tick again. The order matters, because the first tick
 * only records a baseline and fails. The last test puts the node before TakeEnemyHealthNode in a
 * sequence, so that each drop costs the boss health.
 */
using System.Numerics;
using Arena.Game.Data.Runtime;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Enemies;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Composites;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Tests.Actors;
using Arena.Game.Tests.Support;
using static Arena.Game.Logic.General.BehaviorTrees.Nodes.BehaviorTreeNodeStatus;

namespace Arena.Game.Tests.BehaviorTrees.EnemyNodes;

public sealed class HasTentacleDeathNodeTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test starts with an empty
    /// provider.
    /// </summary>
    private readonly FakeEnemyProvider _enemies = new();

    [Fact]
    public void The_first_tick_records_then_each_observed_drop_succeeds_once()
    {
        using var host = GameTestHost.Create(out _);
        Register(EnemyType.Boss_Ozzarn);
        var tentacles = new[] { Register(EnemyType.Tentacle_Ozzarn), Register(EnemyType.Tentacle_Ozzarn), Register(EnemyType.Tentacle_Ozzarn) };
        var node = new HasTentacleDeathNode { EnemyProvider = _enemies };

        // The first tick has nothing to compare with and records three tentacles; the second finds
        // the same number. Both fail.
        Assert.Equal(Failure, node.Update());
        Assert.Equal(Failure, node.Update());

        _enemies.Unregister(tentacles[0]);
        Assert.Equal(Success, node.Update());
        // The success also stores the lower count of 2, so the same death is not reported again.
        Assert.Equal(Failure, node.Update());

        // Two gone between ticks still make a single drop.
        _enemies.Unregister(tentacles[1]);
        _enemies.Unregister(tentacles[2]);
        Assert.Equal(Success, node.Update());
        Assert.Equal(Failure, node.Update());
    }

    [Fact]
    public void A_tentacle_replaced_by_another_enemy_between_ticks_goes_unseen_until_the_total_changes()
    {
        using var host = GameTestHost.Create(out _);
        Register(EnemyType.Boss_Ozzarn);
        var tentacle = Register(EnemyType.Tentacle_Ozzarn);
        Register(EnemyType.Tentacle_Ozzarn);
        var node = new HasTentacleDeathNode { EnemyProvider = _enemies };
        // This tick only sets the baseline: three enemies, two of them tentacles.
        node.Update();

        _enemies.Unregister(tentacle);
        // One enemy leaves and another arrives, so the total is still 3 and the node does not see
        // that the tentacles fell from 2 to 1.
        Register(EnemyType.Mucus_Ozzarn);
        Assert.Equal(Failure, node.Update());
        Assert.Equal(Failure, node.Update());

        // The total now becomes 4, which makes the node compare tentacles again: 1 against the
        // recorded 2, hence Success even though an enemy was added.
        Register(EnemyType.Mucus_Ozzarn);
        Assert.Equal(Success, node.Update());
    }

    [Fact]
    public void New_tentacles_are_recorded_without_success()
    {
        using var host = GameTestHost.Create(out _);
        var node = new HasTentacleDeathNode { EnemyProvider = _enemies };
        Register(EnemyType.Boss_Ozzarn);
        Assert.Equal(Failure, node.Update());

        // The baseline was 0 tentacles. Rises to 1 and then 2 fail but are stored, and without
        // that the later fall from 2 to 1 would not count as a drop.
        Register(EnemyType.Tentacle_Ozzarn);
        Assert.Equal(Failure, node.Update());
        var tentacle = Register(EnemyType.Tentacle_Ozzarn);
        Assert.Equal(Failure, node.Update());

        _enemies.Unregister(tentacle);
        Assert.Equal(Success, node.Update());
    }

    [Fact]
    public void Followed_by_taking_health_in_a_sequence_the_boss_loses_health_per_drop()
    {
        using var host = GameTestHost.Create(out _);
        var boss = Register(EnemyType.Boss_Ozzarn);
        var tentacles = new[] { Register(EnemyType.Tentacle_Ozzarn), Register(EnemyType.Tentacle_Ozzarn) };
        var sequence = new SequenceNode
        {
            Children = { new HasTentacleDeathNode { EnemyProvider = _enemies }, new TakeEnemyHealthNode(10) { HealthContainer = boss.HealthContainer } },
        };

        // The baseline tick fails the first child, so the sequence stops before taking health. The
        // second and fourth updates each see a drop and take 10; the third sees no change and
        // takes nothing, which leaves 10 of 30.
        sequence.Update();
        _enemies.Unregister(tentacles[0]);
        sequence.Update();
        sequence.Update();
        _enemies.Unregister(tentacles[1]);
        sequence.Update();

        Assert.Equal(30 - 20, boss.HealthContainer.CurrentHealth.Value);
    }

    /// <summary>
    /// Every enemy gets 30 health, which leaves the boss above zero after two losses of 10, so the
    /// final value shows the exact number of hits.
    /// </summary>
    private Enemy Register(EnemyType type)
    {
        var enemy = new Enemy(ActorObjects.Enemy(type.ToString()), new ActorParameters(30, 1.5f), type);
        _enemies.Register(enemy);
        return enemy;
    }
}
