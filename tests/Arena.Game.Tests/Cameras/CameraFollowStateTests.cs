/*
 * Checks that the follow camera fixes its direction from the hero's centre on entry, settles 9
 * units out along it and then moves with the hero. The state is entered and exited by hand, and 5
 * s runs give the motion time to settle.
 */
using System.Numerics;
using Arena.Game.Logic.Scenes.Main.Cameras.States;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Cameras;

public sealed class CameraFollowStateTests
{
    private static readonly Vector3 HeroPosition = new(2f, 0f, 1f);
    /// <summary>
    /// The expected look-at point lies one unit above the hero's position, here (2, 1, 1).
    /// </summary>
    private static readonly Vector3 Center = HeroPosition + Vector3.UnitY;

    /// <summary>
    /// One start is nearer than 9 units and one farther away, so the camera must back off in the
    /// first case and close in for the second.
    /// </summary>
    [Theory]
    [InlineData(2f)]
    [InlineData(30f)]
    public void The_camera_settles_9_units_from_the_centre_along_its_direction_on_entry_looking_at_it(float distance)
    {
        using var host = GameTestHost.Create(out _);
        var direction = Vector3.Normalize(new Vector3(-1f, 1.5f, -2f));
        using var rig = new CameraRig(Center + (direction * distance));
        rig.SpawnHero(HeroPosition);
        var state = new CameraFollowState(rig.HeroProvider);

        state.Enter();
        host.RunSeconds(5f);

        VectorAssert.Close(Center + (direction * 9f), rig.Camera.Position, 1e-3f);
        Assert.True(Vector3.Dot(rig.Camera.Forward, -direction) > 0.9999f);
    }

    [Fact]
    public void The_camera_keeps_its_offset_as_the_hero_moves_and_stops_on_exit()
    {
        using var host = GameTestHost.Create(out _);
        // The length is exactly the follow distance: 25 + 56 = 81, whose root is 9. The camera
        // thus starts settled, and any later movement comes from the hero.
        var offset = new Vector3(0f, 5f, -7.48331477f);
        using var rig = new CameraRig(Center + offset);
        var hero = rig.SpawnHero(HeroPosition);
        var state = new CameraFollowState(rig.HeroProvider);
        state.Enter();

        hero.Mediator.Transform.Position = HeroPosition + new Vector3(4f, 0f, -3f);
        host.RunSeconds(5f);
        // The centre is read after the move, so the expected place is relative to the hero's new
        // position.
        VectorAssert.Close(rig.HeroCenter!.Position + offset, rig.Camera.Position, 1e-3f);

        state.Exit();
        var position = rig.Camera.Position;
        // Moves the hero again after Exit; a state still following would carry the camera back
        // with it.
        hero.Mediator.Transform.Position = HeroPosition;
        host.RunSeconds(1f);
        Assert.Equal(position, rig.Camera.Position);
    }
}
