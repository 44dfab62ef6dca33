/*
 * Checks TimeIntervalSystem, which keeps count-downs tied to a scene object and a string id.
 * Register adds a record, each frame of the host adds its frame time to the running records, and
 * HasInterval tells whether the pair still has one. A record ends in the frame in which its summed
 * time reaches its length. Registering the same pair twice is allowed and keeps both records.
 */
using Arena.Engine;
using Arena.Game.Logic.General.Systems.Timeouts;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Movement;

public sealed class TimeIntervalSystemTests
{
    /// <summary>
    /// For 1 s at 0.25 the sums 0.25, 0.5 and 0.75 are still reported and 1.0 ends it; at 0.3 the
    /// third frame gives 0.9 and the fourth 1.2.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.25f, 3)]
    [InlineData(1f, 0.3f, 3)]
    [InlineData(0.5f, 0.25f, 1)]
    [InlineData(0f, 0.25f, 0)]
    [InlineData(-1f, 0.25f, 0)]
    public void An_interval_is_reported_until_the_pass_in_which_the_summed_frame_times_reach_it(float seconds, float delta, int framesReported)
    {
        using var host = GameTestHost.Create(out _);
        using var system = new TimeIntervalSystem();
        var owner = Platform.CreateObject("owner");
        system.Register(owner, "attack", seconds);
        // Holds for a length of 0 or -1 too: the record is removed by a frame's pass, not by
        // Register.
        Assert.True(system.HasInterval(owner, "attack"));

        for (var frame = 1; frame <= framesReported; frame++)
        {
            host.RunFrame(delta);
            Assert.True(system.HasInterval(owner, "attack"), $"frame {frame}");
        }

        host.RunFrame(delta);
        Assert.False(system.HasInterval(owner, "attack"));
    }

    [Fact]
    public void Two_records_of_one_object_and_id_keep_it_reported_until_both_run_out()
    {
        using var host = GameTestHost.Create(out _);
        using var system = new TimeIntervalSystem();
        var owner = Platform.CreateObject("owner");
        system.Register(owner, "attack", 0.5f);
        // The shorter record ends in the second frame, so after 0.75 s only this one keeps the
        // pair reported.
        system.Register(owner, "attack", 1f);

        host.RunFrames(3, 0.25f);
        Assert.True(system.HasInterval(owner, "attack"));

        host.RunFrame(0.25f);
        Assert.False(system.HasInterval(owner, "attack"));
    }

    [Fact]
    public void Records_that_run_out_together_are_all_removed_in_one_pass_and_the_others_keep_counting()
    {
        using var host = GameTestHost.Create(out _);
        using var system = new TimeIntervalSystem();
        var owner = Platform.CreateObject("owner");
        // Two neighbouring records end in the same pass, so removing one must not make the pass
        // skip the next or lose the third.
        system.Register(owner, "a", 0.25f);
        system.Register(owner, "b", 0.25f);
        system.Register(owner, "c", 0.5f);

        host.RunFrame(0.25f);
        Assert.False(system.HasInterval(owner, "a"));
        Assert.False(system.HasInterval(owner, "b"));
        Assert.True(system.HasInterval(owner, "c"));

        // The third record already counted 0.25 s in the first pass, so one more frame brings it
        // to 0.5.
        host.RunFrame(0.25f);
        Assert.False(system.HasInterval(owner, "c"));
    }

    [Fact]
    public void A_record_reused_after_running_out_counts_for_its_new_object_and_id_only()
    {
        using var host = GameTestHost.Create(out _);
        using var system = new TimeIntervalSystem();
        var first = Platform.CreateObject("first");
        var second = Platform.CreateObject("second");
        system.Register(first, "attack", 0.25f);
        // The first record runs out here and may be reused by the next registration, which must
        // not inherit its object, id or elapsed time.
        host.RunFrame(0.25f);

        system.Register(second, "dash", 0.5f);

        Assert.False(system.HasInterval(first, "attack"));
        Assert.False(system.HasInterval(second, "attack"));
        Assert.True(system.HasInterval(second, "dash"));
        host.RunFrame(0.25f);
        // Only 0.25 of 0.5 s has passed; time carried over from the old record would have ended it
        // by now.
        Assert.True(system.HasInterval(second, "dash"));
        host.RunFrame(0.25f);
        Assert.False(system.HasInterval(second, "dash"));
    }

    [Fact]
    public void An_interval_belongs_to_its_object_and_id_only()
    {
        using var host = GameTestHost.Create(out _);
        using var system = new TimeIntervalSystem();
        var owner = Platform.CreateObject("owner");
        // Same name but another object: the name must not be what identifies the owner.
        var other = Platform.CreateObject("owner");
        system.Register(owner, "attack", 1f);

        Assert.False(system.HasInterval(owner, "strafe"));
        Assert.False(system.HasInterval(other, "attack"));
        // A new string instance with the same text must match, so ids are compared by content and
        // not by reference.
        Assert.True(system.HasInterval(owner, new string("attack".AsSpan())));
    }

    [Fact]
    public void Disposing_stops_the_count_down()
    {
        using var host = GameTestHost.Create(out _);
        var system = new TimeIntervalSystem();
        var owner = Platform.CreateObject("owner");
        system.Register(owner, "attack", 0.25f);

        system.Dispose();
        host.RunFrames(5, 0.25f);

        // One frame would have ended this interval, but disposal stops the counting without
        // removing the record, so it stays reported.
        Assert.True(system.HasInterval(owner, "attack"));
    }
}
