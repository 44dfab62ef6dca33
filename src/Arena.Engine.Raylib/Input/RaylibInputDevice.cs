using System.Numerics;
using Arena.Engine.Diagnostics;
using Arena.Engine.Input;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Input;

/// <summary>
/// The window's input for the engine: screen size (it follows resizes), mouse position and buttons,
/// the engine's keys and any touch points the platform reports. Polled once per frame at the input
/// phase; the window library gathers its events when the previous frame is presented. Every press
/// and release of a mouse button since then is reported in order, so a click or a tap quicker than
/// a frame still counts; where the window library's events cannot be had (logged once), only the
/// buttons' states at each frame are.
/// </summary>
public sealed class RaylibInputDevice : IInputDevice, IDisposable
{
    private const int MaxTouches = 10;

    private readonly TouchTracker _touches = new();
    private readonly (int Id, Vector2 Position)[] _points = new (int, Vector2)[MaxTouches];
    private readonly MouseButtonQueue? _buttonEvents;

    /// <summary>Reads the open window; call once it is open, and dispose before it closes.</summary>
    public RaylibInputDevice(ErrorLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _buttonEvents = MouseButtonQueue.TryInstall(out var reason);
        if (_buttonEvents is null)
        {
            log.Warning($"Mouse clicks quicker than a frame may be missed: the window's button events cannot be followed ({reason}).");
        }
    }

    /// <inheritdoc />
    public void Dispose() => _buttonEvents?.Dispose();

    /// <inheritdoc />
    public void Poll(InputState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        state.SetScreenSize(new Vector2(RL.GetScreenWidth(), RL.GetScreenHeight()));
        state.SetMousePosition(RL.GetMousePosition());
        _buttonEvents?.DrainInto(state);

        // The states confirm the events, and stand in for them where they cannot be had.
        state.SetMouseButton(MouseButton.Left, RL.IsMouseButtonDown(Raylib_cs.MouseButton.Left));
        state.SetMouseButton(MouseButton.Right, RL.IsMouseButtonDown(Raylib_cs.MouseButton.Right));
        state.SetMouseButton(MouseButton.Middle, RL.IsMouseButtonDown(Raylib_cs.MouseButton.Middle));
        foreach (var (key, keyboard) in KeyMap.Pairs)
        {
            state.SetKey(key, RL.IsKeyDown(keyboard));
        }

        // With only a mouse the count is 0; a touch screen lists its fingers here.
        var count = Math.Min(RL.GetTouchPointCount(), MaxTouches);
        for (var i = 0; i < count; i++)
        {
            _points[i] = (RL.GetTouchPointId(i), RL.GetTouchPosition(i));
        }

        _touches.Report(_points.AsSpan(0, count), state);
    }
}
