using System.Numerics;
using Arena.Engine.Input;
using Arena.Engine.Scenes;

namespace Arena.Engine.UI;

/// <summary>
/// One pointer as the event system reports it to handlers, in screen pixels (origin top-left,
/// y down). The event system keeps one record per pointer and reuses it, so a handler copies what it
/// wants to keep.
/// </summary>
public sealed class PointerEventData
{
    /// <summary><see cref="InputState.MousePointerId"/> for the mouse, else the touch's id.</summary>
    public int PointerId { get; set; } = InputState.MousePointerId;

    /// <summary>Where the pointer is now.</summary>
    public Vector2 Position { get; set; }

    /// <summary>How far it moved since the last event of this press.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Where the press began.</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>The object that took the press, or null while none did.</summary>
    public SceneObject? PointerPress { get; set; }
}
