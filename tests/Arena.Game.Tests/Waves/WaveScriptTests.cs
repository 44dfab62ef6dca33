/*
 * Pins the content of the main fight and plays its last wave through. WaveScriptNotation turns the
 * commands of EnemyWavesConstants.MainEnemyWaves into text, which is compared wave by wave and
 * counted over the whole fight. Other tests reach the private Wave_1 and Wave_17 properties by
 * reflection to get fresh copies, one to check object identity and one to execute without touching
 * the shared waves.
 */
using System.Reflection;
using Arena.Game.Data.Static;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Commands;
using Arena.Game.Logic.Interfaces.Commands;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Waves;

public sealed class WaveScriptTests
{
    [Theory]
    [InlineData(1, "wait 4, S1, clear")]
    [InlineData(2, "wait 4, S1, wait 2, S1, clear")]
    [InlineData(3, "wait 4, S1, S1, wait 3, S1, clear")]
    [InlineData(4, "wait 4, S1, S1, wait 2, S1, S1, clear")]
    [InlineData(5, "wait 4, S1, wait 1, S1, wait 1, S1, wait 1, S1, wait 1, clear")]
    [InlineData(6, "wait 4, S2, wait 2, S1, S1, clear")]
    [InlineData(7, "wait 4, S2, S2, wait 3, S1, wait 1, S1, wait 1, S1, clear")]
    [InlineData(8, "wait 4, S1, S1, wait 4, S2, S1, S1, clear")]
    [InlineData(9, "wait 4, S3, clear")]
    [InlineData(10, "wait 4, S2, wait 1, S3, wait 3, S1, S1, clear")]
    [InlineData(11, "wait 4, S1, S2, wait 2, S3, S1, S3, clear")]
    [InlineData(12, "wait 4, S4, S1, S1, clear")]
    [InlineData(13, "wait 4, S4, S4, wait 2, S3, S3, clear")]
    [InlineData(14, "wait 4, S5, S2, S2, clear")]
    [InlineData(15, "wait 4, S3, S3, wait 2, S4, S4, wait 3, S5, clear")]
    [InlineData(16, "wait 4, S1, S1, S1, S1, S1, S5, S5, clear")]
    [InlineData(17, "wait 4, boss, mucus, mucus, wait 4, mucus, mucus, wait 4, mucus, mucus, mucus, clear mucus, "
        + "mucus, tentacles, clear tentacles, clear mucus, mucus, mucus, wait 1, clear mucus, tentacles, clear tentacles")]
    public void Each_wave_holds_its_steps_in_order(int wave, string steps)
    {
        Assert.Equal(17, EnemyWavesConstants.MainEnemyWaves.Length);
        // Wave numbers start at 1 and the array at 0, so wave 17 is element 16.
        Assert.Equal(steps, WaveScriptNotation.Describe(EnemyWavesConstants.MainEnemyWaves[wave - 1]));
    }

    [Fact]
    public void The_whole_fight_spawns_the_counted_enemies_and_only_the_skeleton_waves_wait_for_everyone()
    {
        var steps = EnemyWavesConstants.MainEnemyWaves.SelectMany(w => w.Commands).Select(WaveScriptNotation.Describe).ToList();

        // Counts steps, not enemies: the two "tentacles" steps bring three enemies each. Steps
        // such as "clear mucus" and "wait 4" match none of the filter's cases.
        Assert.Equal(
            new Dictionary<string, int> { ["S1"] = 34, ["S2"] = 8, ["S3"] = 8, ["S4"] = 5, ["S5"] = 4, ["boss"] = 1, ["mucus"] = 10, ["tentacles"] = 2 },
            steps.Where(s => s is "boss" or "mucus" or "tentacles" || s.StartsWith('S')).CountBy(s => s).ToDictionary());
        Assert.All(EnemyWavesConstants.MainEnemyWaves, wave => Assert.Equal("wait 4", WaveScriptNotation.Describe(wave.Commands[0])));
        Assert.All(EnemyWavesConstants.MainEnemyWaves[..16], wave => Assert.Equal("clear", WaveScriptNotation.Describe(wave.Commands[^1])));
        // An untyped clear would also wait for the boss, so the last wave may hold only clears for
        // one kind.
        Assert.DoesNotContain("clear", EnemyWavesConstants.MainEnemyWaves[16].Commands.Select(WaveScriptNotation.Describe));
    }

    [Fact]
    public void The_waves_are_built_once_and_shared_while_each_wave_property_builds_anew()
    {
        Assert.Same(EnemyWavesConstants.MainEnemyWaves, EnemyWavesConstants.MainEnemyWaves);
        var allCommands = EnemyWavesConstants.MainEnemyWaves.SelectMany(w => w.Commands).ToList();
        // Compares by reference, so one command object used in two places would lower the distinct
        // count.
        Assert.Equal(allCommands.Count, allCommands.Distinct(ReferenceEqualityComparer.Instance).Count());

        var wave1 = typeof(EnemyWavesConstants).GetProperty("Wave_1", BindingFlags.Static | BindingFlags.NonPublic)!;
        var first = (CompositeCommand)wave1.GetValue(null)!;
        var second = (CompositeCommand)wave1.GetValue(null)!;
        Assert.Equal(WaveScriptNotation.Describe(first), WaveScriptNotation.Describe(second));
        // Equal text but no common object: each read of the property builds its own commands, and
        // the shared array holds others again.
        Assert.DoesNotContain(first.Commands, command => second.Commands.Contains(command));
        Assert.DoesNotContain(first.Commands, command => EnemyWavesConstants.MainEnemyWaves[0].Commands.Contains(command));
    }

    [Fact]
    public void The_boss_wave_is_over_once_the_second_tentacles_are_gone_while_the_boss_still_lives()
    {
        using var host = GameTestHost.Create(out _);
        var scene = new WaveCommandFixture();
        var wave = BossWave();
        // Injecting the composite is enough; its inner commands receive their collaborators
        // through it.
        scene.Injector.Inject(new ICommand[] { wave });

        // Mucus and tentacles die as they come; the boss stays registered the whole wave.
        scene.EnemyFactory.Registers = type => type == EnemyType.Boss_Ozzarn;
        var run = wave.ExecuteAsync(CancellationToken.None);
        // The steps take about 39 seconds: 4 + 4 + 4 + 1 = 13 of waiting and 13 spawn steps of 2
        // seconds, plus a frame or so for each clear. The limit of 400 x 0.25 = 100 seconds leaves
        // ample room and still stops a wave that hangs.
        Assert.True(host.RunUntil(() => run.IsCompleted, maxFrames: 400, delta: 0.25f));

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal(EnemyType.Boss_Ozzarn, Assert.Single(scene.EnemyProvider.Enemies).Type);
        Assert.Equal(EnemyType.Tentacle_Ozzarn, scene.EnemyFactory.Spawns[^1].Type);
        // One boss, ten mucus and 2 x 3 tentacles make 17; that it equals the number of waves is a
        // coincidence.
        Assert.Equal(17, scene.EnemyFactory.Spawns.Count);
    }

    /// <summary>
    /// Each call yields new commands, so injecting and running them leaves MainEnemyWaves as it
    /// was.
    /// </summary>
    private static CompositeCommand BossWave() =>
        (CompositeCommand)typeof(EnemyWavesConstants).GetProperty("Wave_17", BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null)!;
}
