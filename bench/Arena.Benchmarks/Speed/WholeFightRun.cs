using System.Diagnostics;
using Arena.EndToEnd.Tests.Support;
using Arena.Engine;
using Arena.Game.UI.General.Windows.Start;

namespace Arena.Benchmarks.Speed;

/// <summary>
/// A child process: the scripted player of the end-to-end tests fights all 17 waves headless; reports
/// game seconds over wall-clock seconds from the press of play to the victory (or defeat).
/// </summary>
internal static class WholeFightRun
{
    private const int MaxFrames = 15 * 60 * 60;

    public static int Run(int seed)
    {
        using var game = GameSession.Start(seed);
        var player = new ScriptedPlayer(game);
        var play = GameSession.Find<StartWindowMediator>() ?? throw new InvalidOperationException("The start window did not open.");
        var clock = Stopwatch.StartNew();
        var gameStart = Platform.Time.Time;
        game.Tap(play.PlayButton);
        for (var frame = 0; frame < MaxFrames && !Ended(game); frame++)
        {
            player.PlayFrame();
        }

        var wall = clock.Elapsed.TotalSeconds;
        var gameSeconds = Platform.Time.Time - gameStart;
        ChildReport.Write("game_s", gameSeconds);
        ChildReport.Write("wall_s", wall);
        ChildReport.Write("x_realtime", gameSeconds / wall);
        ChildReport.Write("won", game.Scene.Victory.IsVictory.CurrentValue ? 1 : 0);
        ChildReport.Write("wave", game.Scene.Waves.CurrentWaveNumber.CurrentValue);
        return 0;
    }

    private static bool Ended(GameSession game) => game.Scene.Victory.IsVictory.CurrentValue || game.Scene.Defeat.IsDefeat.CurrentValue;
}
