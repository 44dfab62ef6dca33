using System.Globalization;
using System.Reflection;

namespace Arena.Benchmarks.Speed;

/// <summary>
/// Launch to the start window on screen: the game's own program, published as tools/run.sh ships it, runs
/// just the frames until the start window is drawn and prints its run summary as that last frame is
/// shown (before it shuts down); a bare window process prints the same line after its first frame.
/// </summary>
internal static class LaunchTimer
{
    private const string Signal = " frames in ";

    public static string ShownLine(int frames, double seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{frames}{Signal}{seconds:0.00} s");

    /// <summary>
    /// The game's program as tools/run.sh ships it (published precompiled for this machine), or null
    /// (with why) when it cannot be published.
    /// </summary>
    public static string? GameProgram(out string? missing)
    {
        var project = typeof(LaunchTimer).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == "DesktopProject")?.Value;
        missing = null;
        if (project is null || !Directory.Exists(project))
        {
            missing = "the game's project is not at " + (project ?? "an unknown path");
            return null;
        }

        var output = Path.Combine(project, "bin", "Release", "ready-to-run");
        var publish = ChildProcess.Run(
            "dotnet",
            ["publish", project, "-c", "Release", "-p:PublishProfile=Ship", "--use-current-runtime", "-o", output, "--nologo", "-v", "quiet"],
            signal: null);
        var program = Path.Combine(output, "ozzarn-arena");
        if (publish.Failure is { } failure || !File.Exists(program))
        {
            missing = "the game's program did not publish: " + (publish.Failure ?? "no program in " + output);
            return null;
        }

        return program;
    }

    /// <summary>Seconds from starting the game's program to its start window shown, or null with the failure.</summary>
    public static double? Game(string program, int frames, out string? failure)
    {
        var state = Directory.CreateTempSubdirectory("ozzarn-launch-").FullName;
        try
        {
            string[] args = ["--no-vsync", "--frames", frames.ToString(CultureInfo.InvariantCulture)];
            return Timed(ChildProcess.Run(program, args, Signal, StateFolder(state)), out failure);
        }
        finally
        {
            Directory.Delete(state, recursive: true);
        }
    }

    public static double? Bare(out string? failure) => Timed(ChildProcess.RunSelf([SpeedCommand.Child, "launch-bare"], Signal), out failure);

    // The program writes its log into the player's state folder: a throwaway one keeps the player's untouched.
    private static Dictionary<string, string> StateFolder(string folder) => new() { ["XDG_STATE_HOME"] = folder };

    private static double? Timed(ChildProcess run, out string? failure)
    {
        failure = run.Failure ?? (run.SignalSeconds is null ? "it never printed its run summary" : null);
        return failure is null ? run.SignalSeconds : null;
    }
}
