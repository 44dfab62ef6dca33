/*
 * Checks that LookToCameraSystem turns registered transforms, frame by frame, to the heading that
 * points away from the camera. A test sets up the host, then a main camera, then the system,
 * because the constructor throws when there is no camera. The share of the turn closed in a frame
 * is the rotation speed times the frame time, so at 1/60 s a speed of 60 or more snaps to the
 * heading.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Mathematics;
using Arena.Engine.Scenes;
using Arena.Game.Logic.General.Systems;
using Arena.Game.Tests.Actors;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Movement;

public sealed class LookToCameraSystemTests
{
    // An elevated camera: the objects' headings must still carry no pitch or roll.
    private static readonly Vector3 CameraPosition = new(0f, 8f, -10f);

    [Fact]
    public void Rotation_speed_0_never_turns()
    {
        using var host = GameTestHost.Create(out _);
        ActorObjects.MainCamera(CameraPosition);
        using var system = new LookToCameraSystem();
        var actor = Actor(Vector3.Zero, yaw: 90f);
        var start = actor.Rotation;
        system.Register(actor, 0f);

        host.RunFrames(120);

        Assert.True(EngineMath.Angle(start, actor.Rotation) < 1e-3f);
    }

    [Theory]
    [InlineData(60f)]
    [InlineData(75f)]
    [InlineData(1000f)]
    public void Rotation_speed_60_or_more_snaps_to_the_heading_away_from_the_camera_every_frame(float rotationSpeed)
    {
        using var host = GameTestHost.Create(out _);
        ActorObjects.MainCamera(CameraPosition);
        using var system = new LookToCameraSystem();
        // At the origin the wanted heading is yaw 0, so the first frame has to close 170 degrees
        // at once.
        var actor = Actor(Vector3.Zero, yaw: 170f);
        system.Register(actor, rotationSpeed);

        // The second position is level with the camera in z and 10 to its side, a quarter turn
        // from the first heading. The object moves before each frame, so a heading kept from an
        // earlier frame would fail.
        foreach (var position in new[] { new Vector3(0f, 0f, 0f), new Vector3(10f, 0f, -10f), new Vector3(-3f, 2f, 5f) })
        {
            actor.Position = position;
            host.RunFrame(1f / 60f);
            AssertClose(Heading(position - CameraPosition), actor.Rotation, 0.01f);
        }
    }

    [Fact]
    public void Speed_10_at_60_frames_per_second_closes_a_sixth_of_the_turn_per_frame()
    {
        using var host = GameTestHost.Create(out _);
        ActorObjects.MainCamera(CameraPosition);
        using var system = new LookToCameraSystem();
        var actor = Actor(Vector3.Zero, yaw: 90f);
        system.Register(actor, 10f);

        host.RunFrame(1f / 60f);

        // The share is 10 / 60, a sixth; a sixth of the 90 degrees down to yaw 0 is 15, which
        // leaves 75.
        AssertClose(EngineMath.Euler(0f, 75f, 0f), actor.Rotation, 0.01f);
    }

    [Fact]
    public void Registration_is_unique_and_unregistered_objects_stay_put()
    {
        using var host = GameTestHost.Create(out _);
        ActorObjects.MainCamera(CameraPosition);
        using var system = new LookToCameraSystem();
        var actor = Actor(Vector3.Zero, yaw: 90f);
        var start = actor.Rotation;
        system.Register(actor, 60f);

        Assert.Throws<ArgumentException>(() => system.Register(actor, 10f));
        system.Unregister(actor);
        // Unregistering an object that is no longer registered must pass without an exception.
        system.Unregister(actor);
        host.RunFrames(5);

        // Exact equality, without a tolerance: the rotation must not be touched at all.
        Assert.Equal(start, actor.Rotation);
    }

    [Fact]
    public void The_camera_is_taken_once_when_the_system_is_built()
    {
        using var host = GameTestHost.Create(out _);
        // No camera exists yet, so building the system must fail here rather than at the first
        // frame.
        Assert.Throws<InvalidOperationException>(() => new LookToCameraSystem());

        var first = ActorObjects.MainCamera(new Vector3(0f, 0f, -10f));
        using var system = new LookToCameraSystem();
        // A main camera added after construction must be ignored; seen from it, the heading would
        // be a quarter turn off.
        ActorObjects.MainCamera(new Vector3(-10f, 0f, 0f));
        var actor = Actor(Vector3.Zero, yaw: 0f);
        system.Register(actor, 60f);

        host.RunFrame(1f / 60f);

        AssertClose(Heading(actor.Position - first.Position), actor.Rotation, 0.01f);
    }

    [Fact]
    public void Disposing_stops_the_turning()
    {
        using var host = GameTestHost.Create(out _);
        ActorObjects.MainCamera(CameraPosition);
        var system = new LookToCameraSystem();
        var actor = Actor(Vector3.Zero, yaw: 90f);
        var start = actor.Rotation;
        system.Register(actor, 60f);

        system.Dispose();
        // Speed 60 would snap the object in the first frame, so an unchanged rotation shows that
        // no pass ran.
        host.RunFrames(5);

        Assert.Equal(start, actor.Rotation);
    }

    /// <summary>
    /// Borrows the transform of an enemy; position and yaw are set before registration, so the
    /// first pass starts from them.
    /// </summary>
    private static Transform Actor(Vector3 position, float yaw)
    {
        var actor = ActorObjects.Enemy().Transform;
        actor.Position = position;
        actor.Rotation = EngineMath.Euler(0f, yaw, 0f);
        return actor;
    }

    /// <summary>
    /// Keeps only the yaw of the direction, so the camera's height of 8 adds no pitch to the
    /// expected rotation.
    /// </summary>
    private static Quaternion Heading(Vector3 direction) =>
        EngineMath.Euler(0f, EngineMath.YawDegrees(direction), 0f);

    /// <summary>
    /// Compares by the angle between the rotations, so the tolerance is in degrees and a failure
    /// reports how far off the result was.
    /// </summary>
    private static void AssertClose(Quaternion expected, Quaternion actual, float degrees)
    {
        var angle = EngineMath.Angle(expected, actual);
        Assert.True(angle < degrees, $"off by {angle} degrees");
    }
}
