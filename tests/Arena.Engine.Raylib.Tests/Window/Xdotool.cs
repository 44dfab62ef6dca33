/*
 * Runs the xdotool program to completion and fails the test on a nonzero exit code, so a caller
 * goes on only after the command has ended successfully.
 */
using System.Diagnostics;

namespace Arena.Engine.Raylib.Tests.Window;

/// <summary>Sends pointer events to the display, as a player's mouse would.</summary>
internal static class Xdotool
{
    public static bool IsInstalled => File.Exists("/usr/bin/xdotool") || File.Exists("/usr/local/bin/xdotool");

    public static void Run(string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", arguments) { UseShellExecute = false })
            ?? throw new InvalidOperationException("xdotool did not start.");
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
