/*
 * Checks the fog's strength at known distances. A case opens a scene with three blue squares at 5,
 * 20 and 40 units in front of a camera at the origin, captures a frame and reads the pixels where
 * the camera projects their centres. AssertColour mixes the expected colour from the square's own
 * and the fog's. The case with another effect adds a pass that only copies, so the same colours
 * must come out.
 */
using System.Numerics;
using Arena.Engine.Raylib.Rendering;
using Arena.Engine.Rendering;
using Arena.Game.Logic.Scenes.Main.Cameras;
using GpuColor = Raylib_cs.Color;

namespace Arena.Engine.Raylib.Tests.Window;

public sealed class ForwardFogWindowTests
{
    /// <summary>
    /// Green, so that bare background cannot be mistaken for a blue square.
    /// </summary>
    private static readonly Color Clear = new(0f, 1f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    // Red fog from 10 to 30 units along the view, at most 80 % thick; the far plane is at 60.
    private static readonly Color FogColour = new(1f, 0f, 0f, 0.8f);

    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Far_squares_take_the_fog_colour_by_their_distance_and_near_ones_keep_their_own(bool withAnotherEffect)
    {
        // Filled in by the callback below, which must have run before the picture is read.
        Camera camera = null!;
        SpriteRenderer near = null!, middle = null!, far = null!;
        using var window = SceneWindow.Open(() =>
        {
            camera = FoggedCamera(withAnotherEffect);
            // The squares are spread sideways so that none hides another on screen.
            near = FlatSquares.Add("near", new Vector3(-2f, 0f, 5f), 1f, Blue);
            middle = FlatSquares.Add("middle", new Vector3(0f, 0f, 20f), 3f, Blue);
            far = FlatSquares.Add("far", new Vector3(12f, 0f, 40f), 6f, Blue);
        });
        window.RunFrames(3);
        using var picture = window.Capture("fog.png");

        AssertColour(0f, Blue, At(picture, camera, near));
        // (20 - 10) / (30 - 10) = 0.5, times the cap of 0.8, gives 0.4: red 102, blue 153.
        AssertColour(0.4f, Blue, At(picture, camera, middle));
        AssertColour(0.8f, Blue, At(picture, camera, far));

        // Nothing is drawn at the top: the depth there is the far plane's, under the thickest fog.
        AssertColour(0.8f, Clear, picture[640, 20]);
    }

    private static Camera FoggedCamera(bool withAnotherEffect)
    {
        var cameraObject = Platform.CreateObject("Camera");
        var camera = cameraObject.AddComponent(new Camera { IsMain = true, ClearColor = Clear, FarClipPlane = 60f });
        var fog = new Material(BuiltInShaders.Fog);
        fog.SetColor("_FogColor", FogColour);
        fog.SetFloat("_FogStart", 10f);
        fog.SetFloat("_FogEnd", 30f);
        cameraObject.AddComponent(new FogPostProcessEffect { FogMaterial = fog });
        if (withAnotherEffect)
        {
            cameraObject.AddComponent(new PlainCopy());
        }

        return camera;
    }

    private static GpuColor At(WindowFrame picture, Camera camera, SpriteRenderer square)
    {
        var point = camera.WorldToScreenPoint(square.Transform.Position);
        return picture[(int)point.X, (int)point.Y];
    }

    /// <summary>
    /// The fog amount already includes the cap of 0.8; 0 leaves the colour alone and 1 would give
    /// the pure fog colour.
    /// </summary>
    private static void AssertColour(float fog, Color colour, GpuColor actual)
    {
        var expected = new GpuColor(
            (byte)MathF.Round(255f * (colour.R + ((FogColour.R - colour.R) * fog))),
            (byte)MathF.Round(255f * (colour.G + ((FogColour.G - colour.G) * fog))),
            (byte)MathF.Round(255f * (colour.B + ((FogColour.B - colour.B) * fog))),
            (byte)255);
        Assert.True(
            WindowFrame.Near(expected, actual, 3),
            $"with {fog:0.0} of fog expected about ({expected.R}, {expected.G}, {expected.B}), got ({actual.R}, {actual.G}, {actual.B})");
    }

    /// <summary>
    /// Hands the picture on unchanged.
    /// </summary>
    private sealed class PlainCopy : ImageEffect
    {
        protected override void OnRenderImage(RenderTexture source, RenderTexture destination) => Blit(source, destination);
    }
}
