/*
 * Covers the two nodes that warn of an enemy attack by asking an effect factory for a spawn, with
 * RecordingEffectFactories noting each request. The leap warning has a second output: it writes
 * the direction to the hero into the hero's Parameters, where EnemyLeapToHeroNode later reads it.
 * A warning must therefore tick before the leap that depends on it, and one test runs both in that
 * order. The others check positions, rotations, lifetimes and the handling of a failed spawn.
 */
using System.Numerics;
using Arena.Engine.Mathematics;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Enemies;
using Arena.Game.Tests.Support;
using static Arena.Game.Logic.General.BehaviorTrees.Nodes.BehaviorTreeNodeStatus;

namespace Arena.Game.Tests.BehaviorTrees.EnemyNodes;

public sealed class NotificationNodeTests
{
    /// <summary>
    /// Each test gets its own recorder, because xUnit builds a new class instance per test, so
    /// indexes into its lists start at 0.
    /// </summary>
    private readonly RecordingEffectFactories _effects = new();

    [Fact]
    public void The_melee_warning_is_spawned_at_the_enemy_once_per_tick()
    {
        using var host = GameTestHost.Create(out _);
        var scene = new EnemyNodeScene(new Vector3(1f, 0f, 2f), new Vector3(5f, 0f, 5f));
        var node = new EnemyAttackNotificationEffectNode(0.75f) { Actor = scene.Enemy, EnemyAttackNotificationEffectFactory = _effects };

        for (var i = 0; i < 3; i++)
        {
            host.RunFrame(0.02f);
            Assert.Equal(Success, node.Update());
            // Moving the enemy after each tick gives every request its own expected position, so a
            // node that kept its first position would be caught.
            scene.EnemyMediator.Transform.Position += Vector3.UnitX;
        }

        Assert.Equal(new[] { (new Vector3(1f, 0f, 2f), 0.75f), (new Vector3(2f, 0f, 2f), 0.75f), (new Vector3(3f, 0f, 2f), 0.75f) }, _effects.Melee);
    }

    [Fact]
    public void The_leap_warning_faces_the_hero_and_writes_the_flat_direction_into_the_heros_parameters()
    {
        using var host = GameTestHost.Create(out _);
        var scene = new EnemyNodeScene(new Vector3(1f, 0f, 1f), new Vector3(4f, 0f, 5f));

        Assert.Equal(Success, Warning(scene, 1.5f).Update());

        var (position, rotation, lifetime) = Assert.Single(_effects.Leap);
        Assert.Equal(new Vector3(1f, 0f, 1f), position);
        Assert.Equal(1.5f, lifetime);
        // The offset to the hero is (3, 0, 4) with length 5, which gives (0.6, 0, 0.8). The
        // rotation is tested by turning +Z with it.
        VectorAssert.Close(new Vector3(0.6f, 0f, 0.8f), EngineMath.Rotate(rotation, Vector3.UnitZ), 1e-4f);
        VectorAssert.Close(new Vector3(0.6f, 0f, 0.8f), scene.Hero.Parameters.Direction, 1e-4f);
    }

    [Fact]
    public void A_hero_above_the_enemy_shortens_the_direction_and_so_the_following_leap()
    {
        using var host = GameTestHost.Create(out _);
        var above = new EnemyNodeScene(Vector3.Zero, new Vector3(1f, 1f, 0f));
        var level = new EnemyNodeScene(Vector3.Zero, new Vector3(1f, 0f, 0f));
        // The raised hero's warning goes first, so its request is entry 0 in the recorder. Both
        // warnings must precede the leaps, which take their direction from the parameters written
        // here.
        Warning(above, 1f).Update();
        Warning(level, 1f).Update();
        var leaps = new[] { Leap(above), Leap(level) };

        // Both leaps tick in the same frames and stay in step, so the ratio of their distances
        // depends only on the lengths of their directions.
        for (var i = 0; i < 10; i++)
        {
            host.RunFrame(0.125f);
            leaps[0].Update();
            leaps[1].Update();
        }

        // The offset (1, 1, 0) is normalised to about (0.707, 0.707, 0) before its height is
        // dropped, and it is not scaled back to length 1. About 0.707 remains, so this leap covers
        // about 71 percent of the level one.
        Assert.Equal(MathF.Sqrt(0.5f), above.Hero.Parameters.Direction.Length(), 5);
        VectorAssert.Close(Vector3.UnitX, EngineMath.Rotate(_effects.Leap[0].Rotation, Vector3.UnitZ), 1e-4f);
        Assert.Equal(0f, above.EnemyPosition.Z, 5);
        Assert.Equal(MathF.Sqrt(0.5f), above.EnemyPosition.X / level.EnemyPosition.X, 4);
    }

    [Fact]
    public void A_warning_on_the_heros_spot_writes_zero_and_spawns_unturned()
    {
        using var host = GameTestHost.Create(out _);
        var scene = new EnemyNodeScene(new Vector3(2f, 0f, 2f), new Vector3(2f, 0f, 2f));
        // A non-zero starting direction proves that the node writes the zero rather than skipping
        // the update.
        scene.Hero.Parameters.Direction = Vector3.UnitX;

        Warning(scene, 1f).Update();

        Assert.Equal(Vector3.Zero, scene.Hero.Parameters.Direction);
        Assert.Equal(Quaternion.Identity, Assert.Single(_effects.Leap).Rotation);
    }

    [Fact]
    public void A_failing_leap_warning_spawn_does_not_change_the_result_and_is_reported()
    {
        using var host = GameTestHost.Create(out var log);
        var scene = new EnemyNodeScene(Vector3.Zero, new Vector3(0f, 0f, 3f));
        // The recorder hands this already failed task to the node, which must still write the
        // direction and succeed while the exception ends up in the log.
        _effects.LeapResult = Task.FromException(new InvalidOperationException("no template"));

        Assert.Equal(Success, Warning(scene, 1f).Update());
        VectorAssert.Close(Vector3.UnitZ, scene.Hero.Parameters.Direction, 1e-4f);
        Assert.Contains(log.Entries, e => e.Message.Contains("no template", StringComparison.Ordinal));
    }

    /// <summary>
    /// ActorParameters is the hero's instance, the same one that Leap passes on, and that sharing
    /// carries the direction from the warning to the leap.
    /// </summary>
    private EnemyLeapAttackEffectNotificationNode Warning(EnemyNodeScene scene, float lifeTime) => new(lifeTime)
    {
        EnemyLeapAttackNotificationEffectFactory = _effects,
        EnemyTransform = scene.EnemyMediator.Transform,
        HeroTransform = scene.HeroMediator.Transform,
        ActorParameters = scene.Hero.Parameters,
    };

    private static EnemyLeapToHeroNode Leap(EnemyNodeScene scene) => new(distance: 10f, duration: 1f)
    {
        EnemyNavMeshAgent = scene.EnemyMediator.NavMeshAgent,
        EnemyTransform = scene.EnemyMediator.Transform,
        HeroTransform = scene.HeroMediator.Transform,
        HeroHealth = scene.Hero.HealthContainer,
        ActorParameters = scene.Hero.Parameters,
    };
}
