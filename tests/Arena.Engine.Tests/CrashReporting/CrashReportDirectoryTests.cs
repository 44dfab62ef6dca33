/*
 * Runs CrashReportDirectory.Resolve on pairs of state folder and home folder: an absolute state
 * folder wins, a null, empty or relative one falls back to .local/state under home, and null comes
 * back when neither gives a place.
 */
using Arena.Engine.Diagnostics.CrashReporting;

namespace Arena.Engine.Tests.CrashReporting;

public sealed class CrashReportDirectoryTests
{
    [Theory]
    [InlineData("/state", "/home/ann", "/state/ozzarn-arena/crashes")]
    [InlineData("", "/home/ann", "/home/ann/.local/state/ozzarn-arena/crashes")]
    [InlineData(null, "/home/ann", "/home/ann/.local/state/ozzarn-arena/crashes")]
    [InlineData("relative/state", "/home/ann", "/home/ann/.local/state/ozzarn-arena/crashes")] // XDG ignores relative paths
    [InlineData("/state", null, "/state/ozzarn-arena/crashes")]
    [InlineData(null, "", null)]
    [InlineData(null, null, null)]
    public void The_crash_folder_lies_in_the_state_directory_else_under_home(string? stateHome, string? home, string? expected)
    {
        Assert.Equal(expected, CrashReportDirectory.Resolve(stateHome, home));
    }
}
