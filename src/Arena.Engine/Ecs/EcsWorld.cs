namespace Arena.Engine.Ecs;

/// <summary>
/// A store of integer entities with one component pool per component type and filters over
/// the pools. Steady-state use (entities, components, walking filters) does not allocate once
/// the arrays have grown to the working size. Main thread only.
/// </summary>
public sealed partial class EcsWorld : IDisposable
{
    /// <summary>Entity capacity of a world created without one.</summary>
    public const int DefaultEntityCapacity = 256;

    private bool[] _alive;
    private int[] _componentCounts;
    private int[] _recycled;
    private int _recycledCount;

    // Ids handed out so far; every id below it is either alive or waiting in _recycled.
    private int _entitiesCount;
    private bool _disposed;

    /// <summary>Creates an empty world sized for <paramref name="entityCapacity"/> entities; it grows on demand.</summary>
    public EcsWorld(int entityCapacity = DefaultEntityCapacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(entityCapacity, 1);
        _alive = new bool[entityCapacity];
        _componentCounts = new int[entityCapacity];
        _recycled = new int[entityCapacity];
    }

    /// <summary>How many entities fit before the world grows (and raises <see cref="IEcsWorldEventListener.OnWorldResized"/>).</summary>
    public int EntityCapacity => _alive.Length;

    /// <summary>Creates an entity without components, reusing the id of a deleted one when there is one.</summary>
    public int NewEntity()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        int entity;
        if (_recycledCount > 0)
        {
            entity = _recycled[--_recycledCount];
        }
        else
        {
            if (_entitiesCount == _alive.Length)
            {
                Grow();
            }

            entity = _entitiesCount++;
        }

        _alive[entity] = true;
        RaiseEntityCreated(entity);
        return entity;
    }

    /// <summary>
    /// Removes the entity's components (each raising a change) and then the entity itself.
    /// Does nothing for an entity that is not alive.
    /// </summary>
    public void DelEntity(int entity)
    {
        if (!IsEntityAlive(entity))
        {
            return;
        }

        var remaining = _componentCounts[entity];
        if (remaining == 0)
        {
            Destroy(entity);
            return;
        }

        // Dropping the last component destroys the entity, so removing them all is enough.
        for (var i = 0; i < _pools.Count && remaining > 0; i++)
        {
            var pool = _pools[i];
            if (pool.Has(entity))
            {
                remaining--;
                pool.Del(entity);
            }
        }
    }

    /// <summary>Whether the id is an entity that was created and not deleted since.</summary>
    public bool IsEntityAlive(int entity) => (uint)entity < (uint)_entitiesCount && _alive[entity];

    /// <summary>
    /// Deletes every live entity (raising the usual events), then raises
    /// <see cref="IEcsWorldEventListener.OnWorldDestroyed"/> and drops the listeners.
    /// </summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        for (var entity = 0; entity < _entitiesCount; entity++)
        {
            DelEntity(entity);
        }

        RaiseWorldDestroyed();
        _listeners.Clear();
    }

    internal void ThrowIfNotAlive(int entity)
    {
        if (!IsEntityAlive(entity))
        {
            throw new InvalidOperationException($"Entity {entity} is not alive.");
        }
    }

    internal void OnComponentAdded(int entity, short poolId)
    {
        _componentCounts[entity]++;
        SyncFilters(poolId, entity);
        RaiseEntityChanged(entity, poolId, true);
    }

    internal void OnComponentRemoved(int entity, short poolId)
    {
        _componentCounts[entity]--;
        SyncFilters(poolId, entity);
        RaiseEntityChanged(entity, poolId, false);
        if (_componentCounts[entity] == 0)
        {
            Destroy(entity);
        }
    }

    private void Destroy(int entity)
    {
        _alive[entity] = false;
        RaiseEntityDestroyed(entity);

        // Recycled only after the listeners heard of it, so none sees the id reborn mid-callback.
        _recycled[_recycledCount++] = entity;
    }

    private void Grow()
    {
        var newSize = _alive.Length * 2;
        Array.Resize(ref _alive, newSize);
        Array.Resize(ref _componentCounts, newSize);
        Array.Resize(ref _recycled, newSize);
        RaiseWorldResized(newSize);
    }
}
