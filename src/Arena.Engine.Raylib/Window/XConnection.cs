using System.Runtime.InteropServices;

namespace Arena.Engine.Raylib.Window;

/// <summary>
/// A connection to the X server, opened before the window library to learn the screen size: a window
/// larger than the X protocol allows kills the process with a raw X error instead of failing. Keep it
/// open until the window is: an X server that resets when its last client leaves (Xvfb does) would
/// otherwise refuse the window library's connection while it resets. The X library is loaded only for
/// the connection's life, since the window library loads and unloads it with every window.
/// </summary>
internal sealed unsafe class XConnection : IDisposable
{
    private const string Library = "libX11.so.6";

    private readonly nint _library;
    private nint _display;

    private XConnection(nint library, nint display, (int Width, int Height) screenSize)
    {
        _library = library;
        _display = display;
        ScreenSize = screenSize;
    }

    /// <summary>The size of the default screen.</summary>
    public (int Width, int Height) ScreenSize { get; }

    /// <summary>Connects to <c>DISPLAY</c>; null when there is no X library to ask.</summary>
    /// <exception cref="InvalidOperationException">The display cannot be opened.</exception>
    public static XConnection? Open()
    {
        if (!NativeLibrary.TryLoad(Library, out var library))
        {
            return null;
        }

        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(library, "XOpenDisplay");
        var display = open(0);
        if (display == 0)
        {
            NativeLibrary.Free(library);
            throw new InvalidOperationException(
                $"The display '{Environment.GetEnvironmentVariable("DISPLAY")}' could not be opened.");
        }

        var defaultScreen = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XDefaultScreen");
        var width = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(library, "XDisplayWidth");
        var height = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(library, "XDisplayHeight");
        var screen = defaultScreen(display);
        return new XConnection(library, display, (width(display, screen), height(display, screen)));
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (_display == 0)
        {
            return;
        }

        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(_library, "XCloseDisplay");
        _ = close(_display);
        _display = 0;
        NativeLibrary.Free(_library);
    }
}
