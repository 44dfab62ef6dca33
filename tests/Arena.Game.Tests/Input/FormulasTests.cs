/*
 * Checks how a stick input becomes a world direction through the main camera, and how a screen
 * point is tested against the UI. Each test creates the host before its scene objects, then calls
 * the formula directly without running a frame.
 */
using System.Numerics;
using Arena.Engine.Mathematics;
using Arena.Engine.UI;
using Arena.Game.Logic.General.Formulas;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Input;

public sealed class FormulasTests
{
    /// <summary>
    /// Fourth row traced: at pitch 60 the flattened forward has length cos 60 = 0.5, so right plus
    /// forward is (1, 0, 0.5), of length 1.118, which gives 0.894 and 0.447.
    /// </summary>
    [Theory]
    [InlineData(60f, 0f, 0f, 0f, 2f, 0f, 0f, 1f)] // the flattened forward, whatever the input's length
    [InlineData(30f, 45f, 0f, 0f, 2f, 0.70710677f, 0f, 0.70710677f)]
    [InlineData(0f, 90f, 1f, 0f, 0f, 0f, 0f, -1f)] // sideways is the camera's right
    [InlineData(60f, 0f, 1f, 0f, 1f, 0.8944272f, 0f, 0.4472136f)] // the pitched forward weighs half before normalising
    [InlineData(0f, 0f, -3f, 5f, -4f, -0.6f, 0f, -0.8f)] // y of the input plays no part
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(0f, 0f, 0.000001f, 0f, 0f, 0f, 0f, 0f)] // shorter than 0.00001
    [InlineData(90f, 0f, 0f, 0f, 1f, 0f, 0f, 0f)] // looking straight down the forward axis has no horizontal part
    public void A_stick_input_becomes_a_unit_or_zero_horizontal_direction_from_the_flattened_camera_axes(
        float pitch, float yaw, float x, float y, float z, float expectedX, float expectedY, float expectedZ)
    {
        using var host = GameTestHost.Create(out _);
        InputScene.MainCamera(EngineMath.Euler(pitch, yaw, 0f));
        var formulas = new InputFormulas();

        var direction = formulas.ConvertInputToDirection(new Vector3(x, y, z));

        // Compared to five decimals, since the sines and cosines behind the rotation leave small
        // rounding residues.
        Assert.Equal(expectedX, direction.X, 5);
        Assert.Equal(expectedY, direction.Y, 5);
        Assert.Equal(expectedZ, direction.Z, 5);
    }

    [Fact]
    public void The_direction_follows_the_main_camera_of_the_moment()
    {
        using var host = GameTestHost.Create(out _);
        var formulas = new InputFormulas();
        // No camera exists yet: the result is zero, not an exception.
        Assert.Equal(Vector3.Zero, formulas.ConvertInputToDirection(Vector3.UnitZ));

        var camera = InputScene.MainCamera();
        Assert.Equal(Vector3.UnitZ, formulas.ConvertInputToDirection(Vector3.UnitZ));

        // Half a turn on the same camera sends forward from +Z to -Z, so a rotation remembered
        // from the call before would fail here.
        camera.Transform.Rotation = EngineMath.Euler(0f, 180f, 0f);
        var direction = formulas.ConvertInputToDirection(Vector3.UnitZ);
        Assert.Equal(-1f, direction.Z, 5);
    }

    [Fact]
    public void A_screen_point_is_over_UI_only_where_a_raycast_target_lies()
    {
        using var host = GameTestHost.Create(out _);
        var canvas = InputScene.Canvas();
        InputScene.ImageBox(canvas, "button", 100f, 100f, 200f, 80f).SceneObject.AddComponent<Button>();
        var hidden = InputScene.ImageBox(canvas, "hidden", 600f, 100f, 200f, 80f);
        // This box still has its image; only the raycast flag keeps the point (650, 130) inside it
        // from counting.
        hidden.SceneObject.GetComponent<Image>()!.RaycastTarget = false;
        var formulas = new ClickFormulas();

        // The button spans x 100 to 300 and y 100 to 180. The second point lies between the boxes,
        // and the last is one unit inside the far corner, with a z that plays no part.
        Assert.True(formulas.HasUI(new Vector3(150f, 130f, 0f)));
        Assert.False(formulas.HasUI(new Vector3(400f, 130f, 0f)));
        Assert.False(formulas.HasUI(new Vector3(650f, 130f, 0f)));
        Assert.True(formulas.HasUI(new Vector3(299f, 179f, 7f)));
    }
}
