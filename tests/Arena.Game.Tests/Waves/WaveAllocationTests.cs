/*
 * Guards the idle cost of waves: once the wave driver has settled into wave 1's wait for its
 * skeleton, running frames must not allocate managed memory. The driver, a ready observer and a
 * long timed wait share one host, and the byte counter is read only after a settling period.
 */
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Commands;
using Arena.Game.Logic.Scenes.Main.Enemies;
using Arena.Game.Logic.Scenes.Main.Observers;
using Arena.Game.Tests.MainScene;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Waves;

public sealed class WaveAllocationTests
{
    [Fact]
    public void Frames_of_waves_waiting_on_enemies_delays_and_the_level_allocate_nothing()
    {
        using var host = GameTestHost.Create(out _);
        var scene = new WaveCommandFixture();
        var flags = new FakeMainSceneFlags();
        using var driver = new MainSceneEnemyWaves(scene.Injector, flags, flags);
        using var ready = new MainSceneReadyObserver(new FakeLevelSpawner());
        _ = scene.Injected(new WaitDestroyAllEnemiesCommand(EnemyType.Boss_Ozzarn)).ExecuteAsync(CancellationToken.None);
        _ = new WaitSecondsCommand(1000f).ExecuteAsync(CancellationToken.None);

        // Wave 1 ends on a wait for its skeleton, which stays registered.
        flags.Fight.Value = true;
        // Wave 1 waits 4 seconds and its spawn takes 2 more, so at 8 seconds the driver is waiting
        // on the skeleton.
        host.RunSeconds(8f);
        Assert.Single(scene.EnemyProvider.Enemies);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Proves that the measured frames were spent waiting in wave 1, not moving on to another.
        Assert.Equal(1, driver.CurrentWaveNumber.CurrentValue);
    }
}
