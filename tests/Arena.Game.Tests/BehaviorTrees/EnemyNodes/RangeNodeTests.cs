/*
 * Checks the boundaries of the two distance conditions. EnemyIsCloseToHeroNode uses a fixed range
 * of 1.5 and excludes the bound, while IsHeroNearbyNode takes its range from the constructor and
 * includes it. The node that Nearby builds must also fail when either actor has been destroyed.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Enemies;
using Arena.Game.Tests.Support;
using static Arena.Game.Logic.General.BehaviorTrees.Nodes.BehaviorTreeNodeStatus;

namespace Arena.Game.Tests.BehaviorTrees.EnemyNodes;

public sealed class RangeNodeTests
{
    [Theory]
    [InlineData(1.49f, Success)]
    [InlineData(1.5f, Failure)]
    [InlineData(3f, Failure)]
    public void Close_to_the_hero_means_strictly_within_1_5(float distance, BehaviorTreeNodeStatus expected)
    {
        using var host = GameTestHost.Create(out _);
        // The enemy stands away from the origin, so the result depends on the gap between the
        // actors. The case of exactly 1.5 puts the hero at Z 4.5, which a float holds exactly, so
        // the bound itself is tested.
        var scene = new EnemyNodeScene(new Vector3(1f, 2f, 3f), new Vector3(1f, 2f, 3f + distance));
        var node = new EnemyIsCloseToHeroNode { Enemy = scene.EnemyMediator.Transform, Hero = scene.HeroMediator.Transform };

        Assert.Equal(expected, node.Update());
    }

    [Theory]
    [InlineData(2.99f, Success)]
    [InlineData(3f, Success)]
    [InlineData(3.01f, Failure)]
    public void Nearby_means_within_the_authored_distance_bound_included(float distance, BehaviorTreeNodeStatus expected)
    {
        using var host = GameTestHost.Create(out _);
        // The gap lies along Y, which shows that height counts towards the distance.
        var scene = new EnemyNodeScene(Vector3.Zero, new Vector3(0f, distance, 0f));

        Assert.Equal(expected, Nearby(scene, 3f).Update());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nearby_fails_once_either_actor_is_destroyed(bool destroyHero)
    {
        using var host = GameTestHost.Create(out _);
        // Both actors share one spot, so with both alive the distance of 0 would succeed; the
        // failure can only come from the destroyed object.
        var scene = new EnemyNodeScene(Vector3.Zero, Vector3.Zero);
        var node = Nearby(scene, 3f);

        Platform.Destroy(destroyHero ? scene.HeroMediator.SceneObject : scene.EnemyMediator.SceneObject);

        Assert.Equal(Failure, node.Update());
    }

    private static IsHeroNearbyNode Nearby(EnemyNodeScene scene, float distance) => new(distance)
    {
        EnemyTransform = scene.EnemyMediator.Transform,
        HeroTransform = scene.HeroMediator.Transform,
    };
}
