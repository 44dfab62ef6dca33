using Arena.Engine;
using Arena.Engine.Diagnostics.CrashReporting;
using Arena.Engine.Tasks;

namespace Arena.Game.Logic.General.Services;

/// <summary>Turns on crash reports of uncaught failures once the client says it can write them; start-up does not wait.</summary>
public sealed class CrashReportingService
{
    public CrashReportingService()
    {
        InitializeAsync().Forget();
    }

    private static async Task InitializeAsync()
    {
        var status = await CrashReportingClient.DefaultInstance.CheckAndFixDependenciesAsync();
        if (status != CrashReportingStatus.Available)
        {
            Platform.Log.Error($"Could not resolve all crash reporting client dependencies: {status}");
            return;
        }

        CrashReportingClient.DefaultInstance.ReportUncaughtExceptionsAsFatal = true;
    }
}
