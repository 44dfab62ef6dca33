/*
 * Checks the step length of EnemyMovementNode, which moves the enemy towards the hero by speed
 * times frame time on each update. The host must run a frame before the update, since that frame
 * supplies the delta.
 */
using System.Numerics;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Enemies;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.BehaviorTrees.EnemyNodes;

public sealed class EnemyMovementNodeTests
{
    [Theory]
    [InlineData(5f, 4.97f)]
    [InlineData(0.01f, 0f)]
    public void A_step_covers_speed_times_delta_towards_the_hero_and_may_end_on_the_hero(float startX, float expectedX)
    {
        using var host = GameTestHost.Create(out _);
        var scene = new EnemyNodeScene(new Vector3(startX, 0f, 0f), Vector3.Zero);
        var node = Movement(scene, speed: 1.5f);

        host.RunFrame(0.02f);
        var status = node.Update();

        Assert.Equal(BehaviorTreeNodeStatus.Success, status);
        Assert.Equal(expectedX, scene.EnemyPosition.X, 5);
        Assert.Equal(0f, scene.EnemyPosition.Y);
        Assert.Equal(0f, scene.EnemyPosition.Z);
    }

    [Fact]
    public void The_chase_follows_the_hero_at_the_trees_speed_whatever_the_enemys_own()
    {
        using var host = GameTestHost.Create(out _);
        var scene = new EnemyNodeScene(Vector3.Zero, new Vector3(0f, 0f, 10f));
        var node = Movement(scene, speed: 4f);

        // Ten frames of 0.05 at speed 4 cover 2 units. The enemy's own 1.5, given by
        // EnemyNodeScene, would cover only 0.75.
        for (var i = 0; i < 10; i++)
        {
            host.RunFrame(0.05f);
            node.Update();
        }

        Assert.Equal(2f, scene.EnemyPosition.Z, 4);
    }

    private static EnemyMovementNode Movement(EnemyNodeScene scene, float speed) => new(speed)
    {
        EnemyNavMeshAgent = scene.EnemyMediator.NavMeshAgent,
        EnemyTransform = scene.EnemyMediator.Transform,
        HeroTransform = scene.HeroMediator.Transform,
    };
}
