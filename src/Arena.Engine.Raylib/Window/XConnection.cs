using System.Runtime.InteropServices;

namespace Arena.Engine.Raylib.Window;

/// <summary>
/// A connection to the X server, opened before the window library to learn the screen's size and the
/// room a window has on it: a window
/// larger than the X protocol allows kills the process with a raw X error instead of failing. Keep it
/// open until the window is: an X server that resets when its last client leaves (Xvfb does) would
/// otherwise refuse the window library's connection while it resets. The X library is loaded only for
/// the connection's life, since the window library loads and unloads it with every window.
/// </summary>
internal sealed unsafe class XConnection : IDisposable
{
    private const string Library = "libX11.so.6";

    // The X library's XA_CARDINAL, the type of the work area's numbers.
    private const nint Cardinal = 6;

    private readonly nint _library;
    private nint _display;

    private XConnection(nint library, nint display, (int Width, int Height) screenSize, (int Width, int Height) room)
    {
        _library = library;
        _display = display;
        ScreenSize = screenSize;
        Room = room;
    }

    /// <summary>The size of the default screen.</summary>
    public (int Width, int Height) ScreenSize { get; }

    /// <summary>
    /// The room a window has: the window manager's work area (the screen less its panels) where it
    /// publishes one, else the whole screen, as under a bare X server.
    /// </summary>
    public (int Width, int Height) Room { get; }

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
        var size = (width(display, screen), height(display, screen));
        return new XConnection(library, display, size, WorkArea(library, display, screen) is { } area ? (Math.Min(area.Width, size.Item1), Math.Min(area.Height, size.Item2)) : size);
    }

    // The first desktop's _NET_WORKAREA (x, y, width, height); desktops share one in the window managers that publish it.
    private static (int Width, int Height)? WorkArea(nint library, nint display, int screen)
    {
        var atom = (delegate* unmanaged<nint, byte*, int, nint>)NativeLibrary.GetExport(library, "XInternAtom");
        var root = (delegate* unmanaged<nint, int, nint>)NativeLibrary.GetExport(library, "XRootWindow");
        var property = (delegate* unmanaged<nint, nint, nint, nint, nint, int, nint, nint*, int*, nuint*, nuint*, nint**, int>)NativeLibrary.GetExport(library, "XGetWindowProperty");
        var free = (delegate* unmanaged<void*, int>)NativeLibrary.GetExport(library, "XFree");
        var name = "_NET_WORKAREA\0"u8;
        nint workArea;
        fixed (byte* text = name)
        {
            // Only if it exists: without a window manager no one has named it.
            workArea = atom(display, text, 1);
        }

        if (workArea == 0)
        {
            return null;
        }

        nint type;
        int format;
        nuint count, remaining;
        nint* values = null;
        if (property(display, root(display, screen), workArea, 0, 4, 0, Cardinal, &type, &format, &count, &remaining, &values) != 0 || values is null)
        {
            return null;
        }

        try
        {
            // Numbers of format 32 come as C longs.
            return type == Cardinal && format == 32 && count >= 4 && values[2] > 0 && values[3] > 0
                ? ((int)Math.Min(values[2], int.MaxValue), (int)Math.Min(values[3], int.MaxValue))
                : null;
        }
        finally
        {
            _ = free(values);
        }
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
