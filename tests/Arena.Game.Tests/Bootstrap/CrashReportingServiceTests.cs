/*
 * Checks crash reporting in a fully started game, once with a crash folder that cannot be written
 * to and once with a usable one. The client's availability check finishes only after start-up, so
 * both tests run frames before they look at the log or the reports. Until it succeeds, an uncaught
 * exception is logged but makes no crash report.
 */
using Arena.Engine;
using Arena.Engine.Diagnostics.CrashReporting;
using Arena.Game.Data.Static;
using Arena.Game.Logic.Interfaces.Services;
using R3;

namespace Arena.Game.Tests.Bootstrap;

public sealed class CrashReportingServiceTests
{
    [Fact]
    public void An_unavailable_crash_client_logs_one_error_with_its_status_and_the_game_runs_on()
    {
        using var game = TestGame.Start(crashFolderWritable: false);

        game.Host.RunFrames(3);
        // Changing scenes after the failed check shows that the game still works without a crash
        // client.
        game.Project.Resolve<ISceneService>().Load(ScenesConstants.MainSceneName);
        game.Host.RunFrames(3);

        var error = Assert.Single(game.Log.Errors);
        Assert.Equal(
            "Could not resolve all crash reporting client dependencies: " + CrashReportingStatus.UnavailableNotWritable,
            error);
        Assert.Equal(ScenesConstants.MainSceneName, Platform.Scenes.ActiveScene.Name);
        Assert.False(CrashReportingClient.DefaultInstance.ReportUncaughtExceptionsAsFatal);
    }

    [Fact]
    public void Once_available_a_failure_raised_in_a_frame_callback_after_start_up_makes_one_crash_report()
    {
        using var game = TestGame.Start();

        // The check has not finished yet: this one is logged but not reported as a crash.
        Platform.ReportUncaught(new InvalidOperationException("too early"));
        game.Host.RunFrames(2);
        Assert.Empty(game.CrashReports());

        // The subscription ticks in each of the three frames below. The flag is set before the
        // throw and limits it to one exception, so exactly one report is expected.
        var thrown = false;
        using var ticks = Platform.EveryUpdate().Subscribe(_ =>
        {
            if (!thrown)
            {
                thrown = true;
                throw new InvalidOperationException("boom in a frame");
            }
        });
        game.Host.RunFrames(3);

        var report = File.ReadAllText(Assert.Single(game.CrashReports()));
        Assert.Contains("Exception: System.InvalidOperationException", report, StringComparison.Ordinal);
        Assert.Contains("Message: boom in a frame", report, StringComparison.Ordinal);
        Assert.Contains("Game version: test", report, StringComparison.Ordinal);
    }
}
