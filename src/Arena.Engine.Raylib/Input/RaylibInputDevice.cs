using System.Numerics;
using Arena.Engine.Input;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Input;

/// <summary>
/// The window's input for the engine: screen size (it follows resizes), mouse position and buttons,
/// the engine's keys and any touch points the platform reports. Polled once per frame at the input
/// phase; the window library gathers its events when the previous frame is presented.
/// </summary>
public sealed class RaylibInputDevice : IInputDevice
{
    private const int MaxTouches = 10;

    private readonly TouchTracker _touches = new();
    private readonly (int Id, Vector2 Position)[] _points = new (int, Vector2)[MaxTouches];

    /// <inheritdoc />
    public void Poll(InputState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        state.SetScreenSize(new Vector2(RL.GetScreenWidth(), RL.GetScreenHeight()));
        state.SetMousePosition(RL.GetMousePosition());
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
