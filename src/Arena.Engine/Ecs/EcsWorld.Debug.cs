namespace Arena.Engine.Ecs;

public sealed partial class EcsWorld
{
    /// <summary>Number of components the entity has; 0 for an entity that is not alive.</summary>
    public int GetComponentsCount(int entity) => IsEntityAlive(entity) ? _componentCounts[entity] : 0;

    /// <summary>Fills <paramref name="entities"/> (cleared first) with the live entities in id order; returns their count.</summary>
    public int GetAllEntities(List<int> entities)
    {
        ArgumentNullException.ThrowIfNull(entities);
        entities.Clear();
        for (var entity = 0; entity < _entitiesCount; entity++)
        {
            if (_alive[entity])
            {
                entities.Add(entity);
            }
        }

        return entities.Count;
    }

    /// <summary>Fills <paramref name="pools"/> (cleared first) with the pools holding a component of the entity, in pool id order.</summary>
    public int GetComponentPools(int entity, List<IEcsPool> pools)
    {
        ArgumentNullException.ThrowIfNull(pools);
        pools.Clear();
        if (GetComponentsCount(entity) == 0)
        {
            return 0;
        }

        foreach (var pool in _pools)
        {
            if (pool.Has(entity))
            {
                pools.Add(pool);
            }
        }

        return pools.Count;
    }

    /// <summary>
    /// Fills <paramref name="values"/> (cleared first) with boxed copies of the entity's components,
    /// in pool id order. Allocates: debug views only.
    /// </summary>
    public int GetComponentValues(int entity, List<object> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        values.Clear();
        if (GetComponentsCount(entity) == 0)
        {
            return 0;
        }

        foreach (var pool in _pools)
        {
            if (pool.Has(entity))
            {
                values.Add(pool.GetBoxed(entity));
            }
        }

        return values.Count;
    }
}
