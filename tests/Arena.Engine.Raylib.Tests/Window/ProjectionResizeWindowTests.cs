/*
 * Opens a window on one blue square over a green clear colour, resizes it to a tall or a wide
 * shape, and measures the square in captured frames. The same check runs before the resize, so a
 * failure only afterwards points at the resize and not at the scene. Both checks measure from the
 * middle pixel, where the square must be.
 */
using System.Numerics;
using Arena.Engine.Rendering;
using Arena.Game.Logic.Scenes.Main.Cameras;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Tests.Window;

public sealed class ProjectionResizeWindowTests
{
    [SkippableTheory]
    [InlineData(400, 700)]
    [InlineData(1280, 400)]
    public void A_square_stays_square_on_screen_after_the_window_is_resized(int width, int height)
    {
        using var window = SceneWindow.Open(() =>
        {
            var cameraObject = Platform.CreateObject("Camera");
            cameraObject.AddComponent(new Camera { IsMain = true, ClearColor = new Color(0f, 1f, 0f) });
            cameraObject.AddComponent(new CameraProjectionBlending { Blending = 0.3f });
            FlatSquares.Add("square", new Vector3(0f, 0f, 10f), 2f, new Color(0f, 0f, 1f));
        });
        window.RunFrames(3);
        using (var before = window.Capture("before.png"))
        {
            AssertSquare(before, "at 1280×720");
        }

        RL.SetWindowSize(width, height);
        // The new size may take some frames to arrive, so wait until the engine itself reports it
        // before capturing.
        Assert.True(window.RunUntil(() => Platform.Input.ScreenSize == new Vector2(width, height)), "the screen size never changed");
        window.RunFrames(3);
        using var after = window.Capture("after.png");

        Assert.Equal((width, height), (after.Width, after.Height));
        AssertSquare(after, $"at {width}×{height}");
    }

    private static void AssertSquare(WindowFrame picture, string when)
    {
        var (x, y) = (picture.Width / 2, picture.Height / 2);
        var centre = picture[x, y];
        Assert.True(centre.B > 200 && centre.G < 50, $"{when} the square is not in the middle: ({centre.R}, {centre.G}, {centre.B})");
        var across = picture.RunLength(x, y, horizontal: true);
        var down = picture.RunLength(x, y, horizontal: false);
        // The slack is a twenty-fifth of the height but at least 2 pixels: a square 200 pixels
        // high may be 192 to 208 wide.
        Assert.True(Math.Abs(across - down) <= Math.Max(2, down / 25), $"{when} the square is {across}×{down} pixels");
    }
}
