namespace Arena.Engine.Ecs;

/// <summary>
/// The live set of entities that have every included component and none of the excluded ones,
/// kept up to date as components change. Walk it with <c>foreach</c>: the enumerator is a struct,
/// so walking allocates nothing. Changes made while a walk is in progress take effect when the
/// outermost walk ends, so the set never shifts under the loop.
/// </summary>
public sealed partial class EcsFilter
{
    private const int InitialCapacity = 16;

    private readonly IEcsPool[] _include;
    private readonly IEcsPool[] _exclude;
    private int[] _dense = new int[InitialCapacity];

    // Entity -> dense index + 1, so the zeroed array means "not in the filter".
    private int[] _sparse;
    private int _count;
    private int _lockCount;
    private int[] _pending = new int[InitialCapacity];
    private int _pendingCount;

    internal EcsFilter(IEcsPool[] include, IEcsPool[] exclude, int entityCapacity)
    {
        _include = include;
        _exclude = exclude;
        _sparse = new int[entityCapacity];
    }

    /// <summary>Number of entities in the filter.</summary>
    public int Count => _count;

    /// <summary>
    /// Starts a walk over the entities. <c>foreach</c> ends it; code calling this directly must
    /// dispose the enumerator, or changes stay deferred.
    /// </summary>
    public Enumerator GetEnumerator()
    {
        _lockCount++;
        return new Enumerator(this);
    }

    internal bool HasMask(IEcsPool[] include, IEcsPool[] exclude) =>
        SameIds(_include, include) && SameIds(_exclude, exclude);

    internal void Sync(int entity)
    {
        if (_lockCount > 0)
        {
            if (_pendingCount == _pending.Length)
            {
                Array.Resize(ref _pending, _pendingCount * 2);
            }

            _pending[_pendingCount++] = entity;
            return;
        }

        Apply(entity);
    }

    private void Unlock()
    {
        if (--_lockCount > 0)
        {
            return;
        }

        // Re-evaluated against the current components, so the order of deferred changes does not matter.
        for (var i = 0; i < _pendingCount; i++)
        {
            Apply(_pending[i]);
        }

        _pendingCount = 0;
    }

    private void Apply(int entity)
    {
        var inside = entity < _sparse.Length && _sparse[entity] != 0;
        var matches = Matches(entity);
        if (matches && !inside)
        {
            Insert(entity);
        }
        else if (!matches && inside)
        {
            Remove(entity);
        }
    }

    private bool Matches(int entity)
    {
        foreach (var pool in _include)
        {
            if (!pool.Has(entity))
            {
                return false;
            }
        }

        foreach (var pool in _exclude)
        {
            if (pool.Has(entity))
            {
                return false;
            }
        }

        return true;
    }

    private void Insert(int entity)
    {
        if (entity >= _sparse.Length)
        {
            Array.Resize(ref _sparse, Math.Max(entity + 1, _sparse.Length * 2));
        }

        if (_count == _dense.Length)
        {
            Array.Resize(ref _dense, _count * 2);
        }

        _dense[_count++] = entity;
        _sparse[entity] = _count;
    }

    private void Remove(int entity)
    {
        var index = _sparse[entity] - 1;
        var last = --_count;
        if (index != last)
        {
            var moved = _dense[last];
            _dense[index] = moved;
            _sparse[moved] = index + 1;
        }

        _sparse[entity] = 0;
    }

    private static bool SameIds(IEcsPool[] left, IEcsPool[] right)
    {
        if (left.Length != right.Length)
        {
            return false;
        }

        for (var i = 0; i < left.Length; i++)
        {
            if (left[i].Id != right[i].Id)
            {
                return false;
            }
        }

        return true;
    }
}
