/*
 * Checks the read-only view of a ReactiveCollection: it follows its source live, gives readers no
 * way to raise events or end the streams, and can be walked without allocating. Each test changes
 * the source collection and observes the result through the view.
 */
using Arena.Engine.Reactive;
using R3;

namespace Arena.Engine.Tests.Reactive;

public sealed class ReadOnlyReactiveCollectionTests
{
    [Fact]
    public void The_view_shows_the_collection_and_its_adds_and_removes_as_they_happen()
    {
        using var collection = new ReactiveCollection<string>();
        var view = collection.AsReadOnly();
        var events = new List<string>();
        // The handlers read the count while the event is being delivered, which proves the change
        // is already visible by then: 1 after the first add, and 2 once "b" has left.
        using var adds = view.ObserveAdd().Subscribe(e => events.Add($"+{e.Index}:{e.Value} of {view.Count}"));
        using var removes = view.ObserveRemove().Subscribe(e => events.Add($"-{e.Index}:{e.Value} of {view.Count}"));

        collection.Add("a");
        collection.Add("b");
        collection.Add("c");
        collection.Remove("b");
        collection.Remove("zzz");

        Assert.Equal(new[] { "+0:a of 1", "+1:b of 2", "+2:c of 3", "-1:b of 2" }, events);
        Assert.Equal(new[] { "a", "c" }, view);
        Assert.Equal("c", view[1]);
        Assert.True(view.Contains("a"));
        Assert.False(view.Contains("b"));
        // Repeated calls return one and the same view, so handing it out does not create a new
        // wrapper each time.
        Assert.Same(view, collection.AsReadOnly());
    }

    [Fact]
    public void A_reader_cannot_cast_the_streams_back_to_raise_or_end_them()
    {
        using var collection = new ReactiveCollection<int>();
        var view = collection.AsReadOnly();

        // These assertions look at the runtime type, not the declared one. Returning the inner
        // subject as a plain Observable would compile but fail here, since a caller could cast it
        // back.
        Assert.IsNotAssignableFrom<ISubject<CollectionAddEvent<int>>>(view.ObserveAdd());
        Assert.IsNotAssignableFrom<ISubject<CollectionRemoveEvent<int>>>(view.ObserveRemove());
        Assert.IsNotAssignableFrom<IDisposable>(view);
    }

    [Fact]
    public void Walking_the_view_allocates_nothing()
    {
        using var collection = new ReactiveCollection<int>();
        for (var i = 0; i < 10; i++)
        {
            collection.Add(i);
        }

        var view = collection.AsReadOnly();
        // This first walk takes the one-time costs before the baseline is read. Each call adds 0
        // to 9 twice, giving 90, so the two calls total 180.
        var sum = Sum(view);
        var before = GC.GetAllocatedBytesForCurrentThread();
        sum += Sum(view);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(180, sum);
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Walks the view once by foreach and once by index to cover both ways of reading. The
    /// parameter keeps the concrete type, because going through an interface could box a struct
    /// enumerator and allocate.
    /// </summary>
    private static int Sum(ReadOnlyReactiveCollection<int> view)
    {
        var sum = 0;
        foreach (var item in view)
        {
            sum += item;
        }

        for (var i = 0; i < view.Count; i++)
        {
            sum += view[i];
        }

        return sum;
    }
}
