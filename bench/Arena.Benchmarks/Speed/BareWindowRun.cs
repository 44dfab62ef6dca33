using System.Diagnostics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Arena.Benchmarks.Speed;

/// <summary>
/// Child processes of a bare Raylib-cs window drawing nothing (each frame only cleared, as every frame
/// of any window is), opened as the game opens its own: the
/// yardstick for the game's frame rate, and for its launch (the run-summary line once a frame is shown).
/// </summary>
internal static class BareWindowRun
{
    private const double Seconds = 3.0;

    /// <summary>Frames of nothing for a few seconds, uncapped; reports the frame rate and the p99 frame time.</summary>
    public static int Frames()
    {
        Open();
        var frames = new double[200_000];
        var count = 0;
        var start = Stopwatch.GetTimestamp();
        var previous = start;
        while (count < frames.Length && Stopwatch.GetElapsedTime(start).TotalSeconds < Seconds)
        {
            RL.BeginDrawing();
            RL.ClearBackground(Color.Black);
            RL.EndDrawing();
            var now = Stopwatch.GetTimestamp();
            frames[count++] = Stopwatch.GetElapsedTime(previous, now).TotalSeconds;
            previous = now;
        }

        var elapsed = Stopwatch.GetElapsedTime(start, previous).TotalSeconds;
        RL.CloseWindow();
        ChildReport.Write("fps", count / elapsed);
        ChildReport.Write("p99_ms", FrameMeter.Percentile(frames.AsSpan(0, count), 0.99) * 1000.0);
        return 0;
    }

    /// <summary>Shows one frame, then says so the way the game's program does.</summary>
    public static int Launch()
    {
        var clock = Stopwatch.StartNew();
        Open();
        RL.BeginDrawing();
        RL.ClearBackground(Color.Black);
        RL.EndDrawing();
        Console.WriteLine(LaunchTimer.ShownLine(1, clock.Elapsed.TotalSeconds));
        RL.CloseWindow();
        return 0;
    }

    private static void Open()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            throw new InvalidOperationException("There is no display to open the window on (DISPLAY is unset).");
        }

        RL.SetTraceLogLevel(TraceLogLevel.Error);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        RL.InitWindow(1280, 720, "bare window");
        RL.SetTargetFPS(0);
    }
}
