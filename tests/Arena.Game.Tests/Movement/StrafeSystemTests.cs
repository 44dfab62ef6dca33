/*
 * Checks StrafeSystem, where Apply starts a short push of an agent that the following frames carry
 * out. Strafes on one agent add up but share one flag, which HasStrafe reads, while different
 * agents have flags of their own. The distances are read from the agent's NextPosition.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Navigation;
using Arena.Game.Logic.General.Systems;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Movement;

public sealed class StrafeSystemTests
{
    /// <summary>
    /// The expected frame counts are worked out for this frame length.
    /// </summary>
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Lengths 1 and 3 are both cut to a step of 0.25, while 0.1 lies below that limit and is used
    /// whole.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.25f)]
    [InlineData(3f, 0.25f)]
    [InlineData(0.1f, 0.1f)]
    public void A_strafe_at_60_frames_per_second_moves_for_6_frames_by_at_most_a_quarter_unit(float directionLength, float step)
    {
        using var host = GameTestHost.Create(out _);
        using var system = new StrafeSystem();
        var agent = Agent();
        system.Apply(agent, new Vector3(directionLength, 0f, 0f));

        var positions = new List<float>();
        var strafing = new List<bool>();
        for (var frame = 0; frame < 8; frame++)
        {
            host.RunFrame(Frame);
            positions.Add(agent.NextPosition.X);
            strafing.Add(system.HasStrafe(agent));
        }

        // Six steps, then the agent rests: at 0.25 a step it stops at 1.5. The tolerance absorbs
        // the rounding of the summed steps.
        var expected = new[] { 1, 2, 3, 4, 5, 6, 6, 6 }.Select(n => n * step);
        Assert.Equal(expected, positions, (a, b) => MathF.Abs(a - b) < 1e-4f);
        // The flag is already down after the sixth frame, the one that makes the last step, so
        // only five frames report a strafe.
        Assert.Equal(new[] { true, true, true, true, true, false, false, false }, strafing);
    }

    [Fact]
    public void A_second_apply_runs_both_strafes_and_the_flag_drops_when_the_first_ends()
    {
        // First strafe frames 1..6, second 4..9: a half unit per frame while both run.
        using var host = GameTestHost.Create(out _);
        using var system = new StrafeSystem();
        var agent = Agent();
        system.Apply(agent, Vector3.UnitZ);
        host.RunFrames(3, Frame);
        system.Apply(agent, Vector3.UnitZ);

        var steps = new List<float>();
        var strafing = new List<bool>();
        // Counting goes on from the three frames already run, so the loop's numbers match the
        // strafe's frames.
        for (var frame = 4; frame <= 10; frame++)
        {
            var before = agent.NextPosition.Z;
            host.RunFrame(Frame);
            steps.Add(agent.NextPosition.Z - before);
            strafing.Add(system.HasStrafe(agent));
        }

        // Frames 4 to 6 carry both strafes, 7 to 9 the second alone, and 10 none.
        Assert.Equal(new[] { 0.5f, 0.5f, 0.5f, 0.25f, 0.25f, 0.25f, 0f }, steps, (a, b) => MathF.Abs(a - b) < 1e-4f);
        // The flag drops in frame 6 with the first strafe, though the second keeps moving the
        // agent until frame 9.
        Assert.Equal(new[] { true, true, false, false, false, false, false }, strafing);
    }

    [Fact]
    public void Strafes_of_different_agents_do_not_share_a_flag()
    {
        using var host = GameTestHost.Create(out _);
        using var system = new StrafeSystem();
        var first = Agent();
        var second = Agent();
        system.Apply(first, Vector3.UnitX);

        // The flag is up straight after Apply, before any frame has run.
        Assert.True(system.HasStrafe(first));
        Assert.False(system.HasStrafe(second));
    }

    [Fact]
    public void Disposing_stops_the_strafes()
    {
        using var host = GameTestHost.Create(out _);
        var system = new StrafeSystem();
        var agent = Agent();
        system.Apply(agent, Vector3.UnitX);

        system.Dispose();
        host.RunFrames(3, Frame);

        // Exactly zero: not even the first step may be made after disposal.
        Assert.Equal(Vector3.Zero, agent.NextPosition);
    }

    private static NavMeshAgent Agent() => Platform.CreateObject("agent").AddComponent<NavMeshAgent>();
}
