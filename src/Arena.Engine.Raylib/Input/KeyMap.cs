/*
 * Tells which raylib key is read for each engine key: RaylibInputDevice.Poll walks the whole table
 * every frame and hands each key's down state to the InputState, so an engine key without a pair
 * gets no state from that poll.
 */
using Arena.Engine.Input;
using Raylib_cs;

namespace Arena.Engine.Raylib.Input;

/// <summary>The window library's key for each key the engine knows.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Pairs go by enum member, so the two enums need not share spelling or numbers: Key.UpArrow is
    /// read from KeyboardKey.Up.
    /// </summary>
    public static readonly (Key Key, KeyboardKey Keyboard)[] Pairs =
    [
        (Key.Space, KeyboardKey.Space),
        (Key.Enter, KeyboardKey.Enter),
        (Key.Escape, KeyboardKey.Escape),
        (Key.Tab, KeyboardKey.Tab),
        (Key.LeftShift, KeyboardKey.LeftShift),
        (Key.W, KeyboardKey.W),
        (Key.A, KeyboardKey.A),
        (Key.S, KeyboardKey.S),
        (Key.D, KeyboardKey.D),
        (Key.UpArrow, KeyboardKey.Up),
        (Key.DownArrow, KeyboardKey.Down),
        (Key.LeftArrow, KeyboardKey.Left),
        (Key.RightArrow, KeyboardKey.Right),
        (Key.F1, KeyboardKey.F1),
        (Key.F2, KeyboardKey.F2),
        (Key.F3, KeyboardKey.F3),
        (Key.F4, KeyboardKey.F4),
        (Key.F5, KeyboardKey.F5),
        (Key.F6, KeyboardKey.F6),
        (Key.F7, KeyboardKey.F7),
        (Key.F8, KeyboardKey.F8),
        (Key.F9, KeyboardKey.F9),
        (Key.F10, KeyboardKey.F10),
        (Key.F11, KeyboardKey.F11),
        (Key.F12, KeyboardKey.F12),
    ];
}
