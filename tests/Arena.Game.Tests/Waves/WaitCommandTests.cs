/*
 * Checks when the two waiting commands of a wave finish: the wait for enemies to be gone, and the
 * wait for a number of seconds. The tests put enemies straight into the fixture's EnemyProvider
 * through Register, start a wait and step the host by hand. Stepping single frames shows that the
 * enemy wait looks at the provider and its token once a frame, not at the moment of a change.
 */
using Arena.Engine;
using Arena.Game.Data.Runtime;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Commands;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Tests.Actors;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Waves;

public sealed class WaitCommandTests
{
    [Fact]
    public void A_wait_for_enemies_begun_with_none_completes_at_the_next_frame_not_at_once()
    {
        using var host = GameTestHost.Create(out _);
        var scene = new WaveCommandFixture();

        var run = scene.Injected(new WaitDestroyAllEnemiesCommand()).ExecuteAsync(CancellationToken.None);

        // Even with an empty provider the command gives up one frame before it first completes.
        Assert.False(run.IsCompleted);
        host.RunFrame(1f / 60f);
        Assert.True(run.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_wait_for_one_kind_ignores_the_others_and_the_untyped_wait_needs_an_empty_provider()
    {
        using var host = GameTestHost.Create(out _);
        var scene = new WaveCommandFixture();
        var boss = Register(scene, EnemyType.Boss_Ozzarn);
        var mucus = Register(scene, EnemyType.Mucus_Ozzarn);
        var mucusWait = scene.Injected(new WaitDestroyAllEnemiesCommand(EnemyType.Mucus_Ozzarn)).ExecuteAsync(CancellationToken.None);
        var tentacleWait = scene.Injected(new WaitDestroyAllEnemiesCommand(EnemyType.Tentacle_Ozzarn)).ExecuteAsync(CancellationToken.None);
        var allWait = scene.Injected(new WaitDestroyAllEnemiesCommand()).ExecuteAsync(CancellationToken.None);
        // The mucus and the boss are registered but no tentacle is, so of the three waits only the
        // tentacle one may end here.
        host.RunFrames(3);
        Assert.False(mucusWait.IsCompleted);
        Assert.True(tentacleWait.IsCompletedSuccessfully);

        scene.EnemyProvider.Unregister(mucus);
        host.RunFrame(1f / 60f);
        Assert.True(mucusWait.IsCompletedSuccessfully);
        // The boss still counts for the untyped wait, although the last mucus is gone.
        Assert.False(allWait.IsCompleted);

        scene.EnemyProvider.Unregister(boss);
        host.RunFrame(1f / 60f);
        Assert.True(allWait.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_cancelled_wait_for_enemies_ends_with_a_cancellation_at_its_next_test()
    {
        using var host = GameTestHost.Create(out _);
        var scene = new WaveCommandFixture();
        // A living enemy keeps the wait from completing normally before the token is cancelled.
        Register(scene, EnemyType.Skeleton_v1);
        using var source = new CancellationTokenSource();
        var run = scene.Injected(new WaitDestroyAllEnemiesCommand()).ExecuteAsync(source.Token);
        host.RunFrame(1f / 60f);

        source.Cancel();
        Assert.False(run.IsCompleted);
        host.RunFrame(1f / 60f);

        Assert.True(run.IsCanceled);
    }

    /// <summary>
    /// The real time needed is 4 / timeScale: 4 / 1 = 4 seconds and 4 / 0.5 = 8 seconds.
    /// </summary>
    [Theory]
    [InlineData(1f, 4f)]
    [InlineData(0.5f, 8f)]
    public void A_wait_of_seconds_runs_on_scaled_time(float timeScale, float realSeconds)
    {
        using var host = GameTestHost.Create(out _);
        Platform.Time.TimeScale = timeScale;

        var run = new WaitSecondsCommand(4f).ExecuteAsync(CancellationToken.None);
        // Stops one step short, at 3.75 or 3.875 scaled seconds; the last frame brings both to
        // exactly 4. Steps of 0.25 and 0.125 are exact in binary, so no rounding blurs the limit.
        host.RunSeconds(realSeconds - 0.25f, 0.25f);
        Assert.False(run.IsCompleted);
        host.RunFrame(0.25f);

        Assert.True(run.IsCompletedSuccessfully);
    }

    /// <summary>
    /// Bypasses the factory, so no effect or delay is involved, and returns the enemy so that a
    /// test can unregister it later.
    /// </summary>
    private static Enemy Register(WaveCommandFixture scene, EnemyType type)
    {
        var enemy = new Enemy(ActorObjects.Enemy(), new ActorParameters(3, 1.5f), type);
        scene.EnemyProvider.Register(enemy);
        return enemy;
    }
}
