/*
 * Shares one filter per mask and keeps it current. GetOrCreateFilter, reached from the builder's
 * End, lists a new filter under each pool in its mask; later component adds and removals call
 * SyncFilters, which re-tests the entity in that pool's filters alone.
 */
namespace Arena.Engine.Ecs;

public sealed partial class EcsWorld
{
    private readonly List<EcsFilter> _filters = [];

    // Per pool id, the filters whose mask mentions that pool.
    private readonly List<List<EcsFilter>> _filtersByPool = [];

    /// <summary>Starts a filter over entities that have <typeparamref name="T"/>; finish it with <see cref="EcsFilterBuilder.End"/>.</summary>
    public EcsFilterBuilder Filter<T>()
        where T : struct
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        return new EcsFilterBuilder(this).Inc<T>();
    }

    internal EcsFilter GetOrCreateFilter(IEcsPool[] include, IEcsPool[] exclude)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        foreach (var existing in _filters)
        {
            // Ids are compared position by position, so both arrays must arrive sorted by pool id,
            // as End passes them.
            if (existing.HasMask(include, exclude))
            {
                return existing;
            }
        }

        var filter = new EcsFilter(include, exclude, _alive.Length);
        _filters.Add(filter);
        foreach (var pool in include)
        {
            _filtersByPool[pool.Id].Add(filter);
        }

        foreach (var pool in exclude)
        {
            _filtersByPool[pool.Id].Add(filter);
        }

        for (var entity = 0; entity < _entitiesCount; entity++)
        {
            // A mask started by Filter includes at least one component, so an entity with none
            // cannot match.
            if (_alive[entity] && _componentCounts[entity] > 0)
            {
                filter.Sync(entity);
            }
        }

        RaiseFilterCreated(filter);
        return filter;
    }

    private void SyncFilters(short poolId, int entity)
    {
        // GetPool appends one list per new pool, which keeps pool ids valid as indexes here.
        var filters = _filtersByPool[poolId];
        for (var i = 0; i < filters.Count; i++)
        {
            filters[i].Sync(entity);
        }
    }
}
