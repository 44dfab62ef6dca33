using System.Collections;
using R3;

namespace Arena.Engine.Reactive;

/// <summary>
/// A list that tells subscribers of every add and remove, synchronously within the call.
/// Removing an item that is not there raises nothing.
/// </summary>
public sealed class ReactiveCollection<T> : IReadOnlyList<T>, IDisposable
{
    private readonly List<T> _items = new();
    private readonly Subject<CollectionAddEvent<T>> _added = new();
    private readonly Subject<CollectionRemoveEvent<T>> _removed = new();
    private ReadOnlyReactiveCollection<T>? _readOnly;

    /// <inheritdoc />
    public int Count => _items.Count;

    /// <inheritdoc />
    public T this[int index] => _items[index];

    /// <summary>Adds at the end and notifies.</summary>
    public void Add(T item)
    {
        _items.Add(item);
        _added.OnNext(new CollectionAddEvent<T>(_items.Count - 1, item));
    }

    /// <summary>Removes the first equal item and notifies with its former index; false if absent.</summary>
    public bool Remove(T item)
    {
        var index = _items.IndexOf(item);
        if (index < 0)
        {
            return false;
        }

        _items.RemoveAt(index);
        _removed.OnNext(new CollectionRemoveEvent<T>(index, item));
        return true;
    }

    /// <summary>True when an equal item is held.</summary>
    public bool Contains(T item) => _items.Contains(item);

    /// <summary>Adds of this collection from now on.</summary>
    public Observable<CollectionAddEvent<T>> ObserveAdd() => _added;

    /// <summary>Removes of this collection from now on.</summary>
    public Observable<CollectionRemoveEvent<T>> ObserveRemove() => _removed;

    /// <summary>The view to hand to those who may read and observe this collection but not change it; always the same one.</summary>
    public ReadOnlyReactiveCollection<T> AsReadOnly() => _readOnly ??= new ReadOnlyReactiveCollection<T>(this);

    /// <summary>A non-allocating enumerator.</summary>
    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _items.GetEnumerator();

    /// <summary>Completes both streams and drops their subscribers.</summary>
    public void Dispose()
    {
        _added.Dispose();
        _removed.Dispose();
    }
}
