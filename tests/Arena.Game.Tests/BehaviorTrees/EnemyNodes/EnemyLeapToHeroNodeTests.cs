/*
 * Exercises EnemyLeapToHeroNode over simulated time: how long a leap lasts, the path it takes,
 * when it hurts the hero and when it fails. Each test places two actors with EnemyNodeScene,
 * builds the node with Leap and advances the host one frame before each update, mostly through
 * Ticks. The leap direction comes from the hero's Parameters.Direction, which a test must set
 * before the first tick if the enemy is to travel. Statuses, positions and hero health are then
 * read back from the scene.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Enemies;
using Arena.Game.Tests.Support;
using static Arena.Game.Logic.General.BehaviorTrees.Nodes.BehaviorTreeNodeStatus;

namespace Arena.Game.Tests.BehaviorTrees.EnemyNodes;

public sealed class EnemyLeapToHeroNodeTests
{
    /// <summary>
    /// An eighth of a second is exact in binary floating point, so four frames add up to exactly
    /// 0.5 and duration boundaries fall on a tick rather than beside it.
    /// </summary>
    private const float Frame = 0.125f;

    [Fact]
    public void A_leap_runs_for_its_duration_then_succeeds_once_and_the_next_tick_starts_a_new_one()
    {
        using var host = GameTestHost.Create(out _);
        var scene = new EnemyNodeScene(Vector3.Zero, new Vector3(0f, 0f, 20f));
        scene.Hero.Parameters.Direction = Vector3.UnitZ;
        var node = Leap(scene, distance: 4f, duration: 0.5f);

        // t0 starts; t0 + 0.125 .. t0 + 0.375 run; t0 + 0.5 ends the leap.
        var statuses = Ticks(host, node, 6);

        Assert.Equal(new[] { Running, Running, Running, Running, Success, Running }, statuses);
    }

    [Fact]
    public void A_leap_eases_along_the_shared_direction_and_stops_short_of_its_end_point()
    {
        using var host = GameTestHost.Create(out _);
        var scene = new EnemyNodeScene(new Vector3(1f, 0f, 1f), new Vector3(0f, 0f, 30f));
        scene.Hero.Parameters.Direction = new Vector3(0.6f, 0f, 0.8f);
        var node = Leap(scene, distance: 10f, duration: 1f);

        var track = new List<Vector3>();
        host.RunFrame(Frame);
        // Positions are recorded only while the leap is Running, so the last entry is where the
        // final moving tick left the enemy. The first update must return Running, or the track
        // would be empty and the index from its end would throw.
        while (node.Update() == Running)
        {
            track.Add(scene.EnemyPosition);
            host.RunFrame(Frame);
        }

        // A critically damped spring at rest covers about 60 percent of the way in one smooth time.
        var travelled = track[^1] - new Vector3(1f, 0f, 1f);
        // The end point is 10 units away, as the direction (0.6, 0, 0.8) has length 1, so this
        // range demands a clear shortfall rather than an arrival.
        Assert.InRange(travelled.Length(), 5f, 7.5f);
        // An X to Z ratio of 0.75 shows that the path keeps to the given direction and does not
        // bend towards the hero at (0, 0, 30).
        Assert.Equal(0.6f / 0.8f, travelled.X / travelled.Z, 4);
        for (var i = 1; i < track.Count; i++)
        {
            Assert.True(track[i].Z > track[i - 1].Z);
        }
    }

    [Fact]
    public void Without_a_warning_the_direction_is_zero_and_the_enemy_leaps_in_place()
    {
        using var host = GameTestHost.Create(out _);
        var start = new Vector3(2f, 0f, 3f);
        var scene = new EnemyNodeScene(start, new Vector3(0f, 0f, 30f));
        // Parameters.Direction is deliberately left unset, so the end point equals the start
        // whatever the distance. The leap still takes its full 0.5 seconds, and the fifth tick
        // succeeds.
        var node = Leap(scene, distance: 5f, duration: 0.5f);

        var statuses = Ticks(host, node, 5);

        Assert.Equal(Success, statuses[^1]);
        Assert.Equal(start, scene.EnemyPosition);
    }

    [Fact]
    public void A_leap_near_the_hero_costs_the_hero_1_health_once_and_the_next_leap_can_hit_again()
    {
        using var host = GameTestHost.Create(out _);
        var scene = new EnemyNodeScene(Vector3.Zero, new Vector3(0.5f, 0f, 0f));
        // A distance of 0 keeps the enemy half a unit from the hero throughout, so every tick is
        // in hitting range and only the once-per-leap rule limits the damage.
        var node = Leap(scene, distance: 0f, duration: 0.5f);

        // Four ticks cover the start up to 0.375 seconds; health drops from 6 to 5 once, not four
        // times.
        Ticks(host, node, 4);
        Assert.Equal(5, scene.HeroHealth);

        Assert.Equal(Success, Ticks(host, node, 1)[0]);
        Assert.Equal(5, scene.HeroHealth);

        // The sixth tick starts a new leap, which re-arms the hit and lands it on that same
        // starting tick.
        Ticks(host, node, 1);
        Assert.Equal(4, scene.HeroHealth);
    }

    [Fact]
    public void The_hit_comes_at_the_first_tick_of_the_leap_closer_than_1_2_and_only_then()
    {
        using var host = GameTestHost.Create(out _);
        var scene = new EnemyNodeScene(Vector3.Zero, new Vector3(0f, 0f, 4f));
        scene.Hero.Parameters.Direction = Vector3.UnitZ;
        var node = Leap(scene, distance: 8f, duration: 2f);

        var firstClose = -1;
        var firstHurt = -1;
        // Sixteen ticks reach from the start to 1.875 seconds, inside the 2 second duration, so
        // the whole loop observes a single leap.
        for (var i = 0; i < 16; i++)
        {
            host.RunFrame(Frame);
            node.Update();
            // The distance is measured after the update, so it reflects the position the tick has
            // just produced. With the hero at Z 4, the enemy comes close once its Z passes 2.8.
            if (firstClose < 0 && Vector3.Distance(scene.EnemyPosition, scene.HeroMediator.Transform.Position) < 1.2f)
            {
                firstClose = i;
            }

            if (firstHurt < 0 && scene.HeroHealth < 6)
            {
                firstHurt = i;
            }
        }

        // The enemy passes through the hero and beyond, yet the hero loses exactly 1.
        Assert.True(firstClose > 0);
        Assert.Equal(firstClose, firstHurt);
        Assert.True(scene.EnemyPosition.Z > 4.2f);
        Assert.Equal(5, scene.HeroHealth);
    }

    [Fact]
    public void A_leap_left_unticked_past_its_duration_succeeds_at_once_without_moving()
    {
        using var host = GameTestHost.Create(out _);
        var scene = new EnemyNodeScene(Vector3.Zero, new Vector3(0f, 0f, 30f));
        scene.Hero.Parameters.Direction = Vector3.UnitX;
        var node = Leap(scene, distance: 4f, duration: 0.5f);
        Ticks(host, node, 2);
        var stoppedAt = scene.EnemyPosition;

        // The leap starts on the first of the two earlier ticks. Four idle frames and the frame
        // inside Ticks bring the next update to 0.75 seconds after the start, past the 0.5 second
        // duration, so the node ends the leap without a catch-up move.
        host.RunFrames(4, Frame);

        Assert.Equal(Success, Ticks(host, node, 1)[0]);
        Assert.Equal(stoppedAt, scene.EnemyPosition);
    }

    [Fact]
    public void A_destroyed_hero_fails_the_tick()
    {
        using var host = GameTestHost.Create(out _);
        var scene = new EnemyNodeScene(Vector3.Zero, new Vector3(0.5f, 0f, 0f));
        var node = Leap(scene, distance: 4f, duration: 0.5f);
        // The hero stood 0.5 away, well within hitting range, so the unchanged health of 6 shows
        // that the failing tick deals no damage.
        Platform.Destroy(scene.HeroMediator.SceneObject);

        Assert.Equal(new[] { Failure, Failure }, Ticks(host, node, 2));
        Assert.Equal(6, scene.HeroHealth);
    }

    /// <summary>
    /// ActorParameters must be the hero's and not the enemy's, because the leap reads its direction
    /// from there. The node moves the enemy through its NavMeshAgent and takes health from the
    /// hero's container.
    /// </summary>
    private static EnemyLeapToHeroNode Leap(EnemyNodeScene scene, float distance, float duration) => new(distance, duration)
    {
        EnemyNavMeshAgent = scene.EnemyMediator.NavMeshAgent,
        EnemyTransform = scene.EnemyMediator.Transform,
        HeroTransform = scene.HeroMediator.Transform,
        HeroHealth = scene.Hero.HealthContainer,
        ActorParameters = scene.Hero.Parameters,
    };

    /// <summary>
    /// Runs a frame before every update, so time moves by Frame between consecutive statuses, even
    /// across separate calls on the same node.
    /// </summary>
    private static BehaviorTreeNodeStatus[] Ticks(Arena.Engine.Hosting.HeadlessHost host, EnemyLeapToHeroNode node, int count)
    {
        var statuses = new BehaviorTreeNodeStatus[count];
        for (var i = 0; i < count; i++)
        {
            host.RunFrame(Frame);
            statuses[i] = node.Update();
        }

        return statuses;
    }
}
