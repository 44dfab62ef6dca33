using System.Numerics;
using Arena.Engine.Input;

namespace Arena.Engine.Raylib.Input;

/// <summary>
/// Turns the window library's list of touch points (ids and positions, no phases) into the input
/// model's touches: a new id has begun, a known one moved or stayed, and one that is no longer
/// listed is reported once more as ended where it was last seen.
/// </summary>
internal sealed class TouchTracker
{
    private List<Touch> _previous = new(10);
    private List<Touch> _current = new(10);

    /// <summary>Reports this frame's points, given as (id, position) pairs.</summary>
    public void Report(ReadOnlySpan<(int Id, Vector2 Position)> points, InputState state)
    {
        _current.Clear();
        foreach (var (id, position) in points)
        {
            var phase = TouchPhase.Began;
            if (Find(_previous, id) is { } before)
            {
                phase = before.Position == position ? TouchPhase.Stationary : TouchPhase.Moved;
            }

            var touch = new Touch(id, position, phase);
            _current.Add(touch);
            state.AddTouch(touch);
        }

        foreach (var before in _previous)
        {
            if (Find(_current, before.Id) is null)
            {
                state.AddTouch(before with { Phase = TouchPhase.Ended });
            }
        }

        (_previous, _current) = (_current, _previous);
    }

    private static Touch? Find(List<Touch> touches, int id)
    {
        foreach (var touch in touches)
        {
            if (touch.Id == id)
            {
                return touch;
            }
        }

        return null;
    }
}
