/*
 * Checks that EnemyLookToHeroNode sets the enemy sprite's horizontal flip from the side of the
 * enemy's forward direction on which the hero stands. Each case places both actors, builds the
 * node with Look and ticks it once.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Mathematics;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Enemies;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.BehaviorTrees.EnemyNodes;

public sealed class EnemyLookToHeroNodeTests
{
    // The enemy looks along +Z unless turned; the flip is set when the hero is ahead or on its left.
    [Theory]
    [InlineData(0f, 0f, 0f, 5f, true)]
    [InlineData(0f, 0f, 0f, -5f, true)]
    [InlineData(0f, -3f, 0f, 1f, true)]
    [InlineData(0f, 3f, 0f, 1f, false)]
    [InlineData(0f, 3f, 0f, -1f, false)]
    [InlineData(90f, 0f, 0f, 5f, true)]
    [InlineData(90f, 5f, 0f, 2f, true)]
    [InlineData(90f, 0f, 0f, -5f, false)]
    public void The_flip_follows_the_side_of_the_enemys_forward_the_hero_is_on(float enemyYaw, float heroX, float heroY, float heroZ, bool flipped)
    {
        using var host = GameTestHost.Create(out _);
        var scene = new EnemyNodeScene(Vector3.Zero, new Vector3(heroX, heroY, heroZ));
        scene.EnemyMediator.Transform.Rotation = EngineMath.Euler(0f, enemyYaw, 0f);
        // Starting from the opposite value forces the node to write the flip in every case, so a
        // default cannot pass by luck.
        scene.EnemyMediator.Body.FlipX = !flipped;

        var status = Look(scene).Update();

        Assert.Equal(BehaviorTreeNodeStatus.Success, status);
        Assert.Equal(flipped, scene.EnemyMediator.Body.FlipX);
    }

    [Fact]
    public void A_destroyed_hero_fails_and_leaves_the_flip()
    {
        using var host = GameTestHost.Create(out _);
        var scene = new EnemyNodeScene(Vector3.Zero, new Vector3(3f, 0f, 1f));
        // The node is built after the destruction, so it has to notice on its first tick that the
        // hero is gone.
        Platform.Destroy(scene.HeroMediator.SceneObject);

        Assert.Equal(BehaviorTreeNodeStatus.Failure, Look(scene).Update());
        Assert.False(scene.EnemyMediator.Body.FlipX);
    }

    private static EnemyLookToHeroNode Look(EnemyNodeScene scene) => new()
    {
        HeroTransform = scene.HeroMediator.Transform,
        EnemyTransform = scene.EnemyMediator.Transform,
        EnemySpriteRenderer = scene.EnemyMediator.Body,
    };
}
