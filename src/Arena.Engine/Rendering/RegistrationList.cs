namespace Arena.Engine.Rendering;

/// <summary>
/// Registered renderers in creation order. A removal costs a constant: it leaves a hole that the
/// next read (or an add, once holes fill half the list) closes in one pass, so the order is kept and a
/// frame of many removals stays linear.
/// </summary>
internal sealed class RegistrationList<T>
    where T : class, IRegistrationSlot
{
    private readonly List<T> _items = new();
    private int _holes;

    public IReadOnlyList<T> Items
    {
        get
        {
            if (_holes > 0)
            {
                Compact();
            }

            return _items;
        }
    }

    public void Add(T item)
    {
        // Without a reader (a headless host draws nothing) holes would pile up: close them once they are half the list.
        if (_holes > 0 && _holes * 2 >= _items.Count)
        {
            Compact();
        }

        item.RegistrationSlot = _items.Count;
        _items.Add(item);
    }

    public void Remove(T item)
    {
        var slot = item.RegistrationSlot;
        if (slot < 0 || slot >= _items.Count || !ReferenceEquals(_items[slot], item))
        {
            return;
        }

        _items[slot] = null!;
        item.RegistrationSlot = -1;
        _holes++;
    }

    private void Compact()
    {
        var kept = 0;
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            if (item is not null)
            {
                item.RegistrationSlot = kept;
                _items[kept++] = item;
            }
        }

        _items.RemoveRange(kept, _items.Count - kept);
        _holes = 0;
    }
}
