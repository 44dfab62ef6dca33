using System.Collections;
using R3;

namespace Arena.Engine.Reactive;

/// <summary>
/// A read-only view of a <see cref="ReactiveCollection{T}"/>, for its owner to hand out: readers see every item
/// and every add and remove as they happen, but can neither change the collection nor end its streams.
/// </summary>
public sealed class ReadOnlyReactiveCollection<T> : IReadOnlyList<T>
{
    private readonly ReactiveCollection<T> _source;
    private readonly Observable<CollectionAddEvent<T>> _added;
    private readonly Observable<CollectionRemoveEvent<T>> _removed;

    internal ReadOnlyReactiveCollection(ReactiveCollection<T> source)
    {
        _source = source;

        // Wrapped, so a reader cannot cast a stream back to its subject to raise events or complete it.
        _added = source.ObserveAdd().AsObservable();
        _removed = source.ObserveRemove().AsObservable();
    }

    /// <inheritdoc />
    public int Count => _source.Count;

    /// <inheritdoc />
    public T this[int index] => _source[index];

    /// <summary>True when an equal item is held.</summary>
    public bool Contains(T item) => _source.Contains(item);

    /// <summary>Adds of the collection from now on, each with the index the item got.</summary>
    public Observable<CollectionAddEvent<T>> ObserveAdd() => _added;

    /// <summary>Removes of the collection from now on, each with the index the item had.</summary>
    public Observable<CollectionRemoveEvent<T>> ObserveRemove() => _removed;

    /// <summary>A non-allocating enumerator.</summary>
    public List<T>.Enumerator GetEnumerator() => _source.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => _source.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _source.GetEnumerator();
}
