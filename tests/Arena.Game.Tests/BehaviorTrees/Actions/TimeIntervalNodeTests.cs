/*
 * Tests the pair of nodes that share a TimeIntervalSystem: one registers a named interval for an
 * object, the other succeeds while such an interval is running. Object and name must both match,
 * which the two extra checks with another name and another object show.
 */
using Arena.Engine;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;
using Arena.Game.Logic.General.Systems.Timeouts;
using Arena.Game.Tests.Support;
using static Arena.Game.Logic.General.BehaviorTrees.Nodes.BehaviorTreeNodeStatus;

namespace Arena.Game.Tests.BehaviorTrees.Actions;

public sealed class TimeIntervalNodeTests
{
    /// <summary>
    /// A quarter second is exact in binary, so an interval of 1 s lasts exactly four frames.
    /// </summary>
    private const float Delta = 0.25f;

    [Fact]
    public void Five_registrations_in_five_frames_keep_the_check_succeeding_until_the_last_runs_out()
    {
        using var host = GameTestHost.Create(out _);
        using var system = new TimeIntervalSystem();
        var actor = Platform.CreateObject("actor");
        var register = new RegisterTimeIntervalNode("attack", 1f) { AttachedObject = actor, TimeIntervalSystem = system };
        var check = new HasTimeIntervalNode("attack") { AttachedObject = actor, TimeIntervalSystem = system };
        var otherId = new HasTimeIntervalNode("strafe") { AttachedObject = actor, TimeIntervalSystem = system };
        var otherActor = new HasTimeIntervalNode("attack") { AttachedObject = Platform.CreateObject("other"), TimeIntervalSystem = system };
        Assert.Equal(Failure, check.Update());

        for (var frame = 1; frame <= 5; frame++)
        {
            host.RunFrame(Delta);
            Assert.Equal(Success, register.Update());
        }

        // The last interval, registered after frame 5, counts down in frames 6 to 9.
        host.RunFrames(3, Delta);
        // The intervals from frames 1 to 4 ran out in frames 5 to 8, so only the fifth, with 0.25
        // s left, still makes the check succeed.
        Assert.Equal((Success, Failure, Failure), (check.Update(), otherId.Update(), otherActor.Update()));
        host.RunFrame(Delta);
        Assert.Equal(Failure, check.Update());
    }
}
