using System.Runtime.InteropServices;

namespace Arena.Engine.Raylib.Window;

/// <summary>
/// Asks the X server for its screen size before the window library opens anything: a window larger
/// than the X protocol allows kills the process with a raw X error instead of failing.
/// </summary>
internal static partial class XDisplay
{
    private const string Library = "libX11.so.6";

    /// <summary>The size of the default screen of <c>DISPLAY</c>; null when X cannot be asked (no X library).</summary>
    /// <exception cref="InvalidOperationException">The display named by <c>DISPLAY</c> cannot be opened.</exception>
    public static (int Width, int Height)? ScreenSize()
    {
        nint display;
        try
        {
            display = XOpenDisplay(0);
        }
        catch (DllNotFoundException)
        {
            return null;
        }

        if (display == 0)
        {
            throw new InvalidOperationException(
                $"The display '{Environment.GetEnvironmentVariable("DISPLAY")}' could not be opened.");
        }

        try
        {
            var screen = XDefaultScreen(display);
            return (XDisplayWidth(display, screen), XDisplayHeight(display, screen));
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(Library)]
    private static partial int XDisplayWidth(nint display, int screen);

    [LibraryImport(Library)]
    private static partial int XDisplayHeight(nint display, int screen);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);
}
