/*
 * Pins down the life of an entry in the effect table: it is registered under an id for one
 * transform, kept by refreshes, and freed after a few frames without one. The table has a fixed
 * number of slots, and a new id takes the first free one. Expiry is a pass that runs with the
 * frames, so the tests move time on with host.RunFrames. A test that also registers from
 * EveryUpdate creates ActorEffects first, so that the pass comes before its own node in a frame.
 * Queries return effects in slot order, which lets a test see which slot was used.
 */
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.Effects;
using Arena.Game.Tests.Support;
using R3;

namespace Arena.Game.Tests.Actors;

public sealed class ActorEffectsTests
{
    [Fact]
    public void An_effect_registered_last_in_frame_F_lives_through_F_plus_2_and_is_freed_by_the_pass_of_F_plus_3()
    {
        // The node registers in frames 1..5 and looks after the table's pass: found 1..7, freed in 8.
        const int lastRegistration = 5;
        using var host = GameTestHost.Create(out _);
        // Must be created before the node subscribes; otherwise the node would look before the
        // pass and find the effect one frame longer.
        using var effects = new ActorEffects();
        var actor = Platform.CreateObject("actor").Transform;
        var effect = new SlowingEffectData(2f);
        var found = new List<SlowingEffectData>();
        var foundInFrames = new List<long>();
        using var node = Platform.EveryUpdate().Subscribe(_ =>
        {
            if (Platform.Time.FrameCount <= lastRegistration)
            {
                effects.Register(effect, 42, actor);
            }

            // Looks after a possible registration of the same frame. The last one is in frame 5,
            // so frame 7 is the last to find it and the pass of frame 8 frees it.
            if (effects.TryGetEffect(actor, found))
            {
                foundInFrames.Add(Platform.Time.FrameCount);
            }
        });

        host.RunFrames(10);

        Assert.Equal(new long[] { 1, 2, 3, 4, 5, 6, 7 }, foundInFrames);
    }

    [Fact]
    public void Refreshing_one_id_every_frame_keeps_exactly_one_live_slot()
    {
        using var host = GameTestHost.Create(out _);
        using var effects = new ActorEffects();
        var actor = Platform.CreateObject("actor").Transform;
        var effect = new BlockDamageEffectData();
        using var node = Platform.EveryUpdate().Subscribe(_ => effects.Register(effect, 7, actor));

        host.RunFrames(20);

        // Fills the slots that should be left beside id 7. If the refreshes had taken more than
        // one slot, this loop would already throw.
        for (var id = 100; id < 100 + ActorEffects.BufferSize - 1; id++)
        {
            effects.Register(new BlockDamageEffectData(), id, actor);
        }

        // The refusal shows that the table is now exactly full, so id 7 still holds its slot after
        // 20 frames.
        Assert.Throws<IndexOutOfRangeException>(() => effects.Register(new BlockDamageEffectData(), 999, actor));
        var found = new List<BlockDamageEffectData>();
        Assert.True(effects.TryGetEffect(actor, found));
        Assert.Same(effect, found[0]);
    }

    [Fact]
    public void A_refresh_with_another_record_or_transform_keeps_the_first_ones()
    {
        using var host = GameTestHost.Create(out _);
        using var effects = new ActorEffects();
        var first = Platform.CreateObject("first").Transform;
        var second = Platform.CreateObject("second").Transform;
        var original = new SlowingEffectData(2f);

        effects.Register(original, 1, first);
        // Id 1 is still live, so this counts as a refresh: it renews the entry but ignores the new
        // record and the new transform.
        effects.Register(new SlowingEffectData(4f), 1, second);

        var found = new List<SlowingEffectData>();
        Assert.True(effects.TryGetEffect(first, found));
        Assert.Equal(new[] { original }, found);
        Assert.False(effects.TryGetEffect(second, found));
        // The list held the original from the query before, so a query that finds nothing also
        // empties it.
        Assert.Empty(found);
    }

    [Fact]
    public void An_expired_id_reads_as_free_and_registers_anew_in_the_first_free_slot()
    {
        using var host = GameTestHost.Create(out _);
        using var effects = new ActorEffects();
        var actor = Platform.CreateObject("actor").Transform;
        effects.Register(new SlowingEffectData(2f), 1, actor);
        effects.Register(new SlowingEffectData(2f), 2, actor);
        var kept = new SlowingEffectData(3f);
        // Id 3 takes slot 2 in frame 1, as ids 1 and 2 hold slots 0 and 1. They were registered
        // before frame 1 and lapse in the pass of frame 3, while id 3 is refreshed in each frame.
        using var node = Platform.EveryUpdate().Subscribe(_ => effects.Register(kept, 3, actor));
        host.RunFrames(4);

        // Id 2 held slot 1; freed, it comes back in slot 0, the first free one.
        var returning = new SlowingEffectData(5f);
        effects.Register(returning, 2, actor);

        var found = new List<SlowingEffectData>();
        Assert.True(effects.TryGetEffect(actor, found));
        // The effect in slot 0 comes before the one in slot 2, although it was registered later.
        Assert.Equal(new[] { returning, kept }, found);
    }

    [Fact]
    public void A_full_table_refuses_a_new_id_and_still_accepts_refreshes()
    {
        using var host = GameTestHost.Create(out _);
        using var effects = new ActorEffects();
        var actor = Platform.CreateObject("actor").Transform;
        var records = new SlowingEffectData[ActorEffects.BufferSize];
        // Ids run from 1 to 16, so 17 below is new to the table and 16 is a refresh.
        for (var id = 1; id <= ActorEffects.BufferSize; id++)
        {
            records[id - 1] = new SlowingEffectData(id);
            effects.Register(records[id - 1], id, actor);
        }

        var refused = new SlowingEffectData(99f);
        Assert.Throws<IndexOutOfRangeException>(() => effects.Register(refused, 17, actor));
        // Accepted although no slot is free, because the id already has one. The new record is
        // dropped, so the query still returns the original 16.
        effects.Register(new SlowingEffectData(50f), 16, actor);

        var found = new List<SlowingEffectData>();
        effects.TryGetEffect(actor, found);
        Assert.Equal(records, found);
    }

    [Fact]
    public void A_tick_refused_by_a_full_table_is_logged_and_the_next_tick_after_a_slot_lapses_registers()
    {
        // 16 ids registered before frame 1 lapse in the pass of frame 3: the node is refused in frames 1 and 2.
        using var host = GameTestHost.Create(out var log);
        using var effects = new ActorEffects();
        var actor = Platform.CreateObject("actor").Transform;
        for (var id = 1; id <= ActorEffects.BufferSize; id++)
        {
            effects.Register(new BlockDamageEffectData(), id, actor);
        }

        var blocked = new BlockDamageEffectData();
        var ticks = 0;
        using var node = Platform.EveryUpdate().Subscribe(_ =>
        {
            // Counted before Register, so a refused tick counts too. Four ticks in four frames
            // show that the exception does not end the subscription.
            ticks++;
            effects.Register(blocked, 17, actor);
        });

        host.RunFrames(4);

        Assert.Equal(4, ticks);
        // The second refusal equals the first and is only counted, not logged at once. This call
        // writes the count out; without it the log would hold a single refusal.
        Platform.Log.WriteRepeatCounts();
        var refusals = log.Errors.Where(e => e.Contains(nameof(IndexOutOfRangeException), StringComparison.Ordinal)).ToArray();
        Assert.Equal(2, refusals.Length);
        Assert.StartsWith("Repeated 1 time since last logged", refusals[1], StringComparison.Ordinal);
        var found = new List<BlockDamageEffectData>();
        Assert.True(effects.TryGetEffect(actor, found));
        // The pass of frame 3 frees the 16 old entries before the node runs in that frame, so its
        // effect is the only one left.
        Assert.Equal(new[] { blocked }, found);
    }

    [Fact]
    public void Queries_return_only_live_effects_of_the_asked_type_on_that_transform()
    {
        using var host = GameTestHost.Create(out _);
        using var effects = new ActorEffects();
        var slowed = Platform.CreateObject("slowed").Transform;
        var other = Platform.CreateObject("other").Transform;
        effects.Register(new SlowingEffectData(2f), 1, slowed);
        effects.Register(new BlockDamageEffectData(), 2, other);

        // Starts with an entry of its own, so the empty list afterwards shows that a failed query
        // clears it.
        var blocks = new List<BlockDamageEffectData> { new() };
        // Right transform but wrong type; the next query has the right type on the wrong
        // transform, and only the last one matches in both.
        Assert.False(effects.TryGetEffect(slowed, blocks));
        Assert.Empty(blocks);
        var slowings = new List<SlowingEffectData>();
        Assert.False(effects.TryGetEffect(other, slowings));
        Assert.True(effects.TryGetEffect(slowed, slowings));
    }

    [Fact]
    public void Disposing_stops_the_expiry_pass()
    {
        using var host = GameTestHost.Create(out _);
        // Has no using, because the test itself calls Dispose halfway through.
        var effects = new ActorEffects();
        var actor = Platform.CreateObject("actor").Transform;
        effects.Register(new SlowingEffectData(2f), 1, actor);

        effects.Dispose();
        host.RunFrames(10);

        // Ten frames are well past the three after which an entry is freed, so it can still be
        // found only because the pass no longer runs.
        Assert.True(effects.TryGetEffect(actor, new List<SlowingEffectData>()));
    }
}
