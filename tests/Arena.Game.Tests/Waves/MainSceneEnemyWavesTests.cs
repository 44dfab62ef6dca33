/*
 * Runs the driver of the seventeen enemy waves against recording factories and checks its
 * counters, its current command and what it spawns. Build wires the driver to one flags object and
 * logs each counter change; a test then raises Fight or Defeat and advances the host. In a normal
 * fight each wave publishes its number when it starts and the remaining count when it ends. A
 * defeat stops the current wave and counts off the others without running them, while a failing
 * step raises the defeat itself and leaves the counters alone.
 */
using Arena.Engine;
using Arena.Game.Data.Static;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.Scenes.Main.Enemies;
using Arena.Game.Tests.Support;
using R3;

namespace Arena.Game.Tests.Waves;

// Frames of 0.25 s keep every wait of the scripts exact.
public sealed class MainSceneEnemyWavesTests
{
    private const float Delta = 0.25f;

    [Fact]
    public void Built_it_is_ready_with_seventeen_waves_to_go_and_none_begun()
    {
        using var host = GameTestHost.Create(out _);
        var (driver, _, _) = Build(new WaveCommandFixture());
        // Holds the remaining count seen at each ready signal, or -1 for a signal of not ready. A
        // single 17 therefore proves that the count was set before ready was raised.
        var readySeen = new List<int>();

        // A late subscriber, as the victory observer is, finds everything already set.
        using var subscription = driver.IsReady.Subscribe(ready => readySeen.Add(ready ? driver.RemainedWavesNumber.CurrentValue : -1));

        Assert.Equal(new[] { 17 }, readySeen);
        Assert.Equal(17, driver.AmountWaves.CurrentValue);
        Assert.Equal(0, driver.CurrentWaveNumber.CurrentValue);
        Assert.Null(driver.CurrentCommandType.CurrentValue);
    }

    [Fact]
    public void The_fight_flag_starts_wave_one_within_the_call()
    {
        using var host = GameTestHost.Create(out _);
        var (driver, flags, _) = Build(new WaveCommandFixture());

        flags.Fight.Value = true;

        // No frame has run since the flag was set, so the start must not wait for one. Wave
        // numbers count from 1 and the array from 0.
        Assert.Equal(1, driver.CurrentWaveNumber.CurrentValue);
        Assert.Equal(EnemyWavesConstants.MainEnemyWaves[0], driver.CurrentCommandType.CurrentValue);
    }

    [Fact]
    public void A_full_fight_runs_every_wave_once_counting_down_before_moving_on()
    {
        using var host = GameTestHost.Create(out _);
        var scene = new WaveCommandFixture();
        var (driver, flags, log) = Build(scene);
        var started = new List<object?>();
        // Subscribed before the fight, so the first entry is the null that stands until a wave
        // begins.
        using var waves = driver.CurrentCommandType.Subscribe(started.Add);

        flags.Fight.Value = true;
        Assert.True(host.RunUntil(() => driver.RemainedWavesNumber.CurrentValue == 0, maxFrames: 5000, delta: Delta));
        // Ten seconds more would reveal a wave that is run again or a counter that moves past the
        // end.
        host.RunSeconds(10f, Delta);

        // From 0 the list reads wave 1, remained 16, wave 2, and so on to wave 17, remained 0: 34
        // entries.
        Assert.Equal(Publications(from: 0), log);
        Assert.Equal([null, .. EnemyWavesConstants.MainEnemyWaves.Cast<object>()], started);
        // Counts requests to the factory, 76 in total, in the order of the types listed below. A
        // change to the wave scripts has to be carried over here.
        Assert.Equal(
            (34, 8, 8, 5, 4, 1, 10, 6),
            (scene.EnemyFactory.Count(EnemyType.Skeleton_v1), scene.EnemyFactory.Count(EnemyType.Skeleton_v2),
                scene.EnemyFactory.Count(EnemyType.Skeleton_v3), scene.EnemyFactory.Count(EnemyType.Skeleton_v4),
                scene.EnemyFactory.Count(EnemyType.Skeleton_v5), scene.EnemyFactory.Count(EnemyType.Boss_Ozzarn),
                scene.EnemyFactory.Count(EnemyType.Mucus_Ozzarn), scene.EnemyFactory.Count(EnemyType.Tentacle_Ozzarn)));
    }

    /// <summary>
    /// The first, a middle and the last wave. With 17 there is nothing left to count off, so
    /// remained 0 is all that is published.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(17)]
    public void A_defeat_during_wave_k_stops_it_and_counts_off_the_rest_in_one_frame_without_running_them(int k)
    {
        using var host = GameTestHost.Create(out var errors);
        var scene = new WaveCommandFixture();
        var (driver, flags, log) = Build(scene);
        flags.Fight.Value = true;
        Assert.True(host.RunUntil(() => driver.CurrentWaveNumber.CurrentValue == k, maxFrames: 5000, delta: Delta));
        host.RunSeconds(1f, Delta);
        var spawned = scene.EnemyFactory.Spawns.Count;
        var effects = scene.Effects.Effects.Count;
        // Forgets the waves up to k, so that the log holds only what the defeat causes.
        log.Clear();

        flags.Defeat.Value = true;
        // Raising the flag publishes nothing by itself; the stopped wave ends on the next frame,
        // and the whole countdown happens in that frame.
        Assert.Empty(log);
        host.RunFrame(Delta);

        // For k = 5 this is remained 12, wave 6, remained 11 and so on to remained 0. The counters
        // move as if the waves had been played.
        Assert.Equal(Publications(from: k), log);
        host.RunSeconds(20f, Delta);
        Assert.Equal((spawned, effects), (scene.EnemyFactory.Spawns.Count, scene.Effects.Effects.Count));
        // The current command stays that of wave k although the wave number has moved on to 17,
        // because the waves counted off are never started.
        Assert.Equal(EnemyWavesConstants.MainEnemyWaves[k - 1], driver.CurrentCommandType.CurrentValue);
        driver.Dispose();
        Assert.Empty(errors.Errors);
    }

    [Fact]
    public void A_spawn_past_its_delay_at_the_defeat_still_lands_and_the_next_spawn_only_shows_its_effect()
    {
        using var host = GameTestHost.Create(out _);
        var scene = new WaveCommandFixture();
        // Five frames of 0.25 s, so each enemy takes 1.25 s to load and a defeat can fall in
        // between.
        scene.EnemyFactory.Loading = () => Platform.Tasks.DelayFrames(5);
        var (driver, flags, _) = Build(scene);
        flags.Fight.Value = true;

        // Wave 3 is "wait 4, S1, S1, wait 3, S1, clear": defeat while its first enemy is loading.
        Assert.True(host.RunUntil(() => driver.CurrentWaveNumber.CurrentValue == 3, maxFrames: 5000, delta: Delta));
        var before = scene.EnemyFactory.Spawns.Count;
        // The factory records a request before it awaits Loading, so one more entry means that the
        // enemy is asked for but not yet made.
        Assert.True(host.RunUntil(() => scene.EnemyFactory.Spawns.Count == before + 1, maxFrames: 100, delta: Delta));
        var effects = scene.Effects.Effects.Count;
        // Earlier enemies were not registered, so that the clears passed. The factory reads this
        // after loading, so the enemy now under way will be registered.
        scene.EnemyFactory.Registers = _ => true;
        flags.Defeat.Value = true;
        host.RunSeconds(10f, Delta);

        Assert.Equal(EnemyType.Skeleton_v1, Assert.Single(scene.EnemyProvider.Enemies).Type);
        Assert.Equal(before + 1, scene.EnemyFactory.Spawns.Count);
        // The second S1 of the wave still asks for its effect, but the stop catches it before it
        // reaches the factory, so the number of spawns does not change.
        Assert.Equal(effects + 1, scene.Effects.Effects.Count);
        Assert.Equal(0, driver.RemainedWavesNumber.CurrentValue);
    }

    [Fact]
    public void A_defeat_before_the_fight_means_the_waves_never_begin()
    {
        using var host = GameTestHost.Create(out _);
        var scene = new WaveCommandFixture();
        var (driver, flags, log) = Build(scene);
        log.Clear();

        // The order matters: with defeat already set, the fight flag that follows must not start
        // wave one.
        flags.Defeat.Value = true;
        flags.Fight.Value = true;
        host.RunSeconds(10f, Delta);

        Assert.Empty(log);
        // Without a started wave there is no countdown either, so 17 waves remain instead of 0.
        Assert.Equal((0, 17), (driver.CurrentWaveNumber.CurrentValue, driver.RemainedWavesNumber.CurrentValue));
        Assert.Empty(scene.Effects.Effects);
    }

    [Fact]
    public void A_failing_step_ends_the_waves_as_a_defeat_with_a_logged_error_and_the_counters_stay_put()
    {
        using var host = GameTestHost.Create(out var errors);
        // Without any enemy points a step of wave one fails, which gives an ordinary error instead
        // of a stop.
        var scene = new WaveCommandFixture(enemyPoints: 0);
        var (driver, flags, _) = Build(scene);

        flags.Fight.Value = true;
        host.RunSeconds(30f, Delta);

        Assert.Single(errors.Errors);
        // The driver raises this flag itself, so the rest of the scene sees the failure as a lost
        // fight.
        Assert.True(flags.Defeat.Value);
        // Unlike a defeat raised from outside, a failure does not count off the waves: wave 1
        // stays current and 17 remain.
        Assert.Equal((1, 17), (driver.CurrentWaveNumber.CurrentValue, driver.RemainedWavesNumber.CurrentValue));
    }

    /// <summary>What the counters publish from the end of wave <paramref name="from"/> to the end of the fight.</summary>
    private static List<string> Publications(int from)
    {
        var expected = new List<string>();
        // Each turn is the end of one wave and the start of the next. Turn 0 has no wave to end
        // and turn 17 none to start, so from 16 the result is remained 1, wave 17, remained 0.
        for (var wave = from; wave <= 17; wave++)
        {
            if (wave > 0)
            {
                expected.Add("remained " + (17 - wave));
            }

            if (wave < 17)
            {
                expected.Add("wave " + (wave + 1));
            }
        }

        return expected;
    }

    private static (MainSceneEnemyWaves Driver, FakeMainSceneFlags Flags, List<string> Log) Build(WaveCommandFixture scene)
    {
        // Enemies come and go at once unless a test keeps them: every clear passes at its first test.
        scene.EnemyFactory.Registers = _ => false;
        var flags = new FakeMainSceneFlags();
        // One object serves as both the fight and the defeat observer, so a defeat the driver
        // declares shows in the same flags the test reads.
        var driver = new MainSceneEnemyWaves(scene.Injector, flags, flags);
        var log = new List<string>();
        driver.RemainedWavesNumber.Subscribe(n => log.Add("remained " + n));
        driver.CurrentWaveNumber.Subscribe(n => log.Add("wave " + n));
        // Subscribing delivers the current values at once, here remained 17 and wave 0; they are
        // dropped so that tests see only changes.
        log.Clear();
        return (driver, flags, log);
    }
}
