/*
 * Checks how raw touch points, a list of ids and positions for each frame, become touches with
 * phases. The tracker remembers the fingers of the frame before: a new id begins, a known one
 * moves or stays, and a missing one ends.
 */
using System.Numerics;
using Arena.Engine.Input;
using Arena.Engine.Raylib.Input;

namespace Arena.Engine.Raylib.Tests.Input;

public sealed class TouchTrackerTests
{
    [Fact]
    public void A_finger_begins_stays_moves_and_is_reported_ended_once_where_it_was_last_seen()
    {
        var tracker = new TouchTracker();
        var a = new Vector2(100f, 200f);
        var b = new Vector2(130f, 190f);

        Assert.Equal([new Touch(7, a, TouchPhase.Began)], Frame(tracker, (7, a)));
        Assert.Equal([new Touch(7, a, TouchPhase.Stationary)], Frame(tracker, (7, a)));
        Assert.Equal([new Touch(7, b, TouchPhase.Moved)], Frame(tracker, (7, b)));
        // No points this frame: finger 7 ends at b, its last position, and is forgotten by the
        // next call.
        Assert.Equal([new Touch(7, b, TouchPhase.Ended)], Frame(tracker));
        Assert.Empty(Frame(tracker));
    }

    [Fact]
    public void Two_fingers_keep_their_own_ids_and_phases()
    {
        var tracker = new TouchTracker();
        var left = new Vector2(50f, 600f);
        var right = new Vector2(1200f, 600f);
        Frame(tracker, (0, left));

        var both = Frame(tracker, (0, left), (1, right));
        var after = Frame(tracker, (1, right));

        Assert.Equal([new Touch(0, left, TouchPhase.Stationary), new Touch(1, right, TouchPhase.Began)], both);
        // The lifted finger comes after those still down, although its id is lower.
        Assert.Equal([new Touch(1, right, TouchPhase.Stationary), new Touch(0, left, TouchPhase.Ended)], after);
    }

    /// <summary>
    /// The input state is new on each call, so only the tracker carries anything from frame to
    /// frame.
    /// </summary>
    private static Touch[] Frame(TouchTracker tracker, params (int Id, Vector2 Position)[] points)
    {
        var state = new InputState();
        tracker.Report(points, state);
        return state.Touches.ToArray();
    }
}
