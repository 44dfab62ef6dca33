using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Arena.Desktop.Tests;

/// <summary>
/// An X server of the test's own, of a chosen screen size, on whatever display number is free; it
/// stops when disposed. Tests skip with a message where Xvfb is not installed (tools/test.sh installs it).
/// </summary>
internal sealed partial class OwnXServer : IDisposable
{
    private const string XLibrary = "libX11.so.6";
    private readonly Process _server;

    private OwnXServer(Process server, string display)
    {
        _server = server;
        Display = display;
    }

    /// <summary>The server's name for <c>DISPLAY</c>, such as ":7".</summary>
    public string Display { get; }

    public static OwnXServer Start(int width, int height)
    {
        var xvfb = Array.Find(
            (Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin").Split(':'),
            folder => File.Exists(Path.Combine(folder, "Xvfb")));
        Skip.If(xvfb is null, "Xvfb is not installed: tools/test.sh installs it for these tests.");

        // The server names the display it found free on the descriptor given, here its output.
        var start = new ProcessStartInfo(Path.Combine(xvfb, "Xvfb"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-noreset", "-nolisten", "tcp" })
        {
            start.ArgumentList.Add(argument);
        }

        var server = Process.Start(start)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(TimeSpan.FromSeconds(20)) || !int.TryParse(number.Result, NumberStyles.None, CultureInfo.InvariantCulture, out var display))
        {
            server.Kill();
            server.Dispose();
            throw new InvalidOperationException("Xvfb did not say which display it serves.");
        }

        return new OwnXServer(server, ":" + display.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Publishes a work area on the root window, as a window manager with panels does.</summary>
    public void SetWorkArea(int x, int y, int width, int height)
    {
        var display = OpenDisplay(Display);
        Assert.NotEqual(0, display);
        try
        {
            var workArea = InternAtom(display, "_NET_WORKAREA", 0);
            nint[] area = [x, y, width, height];
            _ = ChangeProperty(display, DefaultRootWindow(display), workArea, 6, 32, 0, area, area.Length);
        }
        finally
        {
            _ = CloseDisplay(display);
        }
    }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }

    [LibraryImport(XLibrary, EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string name);

    [LibraryImport(XLibrary, EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint InternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(XLibrary, EntryPoint = "XDefaultRootWindow")]
    private static partial nint DefaultRootWindow(nint display);

    // Numbers of format 32 go as C longs.
    [LibraryImport(XLibrary, EntryPoint = "XChangeProperty")]
    private static partial int ChangeProperty(nint display, nint window, nint property, nint type, int format, int mode, nint[] data, int count);

    [LibraryImport(XLibrary, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);
}
