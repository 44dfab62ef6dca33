using Arena.Content;
using Arena.Engine.Diagnostics;
using Arena.Engine.Hosting;

namespace Arena.Benchmarks.Speed;

/// <summary>A child process: the game on the headless host, mid-fight at each enemy count; reports the time and bytes of a frame.</summary>
internal static class HeadlessLogicRun
{
    // Long enough for the JIT to reach its optimised code before the first count is measured.
    private const double SettleSeconds = 1.5;
    private const int MeasuredFrames = 300;

    public static int Run()
    {
        var log = new MemoryLogSink();
        using var host = new HeadlessHost(SpeedEngine.Options(log));
        host.Input.SetScreenSize(new System.Numerics.Vector2(1280, 720));
        var crashFolder = SpeedEngine.ConfigureCrashReports(host);
        Action frame = () => host.RunFrame(HeadlessHost.DefaultDelta);
        Func<TimeSpan> noRender = () => TimeSpan.Zero;

        var game = new MidFightGame(host, host.Input, frame);
        game.Start(new ArenaContent());
        ChildReport.Write("start_window_frames", game.StartWindowFrame);
        var meter = new FrameMeter();
        foreach (var count in SpeedEngine.EnemyCounts)
        {
            game.FillTo(count);
            meter.Measure(game, frame, noRender, SettleSeconds, int.MaxValue);
            meter.Measure(game, frame, noRender, double.MaxValue, MeasuredFrames);
            ChildReport.Write("logic_us." + count, meter.MeanLogicMicroseconds);
            ChildReport.Write("enemies." + count, game.EnemyCount);
            if (count == SpeedEngine.FightCount)
            {
                ChildReport.Write("alloc_mean", meter.MeanAllocatedBytes);
                ChildReport.Write("alloc_share", meter.ShareAllocating);
                ChildReport.Write("alloc_unsteady_frames", meter.UnsteadyFrames);
                ChildReport.Write("alloc_mean_all", meter.MeanAllocatedBytesAllFrames);
            }
        }

        SpeedEngine.ReportLog(log, game);
        host.Dispose();
        Directory.Delete(crashFolder, recursive: true);
        return 0;
    }
}
