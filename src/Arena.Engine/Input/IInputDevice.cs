namespace Arena.Engine.Input;

/// <summary>
/// A source of input: a window backend or a script. Once per frame, at the input phase, it writes
/// what is held now into the state, after the mouse button presses and releases it saw since the
/// last frame, if it sees them; the state derives went-down and came-up from those and from the
/// previous frame.
/// </summary>
public interface IInputDevice
{
    /// <summary>Writes this frame's screen size, pointer, buttons, keys and touches into <paramref name="state"/>.</summary>
    void Poll(InputState state);
}
