using System.Numerics;

namespace Arena.Engine.Input;

/// <summary>One touch point in this frame, in screen pixels (origin top-left, y down).</summary>
/// <param name="Id">Stays the same for one finger from <see cref="TouchPhase.Began"/> to its end.</param>
/// <param name="Position">Where the finger is, in screen pixels.</param>
/// <param name="Phase">Where the touch is in its life.</param>
public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase)
{
    /// <summary>True unless the touch ended or was cancelled this frame.</summary>
    public bool IsDown => Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
}
