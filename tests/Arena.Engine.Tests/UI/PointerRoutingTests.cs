/*
 * Checks which element gets the events of a mouse pointer or a finger, from press to release.
 * Input is injected through host.Input and delivered by the next frame, so the place of the
 * RunFrame calls decides what falls into one frame. An element keeps the pointer that pressed it
 * until the release, wherever it moves, and the position then decides only whether a click
 * follows. Results are read from a RecordingHandler log, which holds positions, or from
 * UiFixture.Record, which holds pointer ids and no drags.
 */
using System.Numerics;
using Arena.Engine.Tests.Support;
using Arena.Engine.UI;
using R3;

namespace Arena.Engine.Tests.UI;

public sealed class PointerRoutingTests
{
    [Theory]
    [InlineData(140f, 110f, "click@140,110")] // released back over the element
    [InlineData(600f, 400f, null)] // released elsewhere: no click
    public void A_press_drag_release_goes_to_the_pressed_element_and_clicks_only_over_it(float releaseX, float releaseY, string? click)
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        // The target covers (100, 100) to (200, 150) and the other element (500, 300) to (700,
        // 500). So (140, 110) is back on the target, while (550, 350) and (600, 400) are on the
        // other one.
        var handler = UiFixture.ImageBox(canvas, "target", 100f, 100f, 100f, 50f).SceneObject.AddComponent<RecordingHandler>();
        var other = UiFixture.ImageBox(canvas, "other", 500f, 300f, 200f, 200f).SceneObject.AddComponent<RecordingHandler>();

        host.Input.PressPointer(new Vector2(120f, 110f));
        host.RunFrame(0.02f);
        host.Input.MovePointer(new Vector2(550f, 350f)); // over the other element: still ours
        host.RunFrame(0.02f);
        host.RunFrame(0.02f); // no motion: no drag
        host.Input.MovePointer(new Vector2(releaseX, releaseY));
        // The move and the release fall into one frame and still give a drag followed by an up,
        // both at the release position.
        host.Input.ReleasePointer();
        host.RunFrame(0.02f);

        var expected = new List<string> { "down@120,110", "drag@550,350", $"drag@{releaseX:0},{releaseY:0}", $"up@{releaseX:0},{releaseY:0}" };
        if (click is not null)
        {
            expected.Add(click);
        }

        Assert.Equal(expected, handler.Log);
        // Both the drag and one of the releases were over this element, yet it hears nothing
        // because the press was not its own.
        Assert.Empty(other.Log);
    }

    [Fact]
    public void Two_fingers_on_two_buttons_each_get_their_own_events()
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        // The buttons cover x 1000 to 1100 and x 1150 to 1250, so each finger starts on a button
        // of its own.
        var attack = UiFixture.Record(UiFixture.ButtonBox(canvas, "attack", 1000f, 500f, 100f, 100f), "attack");
        var strafe = UiFixture.Record(UiFixture.ButtonBox(canvas, "strafe", 1150f, 500f, 100f, 100f), "strafe");

        host.Input.BeginTouch(1, new Vector2(1050f, 550f));
        host.Input.BeginTouch(2, new Vector2(1200f, 550f));
        host.RunFrame(0.02f);
        host.Input.EndTouch(2);
        host.RunFrame(0.02f);
        Assert.Equal(new[] { "attack.down#1" }, attack);
        // Finger 2 lifts where it pressed and so clicks, while finger 1, still down, leaves its
        // button with nothing but the down.
        Assert.Equal(new[] { "strafe.down#2", "strafe.up#2", "strafe.click" }, strafe);

        // Finger 1 slides off its button before lifting, so the up still arrives but no click
        // does.
        host.Input.MoveTouch(1, new Vector2(300f, 300f));
        host.Input.EndTouch(1);
        host.RunFrame(0.02f);
        Assert.Equal(new[] { "attack.down#1", "attack.up#1" }, attack);
    }

    [Fact]
    public void Two_fingers_on_one_button_report_each_press_and_each_release()
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        var events = UiFixture.Record(UiFixture.ButtonBox(canvas, "attack", 1000f, 500f, 100f, 100f), "attack");

        // Both touches, at (1020, 520) and (1080, 580), lie inside the button, which covers (1000,
        // 500) to (1100, 600).
        host.Input.BeginTouch(1, new Vector2(1020f, 520f));
        host.RunFrame(0.02f);
        host.Input.BeginTouch(2, new Vector2(1080f, 580f));
        host.RunFrame(0.02f);
        host.Input.EndTouch(1);
        host.RunFrame(0.02f);

        // Finger 1 clicks although finger 2 is still holding the same button. Finger 2 stays down
        // to the end, so the list closes with the events of finger 1.
        Assert.Equal(new[] { "attack.down#1", "attack.down#2", "attack.up#1", "attack.click" }, events);
    }

    [Fact]
    public void A_press_on_a_label_reaches_the_button_it_belongs_to_and_a_graphic_on_top_blocks_it()
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        var button = UiFixture.ButtonBox(canvas, "play", 100f, 100f, 200f, 100f);
        // The label is a child that fills the button, so it is what the pointer hits first; the
        // press has to travel up from it to the button.
        UiFixture.Box(button, "label", 0f, 0f, 200f, 100f).SceneObject.AddComponent<Text>().Value = "Play";
        // Covers x 250 to 350 and is created after the button, so it lies on top of the button's
        // right part: the tap at x 150 misses it and the tap at x 280 lands on it.
        UiFixture.ImageBox(canvas, "cover", 250f, 100f, 100f, 100f);
        var events = UiFixture.Record(button, "play");

        host.Input.TapPointer(new Vector2(150f, 150f));
        // Two frames let the press and the release of this tap be handled before the next tap
        // starts.
        host.RunFrames(2);
        host.Input.TapPointer(new Vector2(280f, 150f));
        host.RunFrames(2);

        Assert.Equal(new[] { "play.down#-1", "play.up#-1", "play.click" }, events);
    }

    /// <summary>
    /// Either switch alone is enough: in one row the button is off under an open group, in the
    /// other the button is on under a closed group.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_button_that_is_not_interactable_itself_or_through_a_group_ignores_presses(bool buttonInteractable, bool groupInteractable)
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        var panel = UiFixture.Box(canvas, "panel", 0f, 0f, 400f, 400f);
        panel.SceneObject.AddComponent<CanvasGroup>().Interactable = groupInteractable;
        var button = UiFixture.ButtonBox(panel, "button", 100f, 100f, 100f, 100f);
        button.Interactable = buttonInteractable;
        var events = UiFixture.Record(button, "button");

        host.Input.TapPointer(new Vector2(150f, 150f));
        host.RunFrames(2);

        Assert.Empty(events);
        // Reads the combined state, which is false in the second row even though the button's own
        // Interactable is true.
        Assert.False(button.IsInteractable);
    }

    [Fact]
    public void A_release_after_the_button_turned_non_interactable_still_pairs_with_its_press_but_does_not_click()
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        var button = UiFixture.ButtonBox(canvas, "button", 100f, 100f, 100f, 100f);
        var events = UiFixture.Record(button, "button");

        host.Input.PressPointer(new Vector2(150f, 150f));
        host.RunFrame(0.02f);
        // The pointer stays over the button, so its position would allow a click; only the switch
        // holds the click back, while the up still closes the press.
        button.Interactable = false;
        host.Input.ReleasePointer();
        host.RunFrame(0.02f);

        Assert.Equal(new[] { "button.down#-1", "button.up#-1" }, events);
    }

    [Fact]
    public void A_destroyed_pressed_button_completes_its_streams_and_its_pointer_goes_nowhere()
    {
        using var host = TestHost.Create(out _);
        var canvas = UiFixture.Canvas();
        var below = UiFixture.ImageBox(canvas, "below", 0f, 0f, 1280f, 720f).SceneObject.AddComponent<RecordingHandler>();
        var button = UiFixture.ButtonBox(canvas, "button", 300f, 100f, 100f, 100f);
        var completed = 0;
        // The second callback runs when the stream completes, and counting the calls shows that it
        // completes once and not again when the finger lifts.
        button.PointerUp.Subscribe(_ => { }, _ => completed++);

        host.Input.BeginTouch(2, new Vector2(350f, 150f));
        host.RunFrame(0.02f);
        // Destroyed with the finger still down. From here on only the full-screen element lies
        // under the finger, and it must get neither the move nor the lift.
        Platform.Destroy(button.SceneObject);
        host.Input.MoveTouch(2, new Vector2(360f, 160f));
        host.RunFrame(0.02f);
        host.Input.EndTouch(2);
        host.RunFrame(0.02f);

        Assert.Equal(1, completed);
        Assert.Empty(below.Log);
    }

    [Fact]
    public void A_failing_handler_is_reported_and_the_other_pointers_are_still_routed()
    {
        using var host = TestHost.Create(out _);
        var reported = new List<Exception>();
        host.Engine.Log.UncaughtFailure += reported.Add;
        var canvas = UiFixture.Canvas();
        var failing = UiFixture.ButtonBox(canvas, "failing", 100f, 100f, 100f, 100f);
        // Throws from inside the event delivery; the failure has to end up in UncaughtFailure and
        // not break out of RunFrame.
        failing.PointerDown.Subscribe(_ => throw new InvalidOperationException("boom"));
        var events = UiFixture.Record(UiFixture.ButtonBox(canvas, "other", 300f, 100f, 100f, 100f), "other");

        host.Input.BeginTouch(1, new Vector2(150f, 150f));
        // Both fingers go down in the same frame, so the down of finger 2 shows that the routing
        // went on after the exception.
        host.Input.BeginTouch(2, new Vector2(350f, 150f));
        host.RunFrame(0.02f);

        Assert.Single(reported);
        Assert.Equal(new[] { "other.down#2" }, events);
    }
}
