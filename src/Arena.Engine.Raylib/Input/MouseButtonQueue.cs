using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Arena.Engine.Input;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Input;

/// <summary>
/// Every press and release of the mouse buttons, in order, as the window library reports them while
/// it gathers the window's events. Raylib keeps only each button's state at the end of that, so a
/// click quicker than a frame would vanish; this takes the library's mouse button callback, keeps
/// each event with the mouse's position, and hands it on to raylib's own callback, which goes on
/// working as before. The library does not export its functions, so they are found in its symbol
/// table; where they cannot be, <see cref="TryInstall"/> says why and the buttons' states are all
/// there is.
/// </summary>
internal sealed unsafe class MouseButtonQueue : IDisposable
{
    private const int Press = 1;

    // GLFW calls a plain C function with no context of ours: the queue of the one open window.
    private static MouseButtonQueue? _installed;

    private readonly MouseButtonEvent[] _events = new MouseButtonEvent[InputState.MaxButtonEventsPerFrame];
    private readonly delegate* unmanaged[Cdecl]<nint, nint, nint> _setCallback;
    private readonly nint _window;
    private readonly delegate* unmanaged[Cdecl]<nint, int, int, int, void> _raylibCallback;
    private int _count;

    private MouseButtonQueue(nint setCallback, nint window)
    {
        _setCallback = (delegate* unmanaged[Cdecl]<nint, nint, nint>)setCallback;
        _window = window;
        delegate* unmanaged[Cdecl]<nint, int, int, int, void> ours = &OnMouseButton;
        _raylibCallback = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)_setCallback(window, (nint)ours);
        _installed = this;
    }

    /// <summary>Takes the open window's mouse button callback, or returns null with the reason it cannot.</summary>
    public static MouseButtonQueue? TryInstall(out string? reason)
    {
        var library = NativeLibrary.Load("raylib", typeof(RL).Assembly, null);
        (string, nint)[] exports =
        [
            ("InitWindow", NativeLibrary.GetExport(library, "InitWindow")),
            ("GetMousePosition", NativeLibrary.GetExport(library, "GetMousePosition")),
        ];
        if (ElfSymbols.Find(exports, ["glfwSetMouseButtonCallback", "glfwGetCurrentContext"], out reason) is not { } found)
        {
            return null;
        }

        var window = ((delegate* unmanaged[Cdecl]<nint>)found[1])();
        if (window == 0)
        {
            reason = "the window library has no current window";
            return null;
        }

        return new MouseButtonQueue(found[0], window);
    }

    /// <summary>Reports the events gathered since the last call to <paramref name="state"/>, oldest first, and forgets them.</summary>
    public void DrainInto(InputState state)
    {
        for (var i = 0; i < _count; i++)
        {
            state.AddMouseButtonEvent(_events[i]);
        }

        _count = 0;
    }

    /// <summary>Gives the callback back to raylib; call it before the window closes.</summary>
    public void Dispose()
    {
        if (_installed == this)
        {
            _setCallback(_window, (nint)_raylibCallback);
            _installed = null;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMouseButton(nint window, int button, int action, int mods)
    {
        var queue = _installed;
        if (queue is null)
        {
            return;
        }

        if (queue._raylibCallback != null)
        {
            queue._raylibCallback(window, button, action, mods);
        }

        if (button is >= (int)MouseButton.Left and <= (int)MouseButton.Middle && queue._count < queue._events.Length)
        {
            queue._events[queue._count++] = new MouseButtonEvent((MouseButton)button, action == Press, RL.GetMousePosition());
        }
    }
}
