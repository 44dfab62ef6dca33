/*
 * Moves a pointer on a headless host and checks the order of the down, click, swipe and up events
 * that InputService raises, along with the swipe directions. A test creates the host, then the
 * service, then a PointerEventLog, which has to subscribe before the first input. Swiping starts
 * once the pointer is more than 0.02 of the camera's view from where it was pressed. The direction
 * runs from the pointer to a smoothed point trailing behind it, so frame length and main camera
 * both affect the result.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Hosting;
using Arena.Engine.Rendering;
using Arena.Game.Logic.General.Services.Input;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Input;

public sealed class InputServiceTests
{
    // A 1000×500 screen: 20 px across is exactly 0.02 of the view, and 1/60 s frames smooth by 0.25.
    private static readonly Vector2 Screen = new(1000f, 500f);

    /// <summary>
    /// The down frame raises a click too, so 3 more held frames give one down, four clicks and one
    /// up.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_press_without_motion_raises_down_a_click_per_held_frame_and_up_but_no_swipe(int framesHeldAfterDown)
    {
        using var host = CreateHost();
        using var service = new InputService();
        var log = new PointerEventLog(service);
        var expected = new List<string> { "down 400,300,0", "click 400,300,0" };

        host.Input.PressPointer(new Vector2(400f, 300f));
        host.RunFrame(1f / 60f);
        Assert.True(service.IsClickPressed);
        for (var i = 0; i < framesHeldAfterDown; i++)
        {
            host.RunFrame(1f / 60f);
            Assert.True(service.IsClickPressed);
            expected.Add("click 400,300,0");
        }

        // The release frame raises up in place of a click, at the last position.
        host.Input.ReleasePointer();
        host.RunFrame(1f / 60f);
        expected.Add("up 400,300,0");

        Assert.False(service.IsClickPressed);
        Assert.Equal(expected, log.Events);
        Assert.Empty(log.Swipes);
    }

    [Fact]
    public void A_drag_of_exactly_the_range_is_no_swipe_and_the_frame_that_passes_it_raises_the_first_after_the_click()
    {
        using var host = CreateHost();
        using var service = new InputService();
        var log = new PointerEventLog(service);

        // Viewport x: 0 at the press, 0.02 (the smoothed point reaches 0.005), then 0.021.
        host.Input.PressPointer(new Vector2(0f, 250f));
        host.RunFrame(1f / 60f);
        host.Input.MovePointer(new Vector2(20f, 250f));
        host.RunFrame(1f / 60f);
        Assert.Empty(log.Swipes);

        host.Input.MovePointer(new Vector2(21f, 250f));
        host.RunFrame(1f / 60f);

        // Within one frame the click comes before the swipe.
        Assert.Equal(new[] { "down 0,250,0", "click 0,250,0", "click 20,250,0", "click 21,250,0", "swipe 21,250,0" }, log.Events);
        var swipe = Assert.Single(log.Swipes);
        // The smoothed point is used as the previous frame left it, at 0.005. Had it advanced
        // first, the gap would be three quarters of this.
        VectorAssert.Close(new Vector3(0.005f - 0.021f, 0f, 0f), swipe, 1e-5f);
    }

    [Fact]
    public void Once_swiping_a_still_pointer_keeps_swiping_against_the_motion_with_a_shrinking_direction_until_release()
    {
        using var host = CreateHost();
        using var service = new InputService();
        var log = new PointerEventLog(service);
        host.Input.PressPointer(new Vector2(500f, 250f));
        host.RunFrame(1f / 60f);

        // Viewport x: 0.5 at the press, 0.55 from the next frame on; the smoothed point closes a quarter of the gap a frame.
        host.Input.MovePointer(new Vector2(550f, 250f));
        host.RunFrames(5);

        // The gaps are 0.05, 0.0375, 0.0281, 0.0211 and 0.0158. The last is below 0.02 and still
        // swipes, so the range only decides when swiping starts, not whether it goes on.
        Assert.Equal(5, log.Swipes.Count);
        var gap = 0.05f;
        foreach (var swipe in log.Swipes)
        {
            VectorAssert.Close(new Vector3(-gap, 0f, 0f), swipe, 1e-5f);
            gap *= 0.75f;
        }

        // The release frame raises no swipe, even though the smoothed point has not caught up.
        host.Input.ReleasePointer();
        host.RunFrame(1f / 60f);
        Assert.Equal(5, log.Swipes.Count);
        Assert.Equal("up 550,250,0", log.Events[^1]);
    }

    [Fact]
    public void The_next_press_starts_without_swiping_until_it_passes_the_range_itself()
    {
        using var host = CreateHost();
        using var service = new InputService();
        var log = new PointerEventLog(service);
        host.Input.PressPointer(new Vector2(500f, 250f));
        host.RunFrame(1f / 60f);
        // 100 px is 0.1 of the view, which gives the single swipe that the final count must not
        // exceed.
        host.Input.MovePointer(new Vector2(600f, 250f));
        host.RunFrame(1f / 60f);
        host.Input.ReleasePointer();
        host.RunFrame(1f / 60f);
        Assert.Single(log.Swipes);

        // The second press moves 5 px of 500, or 0.01, which is under the range. A swiping state
        // or start point left over from the first press would raise another swipe here.
        host.Input.PressPointer(new Vector2(600f, 250f));
        host.RunFrames(3);
        host.Input.MovePointer(new Vector2(600f, 255f));
        host.RunFrames(3);

        Assert.Single(log.Swipes);
    }

    [Fact]
    public void Vertical_motion_is_measured_in_viewport_units_with_y_up()
    {
        using var host = CreateHost();
        using var service = new InputService();
        var log = new PointerEventLog(service);
        host.Input.PressPointer(new Vector2(500f, 250f));
        host.RunFrame(1f / 60f);

        // 50 px down the screen is 0.1 of the view downwards: the direction points up.
        host.Input.MovePointer(new Vector2(500f, 300f));
        host.RunFrame(1f / 60f);

        // Pointer y grows downwards but viewport y grows upwards: the pointer goes from 0.5 to 0.4
        // while the smoothed point is still at 0.5, hence +0.1.
        VectorAssert.Close(new Vector3(0f, 0.1f, 0f), Assert.Single(log.Swipes), 1e-5f);
    }

    [Fact]
    public void A_new_main_camera_is_taken_once_the_held_one_is_destroyed()
    {
        using var host = CreateHost();
        using var service = new InputService();
        var log = new PointerEventLog(service);
        var first = InputScene.MainCamera();
        // The tap runs while the first camera is main, so the service has used it before it is
        // destroyed.
        host.Input.TapPointer(new Vector2(10f, 250f));
        host.RunFrames(2);

        // The new camera covers the left half: 15 px is 0.03 of its view, under the range of the old one.
        Platform.Destroy(first.SceneObject);
        InputScene.MainCamera(viewport: new ScreenRect(0f, 0f, 0.5f, 1f));
        host.Input.PressPointer(new Vector2(0f, 250f));
        host.RunFrame(1f / 60f);
        host.Input.MovePointer(new Vector2(15f, 250f));
        host.RunFrame(1f / 60f);

        Assert.Single(log.Swipes);
    }

    [Fact]
    public void Without_a_main_camera_clicks_are_raised_and_swipes_are_not()
    {
        // Made directly, because CreateHost would add a main camera. The screen keeps its default
        // size, on which 300 px is far beyond the range.
        using var host = GameTestHost.Create(out var errors);
        using var service = new InputService();
        var log = new PointerEventLog(service);

        host.Input.PressPointer(new Vector2(0f, 250f));
        host.RunFrame(1f / 60f);
        host.Input.MovePointer(new Vector2(300f, 250f));
        host.RunFrame(1f / 60f);

        Assert.Equal(new[] { "down 0,250,0", "click 0,250,0", "click 300,250,0" }, log.Events);
        // A missing camera is an ordinary state and is not logged as an error.
        Assert.Empty(errors.Errors);
    }

    [Fact]
    public void Disposing_lets_the_subscribers_go_while_the_modules_keep_following_the_pointer()
    {
        using var host = CreateHost(out var errors);
        var service = new InputService();
        var log = new PointerEventLog(service);

        // Disposed before any input, so the empty log shows that the subscribers are gone. The
        // press and the 200 px drag below would otherwise raise down, click and swipe.
        service.Dispose();
        host.Input.PressPointer(new Vector2(500f, 250f));
        host.RunFrame(1f / 60f);
        host.Input.MovePointer(new Vector2(700f, 250f));
        host.RunFrame(1f / 60f);

        // Dispose ends the events but not the tracking, so this flag still follows the pointer.
        Assert.True(service.IsClickPressed);
        Assert.Empty(log.Events);
        Assert.Empty(errors.Errors);
    }

    private static HeadlessHost CreateHost() => CreateHost(out _);

    /// <summary>
    /// Gives a host with a full-view main camera, so pixels turn into viewport units by dividing by
    /// 1000 across and 500 down. The caller owns the host and disposes it.
    /// </summary>
    private static HeadlessHost CreateHost(out Arena.Engine.Diagnostics.MemoryLogSink log)
    {
        var host = GameTestHost.Create(out log);
        host.Input.SetScreenSize(Screen);
        InputScene.MainCamera();
        return host;
    }
}
