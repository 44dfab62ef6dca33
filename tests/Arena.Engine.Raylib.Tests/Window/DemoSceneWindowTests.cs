/*
 * Runs the demo scene in a real window and checks the outcome on captured pixels and on the click
 * counter. The first two tests sample the picture where the scene and the HUD should appear, at
 * the opening size and after a resize. The last two send mouse input with xdotool and wait for it
 * to show up in Platform.Input or the counter. ButtonCentre takes the button's place from the
 * layout itself, so the tests hold no fixed coordinates for it.
 */
using System.Numerics;
using Arena.Engine.Raylib.Tests.Window.Demo;
using Arena.Engine.Raylib.Screenshots;
using Arena.Engine.UI;
using EngineColor = Arena.Engine.Rendering.Color;
using GpuColor = Raylib_cs.Color;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Tests.Window;

public sealed class DemoSceneWindowTests
{
    [SkippableFact]
    public void The_scene_draws_in_3D_with_fog_and_the_UI_on_top()
    {
        using var window = WindowTest.Open();
        window.RunFrames(30);
        // Read after the frames have run, because the knight hops by up to 0.25 units.
        var knight = window.Scene.Knight.Transform.Position;
        using var frame = window.Capture("scene.png");

        Assert.True(ScreenshotCheck.Inspect(frame.Path).IsPicture);
        Assert.Equal((1280, 720), (frame.Width, frame.Height));

        // Nothing is drawn in the sky, so its depth is the far plane's: all fog, none of the clear colour.
        AssertNear(DemoScene.FogColour, frame[640f, 180f], 6);

        // The floor in front of the camera is hardly fogged: still grass green.
        var floor = frame[640f, 700f];
        // In the texture both tile greens lead red by more than 40, but a fleck does not, so this
        // pixel must fall on a plain tile.
        Assert.True(floor.G > floor.R + 20 && floor.G > floor.B + 20, $"floor pixel {floor}");

        // The knight stands in the scene where the camera projects it: the blue of its chest shows there.
        var chest = window.Scene.Camera.WorldToScreenPoint(knight + new Vector3(0.12f, 1.04f, 0f));
        var armour = frame[chest.X, chest.Y];
        // The knight's blue has 51 of red and 198 of blue in the sprite, a lead of 147, so 60
        // leaves room for a little fog.
        Assert.True(armour.B > armour.R + 60, $"chest pixel {armour} at {chest}");

        // The button is drawn where the UI model lays it out (and hits it).
        AssertNear(DemoHud.ButtonColour, frame[ButtonCentre(window).X, ButtonCentre(window).Y - 30f], 2);
    }

    [SkippableFact]
    public void After_a_resize_the_screen_the_frames_and_the_layout_follow_the_window()
    {
        using var window = WindowTest.Open();
        window.RunFrames(3);

        RL.SetWindowSize(960, 540);
        // The new size may reach the input some frames later; the frames after that let the layout
        // catch up.
        Assert.True(window.RunUntil(() => Platform.Input.ScreenSize == new Vector2(960f, 540f)), "the screen size never changed");
        window.RunFrames(3);
        using var frame = window.Capture("resized.png");

        Assert.Equal((960, 540), (frame.Width, frame.Height));
        var button = ButtonCentre(window);
        // At one unit per pixel the button's centre moves from (1120, 638) to (800, 458); the old
        // place would fail here.
        Assert.True(button.X < 960f && button.Y < 540f);
        // Sampled above the centre to miss the caption.
        AssertNear(DemoHud.ButtonColour, frame[button.X, button.Y - 20f], 2);
        AssertNear(DemoScene.FogColour, frame[480f, 140f], 6);
    }

    [SkippableFact]
    public void A_mouse_press_on_the_button_in_the_window_clicks_it()
    {
        Skip.IfNot(Xdotool.IsInstalled, "xdotool is not installed: it sends the clicks.");
        using var window = WindowTest.Open();
        window.RunFrames(3);
        // xdotool moves the pointer in desktop coordinates, while the layout counts from the
        // window's corner.
        var target = RL.GetWindowPosition() + ButtonCentre(window);

        Xdotool.Run($"mousemove {(int)target.X} {(int)target.Y}");
        // The target is cut to whole pixels, hence a distance rather than equality.
        Assert.True(window.RunUntil(() => Vector2.Distance(Platform.Input.MousePosition, ButtonCentre(window)) < 2f), "the pointer never arrived");
        Xdotool.Run("mousedown 1");
        Assert.True(window.RunUntil(() => Platform.Input.PointerHeld), "the press never arrived");
        // A held mouse button must not count as a touch.
        Assert.Equal(0, Platform.Input.TouchCount);
        Xdotool.Run("mouseup 1");
        Assert.True(window.RunUntil(() => !Platform.Input.PointerHeld), "the release never arrived");
        window.RunFrames(2);

        Assert.Equal(1, window.Scene.Hud.Button.SceneObject.GetComponent<ClickCounter>()!.Clicks);
    }

    [SkippableFact]
    public void Each_of_ten_clicks_quicker_than_a_frame_clicks_the_button_once()
    {
        Skip.IfNot(Xdotool.IsInstalled, "xdotool is not installed: it sends the clicks.");
        using var window = WindowTest.Open();
        window.RunFrames(3);
        var target = RL.GetWindowPosition() + ButtonCentre(window);
        var counter = window.Scene.Hud.Button.SceneObject.GetComponent<ClickCounter>()!;

        Xdotool.Run($"mousemove {(int)target.X} {(int)target.Y}");
        Assert.True(window.RunUntil(() => Vector2.Distance(Platform.Input.MousePosition, ButtonCentre(window)) < 2f), "the pointer never arrived");
        for (var i = 1; i <= 10; i++)
        {
            // Sent between two frames: the window reports the press and the release together.
            Xdotool.Run("click 1");
            // Waiting for a click before sending the next shows which one was lost. A click
            // counted twice slips through here, but the exact count after the loop catches it.
            Assert.True(window.RunUntil(() => counter.Clicks >= i, 30), $"quick click {i} of 10 was lost");
        }

        window.RunFrames(5);
        Assert.Equal(10, counter.Clicks);
        Assert.False(Platform.Input.PointerHeld);
        Assert.DoesNotContain(window.Log.Entries, entry => entry.Message.Contains("quicker than a frame", StringComparison.Ordinal));
    }

    private static Vector2 ButtonCentre(WindowTest window)
    {
        var rect = window.Scene.Hud.Button.SceneObject.GetComponent<Image>()!.ScreenRect;
        return new Vector2(rect.X + (rect.Width * 0.5f), rect.Y + (rect.Height * 0.5f));
    }

    /// <summary>
    /// Compares per channel and ignores alpha; the button colour, for one, is wanted as (219, 128,
    /// 41).
    /// </summary>
    private static void AssertNear(EngineColor expected, GpuColor actual, int tolerance)
    {
        var wanted = (R: (int)MathF.Round(expected.R * 255f), G: (int)MathF.Round(expected.G * 255f), B: (int)MathF.Round(expected.B * 255f));
        Assert.True(
            Math.Abs(wanted.R - actual.R) <= tolerance && Math.Abs(wanted.G - actual.G) <= tolerance && Math.Abs(wanted.B - actual.B) <= tolerance,
            $"expected about {wanted}, got ({actual.R}, {actual.G}, {actual.B})");
    }
}
