/*
 * Checks the idle drift by replaying the engine's random sequence. A second EngineRandom with the
 * same seed predicts the target that the state draws, and the number of draws is found by
 * comparing the next value of both generators. This works only while the seed here equals the test
 * host's and nothing else draws from Platform.Random in between.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Mathematics;
using Arena.Game.Logic.Scenes.Main.Cameras.States;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Cameras;

public sealed class CameraIdleStateTests
{
    [Fact]
    public void The_camera_drifts_towards_a_point_within_half_a_unit_of_its_start_without_turning()
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig();
        var rotation = rig.Camera.Rotation;

        // The host's random has the test host's seed; the state draws x, y, z first.
        var expected = new EngineRandom(1);
        // C# evaluates the arguments from left to right, so the axes consume the sequence in the
        // order x, y, z.
        var offset = new Vector3(expected.Range(-0.5f, 0.5f), expected.Range(-0.5f, 0.5f), expected.Range(-0.5f, 0.5f));
        var state = new CameraIdleState();
        state.Enter();
        host.RunFrame(1f / 60f);

        var moved = rig.Camera.Position - CameraRig.CameraStart;
        Assert.True(moved.Length() > 0f);
        // After one frame the camera has barely moved, so the direction of the step is compared
        // with the target's, not the position.
        Assert.True(Vector3.Dot(Vector3.Normalize(moved), Vector3.Normalize(offset)) > 0.9999f);
        Assert.All(new[] { offset.X, offset.Y, offset.Z }, axis => Assert.InRange(axis, -0.5f, 0.5f));
        Assert.Equal(rotation, rig.Camera.Rotation);
    }

    /// <summary>
    /// Targets are drawn on entry and then at 2, 4 and 6 s. So 1.9 s gives one, 2.1 s two and 6.1 s
    /// four.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 1)]
    [InlineData(2.1f, 2)]
    [InlineData(6.1f, 4)]
    public void A_new_target_is_drawn_every_2_seconds(float seconds, int targets)
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig();
        var state = new CameraIdleState();
        state.Enter();

        host.RunSeconds(seconds);

        // A target takes three draws, one per axis. For two targets, six values are used up, and
        // the seventh must match. Reading Value draws as well, so it can be compared only once.
        Assert.Equal(NextDrawAfter(targets * 3), Platform.Random.Value);
    }

    [Fact]
    public void Exit_stops_the_drift_and_the_draws()
    {
        using var host = GameTestHost.Create(out _);
        using var rig = new CameraRig();
        var state = new CameraIdleState();
        state.Enter();
        host.RunSeconds(1f);

        state.Exit();
        var position = rig.Camera.Position;
        // Four seconds would be enough for further targets if the state still ran; the generator
        // must nevertheless stand just after the first three draws.
        host.RunSeconds(4f);

        Assert.Equal(position, rig.Camera.Position);
        Assert.Equal(NextDrawAfter(3), Platform.Random.Value);
    }

    /// <summary>
    /// Skips the given number of values and returns the one after them. It counts a Range call and
    /// a Value read as one draw each, so the two must advance the generator equally.
    /// </summary>
    private static float NextDrawAfter(int draws)
    {
        var random = new EngineRandom(1);
        for (var i = 0; i < draws; i++)
        {
            _ = random.Value;
        }

        return random.Value;
    }
}
