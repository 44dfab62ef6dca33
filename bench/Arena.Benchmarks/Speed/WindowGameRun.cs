using Arena.Content;
using Arena.Engine.Diagnostics;
using Arena.Engine.Input;
using Arena.Engine.Loop;
using Arena.Engine.Raylib;

namespace Arena.Benchmarks.Speed;

/// <summary>
/// A child process: the game in a real window, uncapped, mid-fight at each enemy count; reports frame
/// times, the logic part of the frames (the host's frame less its render step) and allocations, with
/// the cores it may use and whether it kept one free of the drivers' threads (as the game decides, or as told).
/// </summary>
internal static class WindowGameRun
{
    private const double SettleSeconds = 1.0;

    // The counted fight settles longer: its first seconds still grow pools to their peak, which is
    // warm-up, not the steady frame the figures speak of (the headless run settles for far longer).
    private const double FightSettleSeconds = 4.0;
    private const double FightSeconds = 3.0;
    private const double CountSeconds = 1.5;

    public static int Run(bool? reserveGameCore)
    {
        var log = new MemoryLogSink();
        using var host = new RaylibHost(
            SpeedEngine.Options(log),
            new RaylibWindowOptions { Title = "Ozzarn Arena speed", VSync = false, ReserveGameCore = reserveGameCore });
        ChildReport.Write("cores", Environment.ProcessorCount);
        ChildReport.Write("reserved", host.GameCoreReserved ? 1 : 0);
        var crashFolder = SpeedEngine.ConfigureCrashReports(host);

        // The bench's fingers come after the window's own input, as a second device on the same state.
        var input = new ScriptedInput();
        input.SetScreenSize(host.Engine.Input.ScreenSize);
        host.Engine.AddStage(LoopPhase.Input, new InputStage(host.Engine.Input, input, host.Engine.Time));
        Action frame = host.RunWindowFrame;
        Func<TimeSpan> renderTime = () => host.LastRenderTime;

        var game = new MidFightGame(host, input, frame);
        game.Start(new ArenaContent());
        var meter = new FrameMeter();
        foreach (var count in SpeedEngine.EnemyCounts)
        {
            game.FillTo(count);
            var fight = count == SpeedEngine.FightCount;
            meter.Measure(game, frame, renderTime, fight ? FightSettleSeconds : SettleSeconds, int.MaxValue);
            meter.Measure(game, frame, renderTime, fight ? FightSeconds : CountSeconds, int.MaxValue);
            ChildReport.Write("logic_us." + count, meter.MeanLogicMicroseconds);
            ChildReport.Write("enemies." + count, game.EnemyCount);
            if (fight)
            {
                ChildReport.Write("fps", meter.FramesPerSecond);
                ChildReport.Write("share_over", meter.ShareOverBudget);
                ChildReport.Write("alloc_mean", meter.MeanAllocatedBytes);
                ChildReport.Write("alloc_share", meter.ShareAllocating);
                ChildReport.Write("alloc_unsteady_frames", meter.UnsteadyFrames);
                ChildReport.Write("alloc_mean_all", meter.MeanAllocatedBytesAllFrames);
                ChildReport.Write("p99_ms", meter.P99FrameMilliseconds);
            }
        }

        SpeedEngine.ReportLog(log, game);
        host.Dispose();
        Directory.Delete(crashFolder, recursive: true);
        return 0;
    }
}
