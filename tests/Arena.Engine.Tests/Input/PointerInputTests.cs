/*
 * Checks the single pointer that mouse and touch share, along with the touch list, button press
 * counts and screen size. A test scripts the device through host.Input, runs frames, and reads
 * Platform.Input after each one. Went-down and came-up flags belong to one frame, so they must be
 * read before the next frame runs. Scripted actions wait for the next frame, which makes the
 * number of frames between calls part of each scenario.
 */
using System.Numerics;
using Arena.Engine.Input;
using Arena.Engine.Tests.Support;
using R3;

namespace Arena.Engine.Tests.Input;

public sealed class PointerInputTests
{
    private static readonly Vector2 At = new(100f, 200f);

    [Fact]
    public void A_press_shows_went_down_held_and_came_up_on_their_frames()
    {
        using var host = TestHost.Create(out _);
        var input = Platform.Input;
        var frames = new List<(bool Down, bool Held, bool Up)>();

        // press → frame 1 (down, held) → frame 2 (held) → release → frame 3 (up) → frame 4 (nothing)
        host.Input.PressPointer(At);
        host.RunFrame(0.02f);
        frames.Add((input.PointerWentDown, input.PointerHeld, input.PointerCameUp));
        host.RunFrame(0.02f);
        frames.Add((input.PointerWentDown, input.PointerHeld, input.PointerCameUp));
        host.Input.ReleasePointer();
        host.RunFrame(0.02f);
        frames.Add((input.PointerWentDown, input.PointerHeld, input.PointerCameUp));
        host.RunFrame(0.02f);
        frames.Add((input.PointerWentDown, input.PointerHeld, input.PointerCameUp));

        Assert.Equal(new[] { (true, true, false), (false, true, false), (false, false, true), (false, false, false) }, frames);
        // The position outlasts the press: two frames after the release was scripted it still
        // reads the place of the press.
        Assert.Equal(At, input.PointerPosition);
        Assert.Equal(InputState.MousePointerId, input.PointerId);
    }

    [Fact]
    public void A_script_takes_effect_at_the_next_frame_and_a_tap_lasts_one_frame()
    {
        using var host = TestHost.Create(out _);
        var input = Platform.Input;
        var seenInSameFrame = false;
        // The probe scripts the tap from inside the first frame, after that frame's input has been
        // taken in, so the tap can only show in the second.
        using var probe = Platform.EveryUpdate().Subscribe(_ =>
        {
            if (Platform.Time.FrameCount == 1)
            {
                host.Input.TapPointer(At);
                seenInSameFrame = input.PointerHeld;
            }
        });

        host.RunFrame(0.02f);
        Assert.False(seenInSameFrame);
        host.RunFrame(0.02f);
        Assert.True(input.PointerWentDown);
        // A pointer tap also counts as the left mouse button, so both ways of reading must agree.
        Assert.True(input.GetMouseButtonDown(MouseButton.Left));
        host.RunFrame(0.02f);
        Assert.True(input.PointerCameUp);
        Assert.True(input.GetMouseButtonUp(MouseButton.Left));
    }

    [Fact]
    public void The_first_touch_is_the_pointer_and_lifting_it_ends_the_press_while_another_finger_stays()
    {
        using var host = TestHost.Create(out _);
        var input = Platform.Input;

        // The ids 7 and 8 differ from the list positions 0 and 1, so a mix-up of id and index
        // would fail the test.
        host.Input.BeginTouch(7, At);
        host.RunFrame(0.02f);
        Assert.True(input.PointerWentDown);
        Assert.Equal(7, input.PointerId);

        host.Input.BeginTouch(8, new Vector2(900f, 500f));
        host.Input.MoveTouch(7, new Vector2(120f, 210f));
        host.RunFrame(0.02f);
        // Touches are listed in the order they began. Only finger 7 drives the pointer, so the
        // far-off position of finger 8 must not appear in PointerPosition.
        Assert.Equal(new[] { new Touch(7, new Vector2(120f, 210f), TouchPhase.Moved), new Touch(8, new Vector2(900f, 500f), TouchPhase.Began) }, input.Touches);
        Assert.True(input.PointerHeld);
        Assert.Equal(new Vector2(120f, 210f), input.PointerPosition);

        host.Input.EndTouch(7);
        host.RunFrame(0.02f);
        Assert.True(input.PointerCameUp);
        // A lifted touch stays in the list for one frame as Ended, which is why finger 8 is still
        // at index 1 here. It moves to index 0 only in the next frame.
        Assert.Equal(TouchPhase.Ended, input.GetTouch(0).Phase);
        Assert.Equal(TouchPhase.Stationary, input.GetTouch(1).Phase);

        host.RunFrame(0.02f);
        // Finger 8 is still on the screen but does not take over as the pointer, so no new press
        // starts and the position stays where finger 7 left it.
        Assert.False(input.PointerHeld);
        Assert.False(input.PointerWentDown);
        Assert.Equal(new[] { new Touch(8, new Vector2(900f, 500f), TouchPhase.Stationary) }, input.Touches);
        Assert.Equal(new Vector2(120f, 210f), input.PointerPosition);
    }

    [Fact]
    public void A_touch_begun_and_ended_between_frames_is_seen_down_then_up()
    {
        using var host = TestHost.Create(out _);
        var input = Platform.Input;

        // Both calls come before any frame. The end is held back for a frame, since handling both
        // at once would lose one of the two phases.
        host.Input.BeginTouch(1, At);
        host.Input.EndTouch(1);
        host.RunFrame(0.02f);
        Assert.Equal(TouchPhase.Began, input.GetTouch(0).Phase);
        Assert.True(input.PointerWentDown);
        host.RunFrame(0.02f);
        Assert.Equal(TouchPhase.Ended, input.GetTouch(0).Phase);
        Assert.True(input.PointerCameUp);
        host.RunFrame(0.02f);
        Assert.Equal(0, input.TouchCount);
    }

    [Fact]
    public void The_press_count_grows_once_per_press_of_each_button_however_long_it_is_held()
    {
        using var host = TestHost.Create(out _);
        var input = Platform.Input;

        host.Input.PressMouseButton(MouseButton.Left);
        // Three frames of holding must count as one press, so the left button ends at 2 (one per
        // PressMouseButton call) and the right at 1.
        host.RunFrames(3);
        host.Input.ReleaseMouseButton(MouseButton.Left);
        host.RunFrame(0.02f);
        host.Input.PressMouseButton(MouseButton.Left);
        host.Input.PressMouseButton(MouseButton.Right);
        host.RunFrame(0.02f);

        Assert.Equal(2, input.GetMouseButtonPressCount(MouseButton.Left));
        Assert.Equal(1, input.GetMouseButtonPressCount(MouseButton.Right));
    }

    [Fact]
    public void The_screen_size_follows_the_device()
    {
        using var host = TestHost.Create(out _);

        // The new size is read only after a frame, like the other scripted input.
        host.Input.SetScreenSize(new Vector2(800f, 600f));
        host.RunFrame(0.02f);

        Assert.Equal(new Vector2(800f, 600f), Platform.Input.ScreenSize);
    }
}
