/*
 * Places a camera 9 units from the hero's centre, enters a CameraOrbitalRotateState by hand and
 * checks how swipes and elapsed time move it. OrbitRig builds the pose and registers the hero,
 * which has to happen before Enter. Each test then swipes, runs frames through the host and reads
 * the camera's transform. No state machine is started, so Enter and Exit are called directly.
 */
using System.Numerics;
using Arena.Engine.Mathematics;
using Arena.Game.Logic.Scenes.Main.Cameras.States;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Cameras;

public sealed class CameraOrbitalRotateStateTests
{
    /// <summary>
    /// Matches the centre point that SpawnHero puts 1 unit above a hero standing at the origin;
    /// moving either one breaks the distances measured here.
    /// </summary>
    private static readonly Vector3 Center = Vector3.UnitY;

    [Theory]
    [InlineData(30f, 0)]
    [InlineData(10f, 1)]
    [InlineData(50f, -1)]
    public void The_elevation_is_pushed_back_between_20_and_40_degrees(float elevation, int expectedSign)
    {
        using var host = GameTestHost.Create(out _);
        using var rig = OrbitRig(elevation);
        var state = new CameraOrbitalRotateState(rig.CameraInput, rig.HeroProvider);
        state.Enter();

        // A still swipe puts the orbit point where the camera is, so only the correction moves it.
        rig.SwipeOffUi(Vector3.Zero);
        host.RunSeconds(0.2f);

        var change = Elevation(rig.Camera.Position) - elevation;
        if (expectedSign == 0)
        {
            Assert.True(MathF.Abs(change) < 1e-3f, $"moved by {change} degrees");
        }
        else
        {
            Assert.Equal(expectedSign, MathF.Sign(change));
            Assert.True(MathF.Abs(change) > 0.5f, $"moved by only {change} degrees");
        }

        // The correction has to slide the camera along the sphere, so the radius of 9 must survive
        // it.
        Assert.Equal(9f, Vector3.Distance(Center, rig.Camera.Position), 1);
    }

    [Fact]
    public void A_swipe_carries_the_camera_along_its_right_axis_around_the_hero()
    {
        using var host = GameTestHost.Create(out _);
        using var rig = OrbitRig(30f);
        // Read before the swipe, because the camera turns as it orbits and its right axis turns
        // with it.
        var right = rig.Camera.Right;
        var start = rig.Camera.Position;
        var state = new CameraOrbitalRotateState(rig.CameraInput, rig.HeroProvider);
        state.Enter();

        rig.SwipeOffUi(new Vector3(0.1f, 0f, 0f));
        host.RunSeconds(1f);

        // The orbit point eases back towards the camera, so one swipe step carries it part of the way.
        var moved = rig.Camera.Position - start;
        Assert.True(Vector3.Dot(moved, right) > 0.5f, $"moved {moved}");
        // A dot product above 0.99 keeps the move within about 8 degrees of the right axis,
        // leaving room for the curve of the orbit.
        Assert.True(Vector3.Dot(Vector3.Normalize(moved), right) > 0.99f, $"moved {moved}");
        Assert.Equal(9f, Vector3.Distance(Center, rig.Camera.Position), 2);
    }

    [Fact]
    public void The_camera_turns_not_at_all_in_the_first_frame_and_faces_the_hero_once_the_speed_is_up()
    {
        using var host = GameTestHost.Create(out _);
        using var rig = OrbitRig(30f);
        // A half turn about the vertical axis makes the camera start by looking away from the
        // hero, so there is a large turn to make.
        var away = EngineMath.Euler(0f, 180f, 0f) * rig.Camera.Rotation;
        rig.Camera.Rotation = away;
        var state = new CameraOrbitalRotateState(rig.CameraInput, rig.HeroProvider);
        state.Enter();
        rig.SwipeOffUi(Vector3.Zero);

        host.RunFrame(1f / 60f);
        // Compared exactly: the turning speed starts from zero, so the first frame may not change
        // the rotation even slightly.
        Assert.Equal(away, rig.Camera.Rotation);

        host.RunSeconds(3f);
        var towardsHero = Vector3.Normalize(Center - rig.Camera.Position);
        // 0.9999 allows less than one degree of error. The direction is taken from the current
        // position, since the camera may have moved meanwhile.
        Assert.True(Vector3.Dot(rig.Camera.Forward, towardsHero) > 0.9999f);
    }

    [Fact]
    public void After_exit_swipes_and_steps_leave_the_camera_alone()
    {
        using var host = GameTestHost.Create(out _);
        // Ten degrees lies below the 20 to 40 band, so a correction still running after Exit would
        // show up as movement.
        using var rig = OrbitRig(10f);
        var state = new CameraOrbitalRotateState(rig.CameraInput, rig.HeroProvider);
        state.Enter();
        rig.SwipeOffUi(Vector3.Zero);
        host.RunSeconds(0.5f);

        state.Exit();
        var position = rig.Camera.Position;
        rig.SwipeOffUi(new Vector3(0.1f, 0.1f, 0f));
        host.RunSeconds(1f);

        Assert.Equal(position, rig.Camera.Position);
    }

    // A camera 9 units behind the centre point at the given elevation, looking at it.
    private static CameraRig OrbitRig(float elevation)
    {
        var radians = elevation * EngineMath.Deg2Rad;
        // At 30 degrees the offset is 9 × (0, 0.5, -0.866), which puts the camera at about (0,
        // 5.5, -7.79).
        var position = Center + (new Vector3(0f, MathF.Sin(radians), -MathF.Cos(radians)) * 9f);
        var rig = new CameraRig(position);
        rig.Camera.Rotation = EngineMath.LookRotation(Center - position, Vector3.UnitY);
        rig.SpawnHero(Vector3.Zero);
        return rig;
    }

    /// <summary>
    /// Inverts the sine used in OrbitRig: a height of 4.5 over a length of 9 gives 30 degrees.
    /// Dividing by the actual length keeps a small drift in radius from counting as elevation.
    /// </summary>
    private static float Elevation(Vector3 cameraPosition)
    {
        var offset = cameraPosition - Center;
        return MathF.Asin(offset.Y / offset.Length()) * EngineMath.Rad2Deg;
    }
}
