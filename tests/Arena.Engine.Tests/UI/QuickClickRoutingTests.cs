/*
 * Checks that a press and its release are not lost when both arrive between two frames, where the
 * button looks untouched at the end of the frame. Input is queued first and a single RunFrame then
 * handles it in order. The theory writes raw mouse events from a small script and reads a
 * RecordingHandler log; the other tests use QuickClickPointer and look at the input state, a
 * button and a joystick.
 */
using System.Numerics;
using Arena.Engine.Input;
using Arena.Engine.Tests.Support;
using Arena.Engine.UI;

namespace Arena.Engine.Tests.UI;

/// <summary>
/// Presses and releases that the window reports together, between two frames: a click or a tap
/// quicker than a frame, a flick, a double click. Each still reaches the pressed element in order.
/// </summary>
public sealed class QuickClickRoutingTests
{
    // The target covers (100, 100) to (200, 150); "d" is a press and "u" a release at x,y.
    [Theory]
    [InlineData("a click quicker than a frame", "d120,110 u120,110", "down@120,110 up@120,110 click@120,110", false)]
    [InlineData("a flick released off the element", "d120,110 u600,400", "down@120,110 drag@600,400 up@600,400", false)]
    [InlineData("a double click", "d120,110 u120,110 d130,120 u130,120", "down@120,110 up@120,110 click@120,110 down@130,120 up@130,120 click@130,120", false)]
    [InlineData("a click and a press that stays", "d120,110 u120,110 d130,120", "down@120,110 up@120,110 click@120,110 down@130,120", true)]
    [InlineData("a quick click beside the element", "d20,20 u20,20", "", false)]
    public void The_events_of_one_frame_reach_the_element_in_the_order_they_happened(string gesture, string between, string expected, bool heldAfter)
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        var handler = UiFixture.ImageBox(canvas, "target", 100f, 100f, 100f, 50f).SceneObject.AddComponent<RecordingHandler>();

        foreach (var step in between.Split(' '))
        {
            // For "d120,110" the first character makes it a press and the rest splits into 120 and
            // 110. Any other first character counts as a release.
            var xy = step[1..].Split(',');
            host.Input.QueueMouseButtonEvent(new MouseButtonEvent(MouseButton.Left, step[0] == 'd', new Vector2(float.Parse(xy[0]), float.Parse(xy[1]))));
        }

        // One frame takes the whole script. In the flick no move is queued, yet the release at
        // another place than the press yields a drag before the up.
        host.RunFrame(0.02f);

        // Without RemoveEmptyEntries the empty script result would split into one empty string and
        // not match an empty log.
        Assert.Equal(expected.Split(' ', StringSplitOptions.RemoveEmptyEntries), handler.Log);
        Assert.True(heldAfter == Platform.Input.GetMouseButton(MouseButton.Left), $"{gesture}: held after the frame should be {heldAfter}");
    }

    [Fact]
    public void A_quick_click_goes_down_and_up_in_one_frame_without_being_held_and_counts_one_press()
    {
        using var host = TestHost.Create(out _);
        var input = Platform.Input;
        // Taken as a baseline, because the test asserts only how much the counter grows.
        var before = input.GetMouseButtonPressCount(MouseButton.Left);

        // quick click → frame 1 (down and up, never held) → frame 2 (nothing)
        host.Input.QuickClickPointer(new Vector2(300f, 200f));
        host.RunFrame(0.02f);
        // The order is down, held, up, first for the left button and then for the pointer. Down
        // and up are both true in this frame while held is false.
        var first = (input.GetMouseButtonDown(MouseButton.Left), input.GetMouseButton(MouseButton.Left), input.GetMouseButtonUp(MouseButton.Left), input.PointerWentDown, input.PointerHeld, input.PointerCameUp);
        var presses = input.GetMouseButtonPressCount(MouseButton.Left) - before;
        host.RunFrame(0.02f);
        // Down and up last for one frame, so all six values must be false now.
        var second = (input.GetMouseButtonDown(MouseButton.Left), input.GetMouseButton(MouseButton.Left), input.GetMouseButtonUp(MouseButton.Left), input.PointerWentDown, input.PointerHeld, input.PointerCameUp);

        Assert.Equal((true, false, true, true, false, true), first);
        Assert.Equal((false, false, false, false, false, false), second);
        Assert.Equal(1, presses);
        Assert.Equal(new Vector2(300f, 200f), input.PointerPosition);
        Assert.Empty(input.MouseButtonEvents);
    }

    [Fact]
    public void A_quick_click_on_a_button_presses_releases_and_clicks_it_once()
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        var events = UiFixture.Record(UiFixture.ButtonBox(canvas, "play", 500f, 300f, 200f, 100f), "play");

        host.Input.QuickClickPointer(new Vector2(600f, 350f));
        host.RunFrame(0.02f);
        // The extra frame would reveal an event delivered a second time.
        host.RunFrame(0.02f);

        Assert.Equal(new[] { "play.down#-1", "play.up#-1", "play.click" }, events);
    }

    [Fact]
    public void A_quick_click_on_a_stick_leaves_it_at_rest_and_released()
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        var area = UiFixture.ImageBox(canvas, "joystick", 100f, 400f, 200f, 200f);
        var stick = area.SceneObject.AddComponent<Joystick>();
        var handle = Platform.CreateObject("handle", area.Transform).AddComponent<RectTransform>();
        handle.SizeDelta = new Vector2(80f, 80f);
        stick.Handle = handle;

        // The stick covers (100, 400) to (300, 600) with its centre at (200, 500), so the press
        // lands 90 to the right and would deflect it. The release in the same frame has to undo
        // that for the direction and for the handle.
        host.Input.QuickClickPointer(new Vector2(290f, 500f));
        host.RunFrame(0.02f);

        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(Vector2.Zero, handle.AnchoredPosition);
    }
}
