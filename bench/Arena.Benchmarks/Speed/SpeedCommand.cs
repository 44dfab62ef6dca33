using System.Globalization;

namespace Arena.Benchmarks.Speed;

/// <summary>
/// The "game" command: the speed table of the real game in one run. The hidden child sub-command
/// runs one measurement in a fresh process of this same program. <c>--cores LIST</c> runs the window
/// rows on those CPUs only; <c>--window-only</c> leaves out the rows that do not open a window.
/// </summary>
internal static class SpeedCommand
{
    public const string Name = "game";
    public const string Child = "game-child";
    public const string ReserveCore = "reserve-core";
    public const string KeepCoresShared = "no-reserved-core";
    private const int DefaultRuns = 5;

    /// <summary>Runs the command when <paramref name="args"/> name one of its own; false leaves them to the benchmark switcher.</summary>
    public static bool TryRun(string[] args, out int exitCode)
    {
        exitCode = 0;
        if (args.Length == 0 || (args[0] != Name && args[0] != Child))
        {
            return false;
        }

        if (args[0] == Name)
        {
            var cores = Value(args, "--cores");
            if (cores is not null && !CanPinCores(cores))
            {
                Console.Error.WriteLine($"--cores {cores}: needs Linux's taskset and a CPU list such as 0,1 or 0-3.");
                exitCode = 2;
                return true;
            }

            exitCode = new SpeedReport(Runs(args), cores, args.Contains("--window-only")).Run();
            return true;
        }

        exitCode = args.Length < 2 ? Usage() : args[1] switch
        {
            "window-game" when args.Length == 2 => WindowGameRun.Run(null),
            "window-game" when args[2] is ReserveCore or KeepCoresShared => WindowGameRun.Run(args[2] == ReserveCore),
            "window-bare" => BareWindowRun.Frames(),
            "launch-bare" => BareWindowRun.Launch(),
            "headless" => HeadlessLogicRun.Run(),
            "fight" when args.Length > 2 => WholeFightRun.Run(int.Parse(args[2], CultureInfo.InvariantCulture)),
            _ => Usage(),
        };
        return true;
    }

    private static int Runs(string[] args) =>
        int.TryParse(Value(args, "--runs"), CultureInfo.InvariantCulture, out var runs) && runs > 0 ? runs : DefaultRuns;

    private static string? Value(string[] args, string option)
    {
        var at = Array.IndexOf(args, option);
        return at > 0 && at + 1 < args.Length ? args[at + 1] : null;
    }

    // taskset reads the list itself; this only keeps a typo from failing every run one by one.
    private static bool CanPinCores(string cores) =>
        OperatingSystem.IsLinux()
        && cores.Length > 0
        && cores.All(c => char.IsAsciiDigit(c) || c is ',' or '-')
        && (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(':').Any(folder => File.Exists(Path.Combine(folder, "taskset")));

    private static int Usage()
    {
        Console.Error.WriteLine($"Usage: {Name} [--runs N] [--cores LIST] [--window-only]   (the {Child} sub-commands are run by it)");
        return 2;
    }
}
