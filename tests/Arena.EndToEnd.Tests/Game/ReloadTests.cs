using Arena.EndToEnd.Tests.Support;
using Arena.Engine;

namespace Arena.EndToEnd.Tests.Game;

/// <summary>Losing and reloading "Main" again and again leaves nothing of the earlier scenes behind.</summary>
public sealed class ReloadTests
{
    [Fact]
    public void Repeated_reloads_keep_the_same_subscriptions_and_scene_objects()
    {
        using var game = GameSession.Start();
        var counts = new List<(int Update, int Fixed, int Roots)>();

        for (var round = 0; round < 4; round++)
        {
            // Each round measures the fresh start screen, then loses and reloads.
            counts.Add((Platform.Current.UpdateFrames.Count, Platform.Current.FixedFrames.Count, Platform.Scenes.ActiveScene.RootObjects.Count));
            ReloadCycles.LoseAndReload(game, round);
        }

        Assert.All(counts, c => Assert.Equal(counts[0], c));
        Assert.Equal(5, game.Probes.Loads);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Hundreds_of_reloads_keep_the_managed_heap_flat()
    {
        const int Cycles = 300;
        using var game = GameSession.Start();

        // Warm up first, so caches filled once per run (assets, trees, reflection) are not counted.
        ReloadCycles.Run(game, 10);
        var before = ReloadCycles.ManagedHeapAfterFullCollection();
        ReloadCycles.Run(game, Cycles);
        var grown = ReloadCycles.ManagedHeapAfterFullCollection() - before;

        // A scene left behind costs tens of kilobytes a cycle; a flat heap only drifts by noise.
        const long Bound = 6 * 1024 * 1024;
        Assert.True(grown < Bound, $"{Cycles} reloads grew the managed heap by {grown / 1024} KB.");
    }
}
