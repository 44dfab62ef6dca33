/*
 * Exercises CrashReportingClient on a headless engine with real files in a temporary folder. A
 * client goes through fixed steps: it is configured, its dependency check is started, a frame is
 * run so that the check can finish, and only then can reports be switched on; StartReporting does
 * all four. Failures then reach it from frame callbacks or straight through
 * Platform.ReportUncaught, and the tests look at the files, the ReportsWritten count and the
 * logged warnings. Configure swaps in a fixed clock and, where a test needs it, a file factory
 * that fails.
 */
using System.Globalization;
using Arena.Engine.Diagnostics;
using Arena.Engine.Diagnostics.CrashReporting;
using Arena.Engine.Hosting;
using Arena.Engine.Tests.Logging;
using Arena.Engine.Tests.Support;
using R3;

namespace Arena.Engine.Tests.CrashReporting;

public sealed class CrashReportingClientTests : IDisposable
{
    /// <summary>
    /// The 250 milliseconds and the zero offset let the report test expect exactly 10:15:30.250Z in
    /// the file.
    /// </summary>
    private static readonly DateTimeOffset CrashTime = new(2026, 12, 1, 10, 15, 30, 250, TimeSpan.Zero);

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets a folder of
    /// its own, which Dispose deletes with its contents.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("ozzarn-crash-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void The_check_completes_on_the_main_loop_and_finds_a_writable_folder_available()
    {
        using var host = TestHost.Create(out _);
        var folder = Path.Combine(_root, "state", "crashes");
        var client = Configure(host, folder);

        var check = client.CheckAndFixDependenciesAsync();
        // No frame has run yet, so the result must still be pending; the next frame delivers it.
        Assert.False(check.IsCompleted);
        host.RunFrame(0.016f);

        Assert.Equal(CrashReportingStatus.Available, check.Result);
        Assert.Equal(CrashReportingStatus.Available, client.Status);
        Assert.True(Directory.Exists(folder));
        // Whatever the check does to find out whether the folder is writable, it must leave
        // nothing behind in it.
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void A_folder_that_cannot_be_created_is_not_writable_and_reports_stay_off()
    {
        using var host = TestHost.Create(out _);
        // A plain file stands where the parent folder should be, so creating the folder fails
        // whatever rights the user running the tests has.
        var blocker = Path.Combine(_root, "blocker");
        File.WriteAllText(blocker, "a file where the folder should be");
        var client = Configure(host, Path.Combine(blocker, "crashes"));

        var check = client.CheckAndFixDependenciesAsync();
        host.RunFrame(0.016f);

        Assert.Equal(CrashReportingStatus.UnavailableNotWritable, check.Result);
        Assert.Throws<InvalidOperationException>(() => client.ReportUncaughtExceptionsAsFatal = true);
        // The refused assignment must not have changed the value either.
        Assert.False(client.ReportUncaughtExceptionsAsFatal);
    }

    [Fact]
    public void Reports_cannot_be_turned_on_before_a_check_has_finished()
    {
        using var host = TestHost.Create(out _);
        var client = Configure(host, _root);
        // The task is dropped on purpose: without a frame the check is started but not finished,
        // and that must not be enough.
        _ = client.CheckAndFixDependenciesAsync();

        Assert.Throws<InvalidOperationException>(() => client.ReportUncaughtExceptionsAsFatal = true);
    }

    [Fact]
    public void An_uncaught_failure_in_a_frame_callback_becomes_one_fatal_report_with_its_causes()
    {
        using var host = TestHost.Create(out _);
        var client = StartReporting(host, _root);

        host.Engine.Scenes.CreateObject("door").AddComponent<ThrowingComponent>();
        // The component throws in its first update only, and the further frames show that the loop
        // carries on after it.
        host.RunFrames(3);

        var report = File.ReadAllText(Assert.Single(ReportFiles()));
        // Counts everything in the folder, not just names that look like reports, so a leftover
        // temporary file would fail here.
        Assert.Single(Directory.GetFileSystemEntries(_root));
        Assert.Equal(1, client.ReportsWritten);
        Assert.StartsWith("Fatal crash\n", report, StringComparison.Ordinal);
        Assert.Contains("Time: 2026-12-01T10:15:30.250Z\n", report, StringComparison.Ordinal);
        Assert.Contains("Game version: 1.2.3\n", report, StringComparison.Ordinal);
        Assert.Contains("Exception: System.InvalidOperationException\nMessage: door stuck\nStack:\n", report, StringComparison.Ordinal);
        Assert.Contains(nameof(ThrowingComponent), report, StringComparison.Ordinal);
        Assert.Contains("Caused by:\nException: System.IO.IOException\nMessage: hinge rusted\n", report, StringComparison.Ordinal);
        // Reports must not identify the player, so neither the account name nor the machine name
        // may appear, not even within a path in the stack.
        Assert.DoesNotContain(Environment.UserName, report, StringComparison.Ordinal);
        Assert.DoesNotContain(Environment.MachineName, report, StringComparison.Ordinal);
    }

    [Fact]
    public void A_failure_of_every_frame_writes_one_report_and_a_failure_elsewhere_its_own_until_reports_are_turned_off()
    {
        using var host = TestHost.Create(out _);
        var client = StartReporting(host, _root);
        var failures = 0;
        using var ticks = Platform.EveryUpdate().Subscribe(_ =>
        {
            // The message differs on each tick ("tick 1", "tick 2"), so a repeat cannot be
            // recognised by comparing messages.
            failures++;
            throw new InvalidOperationException("tick " + failures);
        });

        host.RunFrames(30);
        // This exception was never thrown and so has no stack trace, yet it must still count as a
        // different failure.
        Platform.ReportUncaught(new ArgumentException("never thrown"));
        client.ReportUncaughtExceptionsAsFatal = false;
        Platform.ReportUncaught(new FormatException("after the switch"));
        host.RunFrames(2);

        // The subscription survives its own exceptions: 30 frames before the switch and 2 after it
        // make 32 calls. The two reports are one for all the ticks and one for the
        // ArgumentException; the FormatException arrives after the switch and gets none.
        Assert.Equal(32, failures);
        Assert.Equal(2, client.ReportsWritten);
        Assert.Equal(2, ReportFiles().Length);
    }

    [Theory]
    [InlineData(RuntimeFailureSites.DictionaryMiss)]
    [InlineData(RuntimeFailureSites.NullArgument)]
    [InlineData(RuntimeFailureSites.ListIndex)]
    [InlineData(RuntimeFailureSites.NumberFormat)]
    public void A_failure_the_runtime_throws_for_us_gets_a_report_per_call_site_and_none_for_a_repeat(string kind)
    {
        using var host = TestHost.Create(out _);
        var client = StartReporting(host, _root);

        // First site, second site, first site again: two reports are expected from three failures.
        // The exception type is the same within one case, so the type alone cannot tell the sites
        // apart.
        Platform.ReportUncaught(RuntimeFailureSites.AtFirstSite(kind));
        Platform.ReportUncaught(RuntimeFailureSites.AtSecondSite(kind));
        Platform.ReportUncaught(RuntimeFailureSites.AtFirstSite(kind));

        Assert.Equal(2, client.ReportsWritten);
        var reports = ReportFiles().Select(File.ReadAllText).ToArray();
        Assert.Equal(2, reports.Length);
        Assert.Single(reports, r => r.Contains(nameof(RuntimeFailureSites.AtFirstSite), StringComparison.Ordinal));
        Assert.Single(reports, r => r.Contains(nameof(RuntimeFailureSites.AtSecondSite), StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("disk full part-way", "Crash report could not be written: the disk is full (folder '{0}').")]
    [InlineData("disk full at once", "Crash report could not be written: the disk is full (folder '{0}').")]
    [InlineData("quota used up", "Crash report could not be written: the disk is full (folder '{0}').")]
    [InlineData("folder not writable", "Crash report could not be written: the folder '{0}' is not writable.")]
    [InlineData("device error", "Crash report could not be written to '{0}': Input/output error")]
    public void A_report_that_cannot_be_written_in_full_leaves_no_file_and_a_warning_in_plain_words(string failure, string warning)
    {
        using var host = TestHost.Create(out var log);
        var folder = Path.Combine(_root, "crashes");
        // Each case fails at another stage. With room for 100 or 10 bytes a partly written file
        // exists and has to be removed, with room for 0 an empty one does, and the access error
        // comes before there is any file. Codes 28 and 122 both lead to the disk-full warning,
        // while 5 leads to one that quotes the exception's own message.
        var client = Configure(host, folder, createFile: path => failure switch
        {
            "disk full part-way" => new FailingFileStream(path, room: 100, new IOException("No space left on device", 28)),
            "disk full at once" => new FailingFileStream(path, room: 0, new IOException("No space left on device", 28)),
            "quota used up" => new FailingFileStream(path, room: 100, new IOException("Disk quota exceeded", 122)),
            "folder not writable" => throw new UnauthorizedAccessException("Access to the path is denied."),
            _ => new FailingFileStream(path, room: 10, new IOException("Input/output error", 5)),
        });
        _ = client.CheckAndFixDependenciesAsync();
        host.RunFrame(0.016f);
        client.ReportUncaughtExceptionsAsFatal = true;

        Platform.ReportUncaught(new InvalidOperationException("lost"));
        host.RunFrames(2);

        Assert.Equal(0, client.ReportsWritten);
        Assert.Empty(Directory.GetFileSystemEntries(folder));
        // One warning in total, so the failed report must not bring a second one in the frames
        // that follow.
        Assert.Single(log.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains((LogLevel.Warning, string.Format(CultureInfo.InvariantCulture, warning, folder)), log.Entries);
    }

    [Fact]
    public void Reports_stop_at_the_most_for_one_run_with_one_warning()
    {
        using var host = TestHost.Create(out var log);
        var client = Configure(host, _root, maxReports: 3);
        _ = client.CheckAndFixDependenciesAsync();
        host.RunFrame(0.016f);
        client.ReportUncaughtExceptionsAsFatal = true;
        // Five different types, so none is dropped as a repeat and only the limit can hold them
        // back. With a limit of 3, the last two write no file and share a single warning.
        Exception[] distinct =
        [
            new InvalidOperationException(), new ArgumentException(), new FormatException(),
            new NotSupportedException(), new TimeoutException(),
        ];

        foreach (var failure in distinct)
        {
            Platform.ReportUncaught(failure);
        }

        Assert.Equal(3, client.ReportsWritten);
        Assert.Equal(3, ReportFiles().Length);
        Assert.Single(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("the most for one run", StringComparison.Ordinal));
    }

    [Fact]
    public void A_report_that_cannot_be_written_is_a_warning_and_the_loop_runs_on()
    {
        using var host = TestHost.Create(out var log);
        var folder = Path.Combine(_root, "crashes");
        var client = StartReporting(host, folder);
        // The check has already passed, so the client still believes the folder is usable. This
        // delete is not recursive and works only because the check left the folder empty. The file
        // put in its place then makes the next report fail.
        Directory.Delete(folder);
        File.WriteAllText(folder, "the folder is gone");

        Platform.ReportUncaught(new InvalidOperationException("lost"));
        host.RunFrames(2);

        Assert.Equal(0, client.ReportsWritten);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.StartsWith("Crash report could not be written", StringComparison.Ordinal));
    }

    [Fact]
    public void Each_engine_has_its_own_client_and_a_used_client_cannot_be_reconfigured()
    {
        CrashReportingClient first;
        // The inner scope ends the first engine before the next is created, so DefaultInstance can
        // be compared across the two.
        using (var host = TestHost.Create(out _))
        {
            first = StartReporting(host, _root);
            Assert.Same(first, CrashReportingClient.DefaultInstance);
            // StartReporting has already run a check on this client, which rules out a new
            // configuration.
            Assert.Throws<InvalidOperationException>(() => Configure(host, _root));
        }

        using var next = TestHost.Create(out _);
        var second = CrashReportingClient.DefaultInstance;

        Assert.NotSame(first, second);
        // A null status means that no check has finished yet, so nothing carried over from the
        // first client.
        Assert.Null(second.Status);
        Assert.False(second.ReportUncaughtExceptionsAsFatal);
    }

    private static CrashReportingClient Configure(
        HeadlessHost host, string folder, int maxReports = 20, Func<string, Stream>? createFile = null)
    {
        var options = new CrashReportingOptions
        {
            ReportDirectory = folder,
            GameVersion = "1.2.3",
            Clock = new FixedClock(CrashTime),
            MaxReportsPerRun = maxReports,
        };
        // Without a factory the options keep their own CreateFile default, so most tests write
        // through the normal path.
        return CrashReportingClient.Configure(host.Engine, createFile is null ? options : options with { CreateFile = createFile });
    }

    private static CrashReportingClient StartReporting(HeadlessHost host, string folder)
    {
        var client = Configure(host, folder);
        _ = client.CheckAndFixDependenciesAsync();
        // The check finishes only in a frame, and the setter on the next line throws if it has
        // not.
        host.RunFrame(0.016f);
        client.ReportUncaughtExceptionsAsFatal = true;
        return client;
    }

    /// <summary>
    /// Searches subfolders too, because some tests report straight into the root and others into a
    /// folder below it.
    /// </summary>
    private string[] ReportFiles() => Directory.GetFiles(_root, "crash-*.txt", SearchOption.AllDirectories);
}
