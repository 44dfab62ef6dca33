/*
 * Fixes the rules that game code relies on in reactive properties, collections, timers and
 * per-frame streams. The first two tests need only the objects themselves, while the timing tests
 * create a host and advance it frame by frame, since nothing fires there between frames.
 */
using Arena.Engine.Reactive;
using Arena.Engine.Tests.Support;
using R3;

namespace Arena.Engine.Tests.Reactive;

public sealed class ReactiveRulesTests
{
    [Fact]
    public void A_property_gives_its_value_at_once_skips_equal_values_and_completes_on_dispose()
    {
        var property = new ReactiveProperty<int>(1);
        var seen = new List<int>();
        var completed = false;
        // Subscribing delivers the current 1 immediately. Assigning 1 again and repeating 2 add
        // nothing, which leaves just 1 and 2 in the list.
        property.Subscribe(seen.Add, _ => completed = true);

        property.Value = 1;
        property.Value = 2;
        property.Value = 2;
        property.Dispose();

        Assert.Equal(new[] { 1, 2 }, seen);
        Assert.True(completed);
    }

    [Fact]
    public void A_collection_reports_adds_and_removes_with_their_indexes()
    {
        using var collection = new ReactiveCollection<string>();
        var events = new List<string>();
        collection.ObserveAdd().Subscribe(e => events.Add($"+{e.Index}:{e.Value}"));
        collection.ObserveRemove().Subscribe(e => events.Add($"-{e.Index}:{e.Value}"));

        collection.Add("a");
        collection.Add("b");
        collection.Add("c");
        // The index is the place the item held before removal, so "b" reports 1 although "c" then
        // moves into that slot. Removing an absent item returns false and raises no event.
        collection.Remove("b");
        var removedAbsent = collection.Remove("zzz");

        Assert.Equal(new[] { "+0:a", "+1:b", "+2:c", "-1:b" }, events);
        Assert.False(removedAbsent);
        Assert.Equal(new[] { "a", "c" }, collection);
    }

    [Fact]
    public void Timers_and_intervals_follow_scaled_game_time()
    {
        using var host = TestHost.Create(out _);
        var fired = new List<long>();
        using var interval = Observable.Interval(TimeSpan.FromSeconds(0.5), Platform.TimeProvider)
            .Subscribe(_ => fired.Add(Platform.Time.FrameCount));

        // Frames of 0.125 s reach 0.5 s at frame 4 and 1.0 s at frame 8. The step is exact in
        // binary, so no rounding shifts those frames. With a time scale of 0, the next ten frames
        // add no game time and no ticks.
        host.RunFrames(10, 0.125f);
        Platform.Time.TimeScale = 0f;
        host.RunFrames(10, 0.125f);

        Assert.Equal(new long[] { 4, 8 }, fired);
    }

    [Fact]
    public void Every_update_subscriptions_made_during_a_tick_start_on_the_next_tick()
    {
        using var host = TestHost.Create(out _);
        var late = 0;
        var subscriptions = new CompositeDisposable();
        subscriptions.Add(Platform.EveryUpdate().Take(1).Subscribe(_ =>
            subscriptions.Add(Platform.EveryUpdate().Subscribe(_ => late++))));

        // The first tick creates the inner subscription, which counts only ticks 2 and 3.
        // Disposing the composite also ends that inner one, so the later three frames leave the
        // count at 2.
        host.RunFrames(3);
        subscriptions.Dispose();
        host.RunFrames(3);

        Assert.Equal(2, late);
    }
}
