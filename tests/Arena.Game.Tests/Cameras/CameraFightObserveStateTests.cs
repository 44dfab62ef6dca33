/*
 * Checks where the fight camera settles: level with its entry height, 9 units to the side of the
 * midpoint between the hero and the nearest enemy, looking at that midpoint. The tests drive the
 * state directly, without a state machine, so they call Enter and Exit themselves. Long runs of 20
 * s let the smoothed motion come to rest before positions are compared.
 */
using System.Numerics;
using Arena.Game.Logic.Scenes.Main.Cameras.States;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Cameras;

public sealed class CameraFightObserveStateTests
{
    /// <summary>
    /// The two cases mirror each other, so the result must follow the order of adding and not a
    /// preference for one side of the hero.
    /// </summary>
    [Theory]
    [InlineData(4f, 2f)]
    [InlineData(-4f, -2f)]
    public void Of_two_equally_near_enemies_the_earlier_one_is_watched_from_the_nearer_side(float firstX, float watchedX)
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig(new Vector3(0f, 5f, -9f));
        rig.SpawnHero(Vector3.Zero);
        rig.AddEnemy(new Vector3(firstX, 0f, 0f));
        rig.AddEnemy(new Vector3(-firstX, 0f, 0f));
        var state = new CameraFightObserveState(rig.HeroProvider, rig.EnemyProvider);

        state.Enter();
        host.RunSeconds(20f);

        // Midpoint (±2, 0, 0); beside it on the camera's side, 9 out, at the entry height.
        var midpoint = new Vector3(watchedX, 0f, 0f);
        // With enemies at x = 4 and x = -4 added in that order, the midpoint is at x = 2. The
        // fight line runs along x, so the two sides lie along z, and the camera starting at z = -9
        // takes the negative one.
        VectorAssert.Close(new Vector3(watchedX, 5f, -9f), rig.Camera.Position, 1e-2f);
        // A dot product above 0.9999 allows less than one degree between the view direction and
        // the midpoint.
        Assert.True(Vector3.Dot(rig.Camera.Forward, Vector3.Normalize(midpoint - rig.Camera.Position)) > 0.9999f);
    }

    [Fact]
    public void A_camera_as_far_from_both_sides_takes_the_side_turned_90_degrees_towards_plus_x()
    {
        using var host = GameTestHost.Create(out _);
        // The candidate places are (9, 5, 2) and (-9, 5, 2). From here both are 9 across and 12
        // along, thus 15 units away, so distance cannot decide.
        using var rig = new CameraRig(new Vector3(0f, 5f, -10f));
        rig.SpawnHero(Vector3.Zero);
        rig.AddEnemy(new Vector3(0f, 0f, 4f));
        var state = new CameraFightObserveState(rig.HeroProvider, rig.EnemyProvider);

        state.Enter();
        host.RunSeconds(20f);

        // From the midpoint (0, 0, 2) the hero lies along −z; turned by +90 degrees that is −x.
        VectorAssert.Close(new Vector3(-9f, 5f, 2f), rig.Camera.Position, 1e-2f);
    }

    [Fact]
    public void Re_entering_starts_from_rest_at_the_camera_height_of_that_moment()
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig(new Vector3(0f, 5f, -10f));
        rig.SpawnHero(Vector3.Zero);
        rig.AddEnemy(new Vector3(0f, 0f, 4f));
        var state = new CameraFightObserveState(rig.HeroProvider, rig.EnemyProvider);
        state.Enter();
        host.RunSeconds(1f);
        var beforeExit = rig.Camera.Position;
        host.RunFrames(3, 0.02f);
        // The distance covered in three frames at running speed, kept as the yardstick for the
        // restart below.
        var lastSteps = Vector3.Distance(beforeExit, rig.Camera.Position);

        state.Exit();
        // Lifting the camera between Exit and Enter separates the new entry height from the first
        // one; a height kept from the first entry would fail the last assertion.
        rig.Camera.Position += new Vector3(0f, 3f, 0f);
        var entry = rig.Camera.Position;
        state.Enter();
        host.RunFrames(3, 0.02f);

        // A kept velocity would carry the camera on at full speed; from rest it barely moves.
        Assert.True(Vector3.Distance(entry, rig.Camera.Position) < lastSteps * 0.25f);
        host.RunSeconds(20f);
        Assert.Equal(entry.Y, rig.Camera.Position.Y, 3);
    }

    [Fact]
    public void After_exit_the_camera_stays_put()
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig(new Vector3(0f, 5f, -10f));
        rig.SpawnHero(Vector3.Zero);
        rig.AddEnemy(new Vector3(3f, 0f, 3f));
        var state = new CameraFightObserveState(rig.HeroProvider, rig.EnemyProvider);
        state.Enter();
        // Half a second leaves the camera still on its way, so a state that kept updating after
        // Exit would show up as movement.
        host.RunSeconds(0.5f);

        state.Exit();
        var position = rig.Camera.Position;
        var rotation = rig.Camera.Rotation;
        host.RunSeconds(1f);

        // Compared exactly, without a tolerance, because nothing may move the camera any more.
        Assert.Equal(position, rig.Camera.Position);
        Assert.Equal(rotation, rig.Camera.Rotation);
    }
}
