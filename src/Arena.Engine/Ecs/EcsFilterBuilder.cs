namespace Arena.Engine.Ecs;

/// <summary>
/// Collects the include and exclude component types of a filter. Building the same mask twice
/// gives the same <see cref="EcsFilter"/>. Meant for set-up code: building allocates.
/// </summary>
public sealed class EcsFilterBuilder
{
    private readonly EcsWorld _world;
    private readonly List<IEcsPool> _include = [];
    private readonly List<IEcsPool> _exclude = [];
    private bool _ended;

    internal EcsFilterBuilder(EcsWorld world)
    {
        _world = world;
    }

    /// <summary>Requires entities to have <typeparamref name="T"/>.</summary>
    public EcsFilterBuilder Inc<T>()
        where T : struct
    {
        Append(_include, _world.GetPool<T>());
        return this;
    }

    /// <summary>Requires entities not to have <typeparamref name="T"/>.</summary>
    public EcsFilterBuilder Exc<T>()
        where T : struct
    {
        Append(_exclude, _world.GetPool<T>());
        return this;
    }

    /// <summary>Returns the world's filter for the collected mask, creating and filling it if it is new.</summary>
    public EcsFilter End()
    {
        ThrowIfEnded();
        _ended = true;
        return _world.GetOrCreateFilter(SortedById(_include), SortedById(_exclude));
    }

    private void Append(List<IEcsPool> target, IEcsPool pool)
    {
        ThrowIfEnded();
        if (_include.Contains(pool) || _exclude.Contains(pool))
        {
            throw new InvalidOperationException($"{pool.ComponentType.Name} is already part of this filter.");
        }

        target.Add(pool);
    }

    private void ThrowIfEnded()
    {
        if (_ended)
        {
            throw new InvalidOperationException("This filter builder has already been ended.");
        }
    }

    // Masks are compared id by id, so both sides must be in the same order.
    private static IEcsPool[] SortedById(List<IEcsPool> pools)
    {
        var sorted = pools.ToArray();
        Array.Sort(sorted, CompareIds);
        return sorted;
    }

    private static int CompareIds(IEcsPool left, IEcsPool right) => left.Id.CompareTo(right.Id);
}
