using Arena.EndToEnd.Tests.Support;
using Arena.Engine.Diagnostics;
using Arena.Engine.Diagnostics.CrashReporting;
using Arena.Engine.Hosting;

namespace Arena.Benchmarks.Speed;

/// <summary>How every speed run sets up the engine: a fixed seed, the repository's assets, the log kept in memory.</summary>
internal static class SpeedEngine
{
    public static readonly int[] EnemyCounts = [5, 30, 100, 300];

    /// <summary>The count whose frames give the frame-time, frame-rate and allocation figures.</summary>
    public const int FightCount = 30;

    public static EngineOptions Options(MemoryLogSink log) => new()
    {
        Seed = 1,
        LogSinks = new ILogSink[] { log },
        AssetsDirectory = RepositoryPaths.Assets,
    };

    /// <summary>Crash reports of a run go to a folder of their own, deleted after it, never to the player's.</summary>
    public static string ConfigureCrashReports(EngineHost host)
    {
        var folder = Directory.CreateTempSubdirectory("ozzarn-speed-").FullName;
        CrashReportingClient.Configure(host.Engine, new CrashReportingOptions { ReportDirectory = folder, GameVersion = "speed" });
        return folder;
    }

    public static void ReportLog(MemoryLogSink log, MidFightGame game)
    {
        var errors = log.Errors.ToList();
        ChildReport.Write("errors", errors.Count);
        if (errors.Count > 0)
        {
            Console.Error.WriteLine("First error logged by the game: " + errors[0]);
        }

        ChildReport.Write("defeated", game.Defeated ? 1 : 0);
    }
}
