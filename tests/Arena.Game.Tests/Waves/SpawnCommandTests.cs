/*
 * Drives the enemy, boss and tentacle spawn commands against recording factories and checks that
 * an effect comes first and the enemy two seconds later. A test creates its host, builds a
 * WaveCommandFixture, starts a command from Spawn and then advances simulated time through the
 * host, so nothing moves between two asserts. The fixture's Effects and EnemyFactory record what
 * was shown and spawned, where and when. The tests also pin which cancellations and failures end a
 * spawn and which leave it running.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Commands;
using Arena.Game.Tests.Level;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Waves;

public sealed class SpawnCommandTests
{
    [Fact]
    public void An_enemy_appears_two_seconds_after_its_effect_at_the_very_same_enemy_point()
    {
        // t=0 effect at a random enemy point; t=2 the enemy there.
        using var host = GameTestHost.Create(out _);
        var scene = new WaveCommandFixture();
        var command = scene.Spawn("enemy");

        var run = command.ExecuteAsync(CancellationToken.None);

        // No frame has run yet, so the effect has to be made inside the ExecuteAsync call itself,
        // before the command first waits.
        var effect = Assert.Single(scene.Effects.Effects);
        Assert.Contains(effect.Position, Positions(scene.Level.EnemyPoints));
        host.RunSeconds(1.9f);
        Assert.Empty(scene.EnemyFactory.Spawns);
        // The two runs add up to 1.9 + 0.2 = 2.1 seconds, so the spawn has to fall between 1.9 and
        // 2.1.
        host.RunSeconds(0.2f);
        var spawn = Assert.Single(scene.EnemyFactory.Spawns);
        Assert.Equal((EnemyType.Skeleton_v3, effect.Position), (spawn.Type, spawn.Position));
        Assert.True(run.IsCompletedSuccessfully);
    }

    [Fact]
    public void Two_enemy_spawns_in_a_row_come_two_seconds_apart_at_independently_drawn_points()
    {
        using var host = GameTestHost.Create(out _);
        var scene = new WaveCommandFixture(enemyPoints: 6);
        var points = Positions(scene.Level.EnemyPoints);
        var drawn = new HashSet<Vector3>();

        for (var i = 0; i < 10; i++)
        {
            // Emptied each round so that indexes 0 and 1 below are this round's two spawns.
            scene.EnemyFactory.Spawns.Clear();
            var run = new CompositeCommand(scene.Spawn("enemy"), scene.Spawn("enemy")).ExecuteAsync(CancellationToken.None);
            host.RunUntil(() => run.IsCompleted);

            var (first, second) = (scene.EnemyFactory.Spawns[0], scene.EnemyFactory.Spawns[1]);
            // The composite begins its second command when the first has ended, so the second's
            // whole delay follows the first spawn. The range leaves room for rounding to whole
            // frames.
            Assert.InRange(second.Time - first.Time, 1.99f, 2.05f);
            drawn.Add(first.Position);
            drawn.Add(second.Position);
        }

        Assert.All(drawn, position => Assert.Contains(position, points));
        // Ten rounds make 20 draws from six points. A pair chosen once and reused would give at
        // most two distinct positions, so a third one shows that the draw is repeated.
        Assert.True(drawn.Count > 2, "the points are drawn afresh for every spawn");
    }

    [Fact]
    public void The_boss_appears_at_the_boss_point()
    {
        using var host = GameTestHost.Create(out _);
        var scene = new WaveCommandFixture();

        _ = scene.Spawn("boss").ExecuteAsync(CancellationToken.None);
        host.RunSeconds(2.1f);

        Assert.Equal(LevelObjects.BossPoint, Assert.Single(scene.Effects.Effects).Position);
        var spawn = Assert.Single(scene.EnemyFactory.Spawns);
        Assert.Equal((EnemyType.Boss_Ozzarn, LevelObjects.BossPoint), (spawn.Type, spawn.Position));
    }

    /// <summary>
    /// The number is the count of effects shown before the delay: one for a single enemy, three for
    /// the tentacles.
    /// </summary>
    [Theory]
    [InlineData("enemy", 1)]
    [InlineData("boss", 1)]
    [InlineData("tentacles", 3)]
    public void A_cancellation_during_the_delay_leaves_the_effects_shown_and_spawns_nothing(string kind, int effects)
    {
        using var host = GameTestHost.Create(out _);
        var scene = new WaveCommandFixture();
        using var source = new CancellationTokenSource();
        var run = scene.Spawn(kind).ExecuteAsync(source.Token);
        host.RunSeconds(1f);

        source.Cancel();
        // The running delay gets a frame in which to notice the token. The three seconds after it
        // pass the moment the spawn was due, so a late enemy would be recorded.
        host.RunFrame(1f / 60f);
        host.RunSeconds(3f);

        Assert.True(run.IsCanceled);
        Assert.Equal(effects, scene.Effects.Effects.Count);
        Assert.Empty(scene.EnemyFactory.Spawns);
    }

    [Theory]
    [InlineData("enemy", 1)]
    [InlineData("boss", 1)]
    [InlineData("tentacles", 3)]
    public void A_spawn_begun_with_a_cancelled_token_shows_its_effects_then_ends_at_once(string kind, int effects)
    {
        using var host = GameTestHost.Create(out _);
        var scene = new WaveCommandFixture();
        using var source = new CancellationTokenSource();
        source.Cancel();

        var run = scene.Spawn(kind).ExecuteAsync(source.Token);

        // The effects do not depend on the token, which first matters at the delay. No frame has
        // run here, so the cancelled delay must end the task synchronously.
        Assert.True(run.IsCanceled);
        Assert.Equal(effects, scene.Effects.Effects.Count);
        host.RunSeconds(3f);
        Assert.Empty(scene.EnemyFactory.Spawns);
    }

    [Fact]
    public void A_cancellation_after_the_delay_does_not_stop_the_spawn()
    {
        using var host = GameTestHost.Create(out _);
        var scene = new WaveCommandFixture();
        // Three frames of loading per tentacle keep the command busy after its delay, which gives
        // the cancellation below something to interrupt.
        scene.EnemyFactory.Loading = () => Platform.Tasks.DelayFrames(3);
        using var source = new CancellationTokenSource();
        var run = scene.Spawn("tentacles").ExecuteAsync(source.Token);
        host.RunSeconds(2f);
        // One frame beyond the two seconds makes sure the delay is over, whatever the rounding,
        // before the token is cancelled.
        host.RunFrame(1f / 60f);

        source.Cancel();
        // Three tentacles loading one after another need about 3 x 3 = 9 frames, so 20 are enough.
        host.RunFrames(20);

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal(3, scene.EnemyProvider.Enemies.Count);
    }

    [Fact]
    public void Tentacles_with_exactly_three_points_use_each_once_in_random_order_one_after_another()
    {
        using var host = GameTestHost.Create(out _);
        var orders = new HashSet<string>();
        for (var i = 0; i < 12; i++)
        {
            var scene = new WaveCommandFixture(tentaclePoints: 3);
            // A load of one frame makes the sequence visible: tentacles begun together would share
            // a frame number, while these must lie one frame apart.
            scene.EnemyFactory.Loading = () => Platform.Tasks.NextFrame();
            var run = scene.Spawn("tentacles").ExecuteAsync(CancellationToken.None);
            host.RunUntil(() => run.IsCompleted);

            var spawns = scene.EnemyFactory.Spawns;
            Assert.All(spawns, spawn => Assert.Equal(EnemyType.Tentacle_Ozzarn, spawn.Type));
            // Spawns follow the order of the effects, so each tentacle rises where its own effect
            // was shown. The sorted comparison below then shows that the three points are used
            // once each.
            Assert.Equal(scene.Effects.Effects.Select(e => e.Position), spawns.Select(s => s.Position));
            Assert.Equal(Positions(scene.Level.TentacleOzzarnPoints).OrderBy(p => p.Z), spawns.Select(s => s.Position).OrderBy(p => p.Z));

            // Each tentacle is complete before the next is begun.
            Assert.Equal(new[] { 1L, 1L }, new[] { spawns[1].Frame - spawns[0].Frame, spawns[2].Frame - spawns[1].Frame });
            orders.Add(string.Join(' ', spawns.Select(s => s.Position.Z)));
        }

        // Three points allow six orders, so twelve rounds that agree by chance are next to
        // impossible.
        Assert.True(orders.Count > 1, "the order of the points is random");
    }

    [Fact]
    public void A_failed_tentacle_effect_is_logged_and_the_tentacles_still_come()
    {
        using var host = GameTestHost.Create(out var log);
        var scene = new WaveCommandFixture();
        scene.Effects.Failure = new InvalidOperationException("no effect template");

        var run = scene.Spawn("tentacles").ExecuteAsync(CancellationToken.None);
        host.RunSeconds(2.1f);

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal(3, scene.EnemyFactory.Spawns.Count);
        // The three effects fail with the same error: the first is logged in full and the other
        // two are only counted. Writing the counts out now makes the "Repeated 2 times" line
        // appear.
        Platform.Log.WriteRepeatCounts();
        Assert.Single(log.Errors, e => e.Contains("no effect template", StringComparison.Ordinal));
        Assert.Single(log.Errors, e => e.StartsWith("Repeated 2 times since last logged: System.InvalidOperationException", StringComparison.Ordinal));
    }

    /// <summary>
    /// One case has no enemy point at all, the other has two tentacle points where three are
    /// needed.
    /// </summary>
    [Theory]
    [InlineData("enemy", 0, 3)]
    [InlineData("tentacles", 2, 2)]
    public void A_level_short_of_points_fails_the_spawn_with_an_out_of_range_error(string kind, int enemyPoints, int tentaclePoints)
    {
        using var host = GameTestHost.Create(out _);
        var scene = new WaveCommandFixture(enemyPoints, tentaclePoints);

        var run = scene.Spawn(kind).ExecuteAsync(CancellationToken.None);

        Assert.True(run.IsFaulted);
        // The error is stored in the task, not thrown by ExecuteAsync, and Task.Exception wraps it
        // in an AggregateException. Either index error is accepted.
        Assert.True(run.Exception!.InnerException is IndexOutOfRangeException or ArgumentOutOfRangeException);
        // With two tentacle points no effect is shown either, so the three points must be drawn
        // before the first effect.
        Assert.Empty(scene.Effects.Effects);
    }

    private static Vector3[] Positions(IEnumerable<Transform> points) => points.Select(p => p.Position).ToArray();
}
