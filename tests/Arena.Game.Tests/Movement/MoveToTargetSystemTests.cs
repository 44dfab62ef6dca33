/*
 * Checks that MoveToTargetSystem moves an agent towards a target by frame time times speed, taken
 * as a share of the distance left. Register makes that step repeat every frame until Unregister or
 * Dispose, while Move makes a single step and registers nothing.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Navigation;
using Arena.Game.Logic.General.Systems;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Movement;

public sealed class MoveToTargetSystemTests
{
    [Fact]
    public void Each_frame_covers_frame_time_times_speed_of_the_remaining_distance_without_overshooting()
    {
        // 0.25 s frames at speed 2: half of what is left each frame, 8, 4, 2, 1 from the target.
        using var host = GameTestHost.Create(out _);
        using var system = new MoveToTargetSystem();
        var agent = Agent(Vector3.Zero);
        var target = Platform.CreateObject("target").Transform;
        target.Position = new Vector3(16f, 0f, 0f);
        system.Register(agent, target, 2f);

        var distances = new List<float>();
        for (var frame = 0; frame < 4; frame++)
        {
            host.RunFrame(0.25f);
            distances.Add(target.Position.X - agent.Position.X);
        }

        // Halving 16 gives exact floating point values, so the distances can be compared without a
        // tolerance.
        Assert.Equal(new[] { 8f, 4f, 2f, 1f }, distances);
        // Coming close to the target does not end the registration.
        Assert.True(system.HasRegister(agent));
    }

    [Fact]
    public void Move_makes_one_step_at_once_for_that_agent_only()
    {
        using var host = GameTestHost.Create(out _);
        using var system = new MoveToTargetSystem();
        var moved = Agent(Vector3.Zero);
        var other = Agent(Vector3.Zero);
        var target = Platform.CreateObject("target").Transform;
        target.Position = new Vector3(0f, 0f, 8f);
        system.Register(other, target, 2f);
        // Moves the registered agent from 0 to 4 and leaves a frame time of 0.25 s, which the Move
        // call after it uses: 0.25 * 2 * 8 = 4.
        host.RunFrame(0.25f);

        system.Move(moved, target, 2f);

        Assert.Equal(new Vector3(0f, 0f, 4f), moved.Position);
        // A full pass inside Move would have taken this agent on to 6.
        Assert.Equal(new Vector3(0f, 0f, 4f), other.Position);
        Assert.False(system.HasRegister(moved));
    }

    [Fact]
    public void Registration_is_unique_and_unregistering_stops_the_moves()
    {
        using var host = GameTestHost.Create(out _);
        using var system = new MoveToTargetSystem();
        var agent = Agent(Vector3.Zero);
        var target = Platform.CreateObject("target").Transform;
        target.Position = new Vector3(8f, 0f, 0f);
        system.Register(agent, target, 2f);

        // At speed 4 the share would be 0.25 * 4 = 1, the whole 8 units in one frame. Stopping at
        // 4 shows that the rejected call left the first registration's speed alone.
        Assert.Throws<ArgumentException>(() => system.Register(agent, target, 4f));
        host.RunFrame(0.25f);
        Assert.Equal(4f, agent.Position.X);

        system.Unregister(agent);
        // A repeated unregistration must pass without an exception.
        system.Unregister(agent);
        host.RunFrames(3, 0.25f);

        Assert.False(system.HasRegister(agent));
        Assert.Equal(4f, agent.Position.X);
    }

    [Fact]
    public void Disposing_forgets_the_agents_and_stops_the_moves()
    {
        using var host = GameTestHost.Create(out _);
        var system = new MoveToTargetSystem();
        var agent = Agent(Vector3.Zero);
        var target = Platform.CreateObject("target").Transform;
        target.Position = new Vector3(8f, 0f, 0f);
        system.Register(agent, target, 2f);

        system.Dispose();
        host.RunFrames(3, 0.25f);

        // The query must still work after disposal, and answer that the agent is gone.
        Assert.False(system.HasRegister(agent));
        Assert.Equal(Vector3.Zero, agent.Position);
    }

    private static NavMeshAgent Agent(Vector3 position)
    {
        var agent = Platform.CreateObject("agent").AddComponent<NavMeshAgent>();
        // Warp puts the agent at its start at once, with no path to walk.
        agent.Warp(position);
        return agent;
    }
}
