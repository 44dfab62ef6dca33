using Arena.EndToEnd.Tests.Support;
using Arena.Game.UI.General.Windows.Defeat;
using Arena.Game.UI.General.Windows.Start;

namespace Arena.EndToEnd.Tests.Game;

/// <summary>Plays "Main" to a defeat and reloads it, as a player giving up over and over would.</summary>
internal static class ReloadCycles
{
    public static void LoseAndReload(GameSession game, int round)
    {
        var scene = game.Scene;
        game.Tap(GameSession.Find<StartWindowMediator>()!.PlayButton);
        Assert.True(game.RunUntil(() => GameSession.Find<DefeatWindowMediator>() is not null, 300f), $"round {round}: no defeat");
        game.Tap(GameSession.Find<DefeatWindowMediator>()!.ReloadButton);
        Assert.True(game.RunUntil(() => !ReferenceEquals(game.Scene, scene), 2f), $"round {round}: no reload");
        game.RunSeconds(0.5f);
    }

    /// <summary>Runs the cycles; the log is checked and emptied each time so it does not grow with them.</summary>
    public static void Run(GameSession game, int cycles)
    {
        for (var round = 0; round < cycles; round++)
        {
            LoseAndReload(game, round);
            Assert.Empty(game.Log.Errors);
            game.Log.Clear();
        }
    }

    public static long ManagedHeapAfterFullCollection()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
