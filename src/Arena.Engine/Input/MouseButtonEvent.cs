using System.Numerics;

namespace Arena.Engine.Input;

/// <summary>A mouse button going down or up, where the mouse was at that moment, in screen pixels (origin top-left, y down).</summary>
/// <param name="Button">The button.</param>
/// <param name="IsDown">True for a press, false for a release.</param>
/// <param name="Position">Where the mouse was when it happened.</param>
public readonly record struct MouseButtonEvent(MouseButton Button, bool IsDown, Vector2 Position);
