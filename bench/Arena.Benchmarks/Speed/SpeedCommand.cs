using System.Globalization;

namespace Arena.Benchmarks.Speed;

/// <summary>
/// The "game" command: the speed table of the real game in one run. The hidden child sub-command
/// runs one measurement in a fresh process of this same program.
/// </summary>
internal static class SpeedCommand
{
    public const string Name = "game";
    public const string Child = "game-child";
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
            exitCode = new SpeedReport(Runs(args)).Run();
            return true;
        }

        exitCode = args.Length < 2 ? Usage() : args[1] switch
        {
            "window-game" => WindowGameRun.Run(),
            "window-bare" => BareWindowRun.Frames(),
            "launch-bare" => BareWindowRun.Launch(),
            "headless" => HeadlessLogicRun.Run(),
            "fight" when args.Length > 2 => WholeFightRun.Run(int.Parse(args[2], CultureInfo.InvariantCulture)),
            _ => Usage(),
        };
        return true;
    }

    private static int Runs(string[] args)
    {
        var at = Array.IndexOf(args, "--runs");
        return at > 0 && at + 1 < args.Length && int.TryParse(args[at + 1], CultureInfo.InvariantCulture, out var runs) && runs > 0
            ? runs
            : DefaultRuns;
    }

    private static int Usage()
    {
        Console.Error.WriteLine($"Usage: {Name} [--runs N]   (the {Child} sub-commands are run by it)");
        return 2;
    }
}
