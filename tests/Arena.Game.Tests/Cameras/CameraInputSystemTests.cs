/*
 * Sends scripted swipes through a CameraInputSystem and checks which of them reach OnRotate and
 * how IsRotate follows. Registering the hero with SpawnHero begins the fight, and only from then
 * on does the input have handlers on the pointer, so tests that expect a rotation spawn first.
 * Record then hooks OnRotate before the swipe is sent. The calls are synchronous, so results are
 * read without running a frame.
 */
using System.Numerics;
using Arena.Game.Tests.Support;
using R3;

namespace Arena.Game.Tests.Cameras;

public sealed class CameraInputSystemTests
{
    private static readonly Vector3 Swipe = new(0.1f, 0f, 0f);

    [Fact]
    public void Swipes_before_the_fight_neither_rotate_nor_raise_the_flag()
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig();
        var rotations = Record(rig);

        rig.SwipeOffUi(Swipe);

        Assert.False(rig.Input.HasCameraHandlers);
        Assert.False(rig.CameraInput.IsRotate.Value);
        Assert.Empty(rotations);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void Swipes_over_the_ui_or_while_the_joystick_is_held_are_ignored(bool overUi, bool joystickHeld)
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig();
        rig.SpawnHero(Vector3.Zero);
        var rotations = Record(rig);
        // Either condition alone must block the swipe, which is why the rows cover each one
        // separately and then both together.
        rig.Hud.JoystickHeld.Value = joystickHeld;

        rig.Input.Swipe(overUi ? FakeClickFormulas.OverUi : FakeClickFormulas.OffUi, Swipe);

        Assert.False(rig.CameraInput.IsRotate.Value);
        Assert.Empty(rotations);
    }

    /// <summary>
    /// The rows fix the factors at 25 for x and 8 for y, while z passes through unscaled: (-0.2,
    /// 0.5, 0.3) becomes (-5, 4, 0.3).
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f, 0f, 2.5f, 0f, 0f)]
    [InlineData(0f, 0.1f, 0f, 0f, 0.8f, 0f)]
    [InlineData(-0.2f, 0.5f, 0.3f, -5f, 4f, 0.3f)]
    public void An_accepted_swipe_is_scaled_by_the_horizontal_and_vertical_sensitivities(
        float x, float y, float z, float rotateX, float rotateY, float rotateZ)
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig();
        rig.SpawnHero(Vector3.Zero);
        var rotations = Record(rig);

        rig.SwipeOffUi(new Vector3(x, y, z));

        var rotation = Assert.Single(rotations);
        Assert.Equal(rotateX, rotation.X, 5);
        Assert.Equal(rotateY, rotation.Y, 5);
        Assert.Equal(rotateZ, rotation.Z, 5);
    }

    [Fact]
    public void The_flag_rises_once_per_touch_every_swipe_rotates_and_a_release_over_the_ui_clears_it()
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig();
        rig.SpawnHero(Vector3.Zero);
        var rotations = Record(rig);
        var flags = new List<bool>();
        // Subscribing delivers the current value at once, which accounts for the leading false in
        // the expected list. Setting an equal value again is not published, so three swipes add a
        // single true.
        using var flagSubscription = rig.CameraInput.IsRotate.Subscribe(flags.Add);

        rig.SwipeOffUi(Swipe);
        rig.SwipeOffUi(Swipe);
        rig.SwipeOffUi(Swipe);
        rig.Input.Release(FakeClickFormulas.OverUi);

        Assert.Equal(new[] { false, true, false }, flags);
        Assert.Equal(3, rotations.Count);
    }

    [Fact]
    public void A_handler_added_when_the_flag_rises_already_gets_that_swipe()
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig();
        rig.SpawnHero(Vector3.Zero);
        var rotations = new List<Vector3>();
        // Works only if the flag is raised before OnRotate is invoked; with the order reversed,
        // the handler added here would miss the first swipe.
        using var lateSubscriber = rig.CameraInput.IsRotate.Subscribe(isRotate =>
        {
            if (isRotate)
            {
                rig.CameraInput.OnRotate += rotations.Add;
            }
        });

        rig.SwipeOffUi(Swipe);

        Assert.Single(rotations);
    }

    [Fact]
    public void Dispose_lets_go_of_the_pointer()
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig();
        rig.SpawnHero(Vector3.Zero);
        Assert.True(rig.Input.HasCameraHandlers);

        // The rig disposes the same input again at the end of the test, so Dispose has to tolerate
        // a second call.
        rig.CameraInput.Dispose();
        rig.SwipeOffUi(Swipe);

        Assert.False(rig.Input.HasCameraHandlers);
        Assert.False(rig.CameraInput.IsRotate.Value);
    }

    private static List<Vector3> Record(CameraRig rig)
    {
        var rotations = new List<Vector3>();
        rig.CameraInput.OnRotate += rotations.Add;
        return rotations;
    }
}
