using System.Diagnostics.CodeAnalysis;

namespace Arena.Engine.Ecs;

/// <summary>
/// Dense storage of one component type. Components are packed in an array (removal moves the
/// last one into the gap), so a reference returned by <see cref="Add"/> or <see cref="Get"/> is
/// only valid until the next add or delete on this pool.
/// </summary>
public sealed class EcsPool<T> : IEcsPool
    where T : struct
{
    private const int InitialCapacity = 16;

    private readonly EcsWorld _world;

    // Entity -> dense index + 1, so the zeroed array means "no component".
    private int[] _sparse = [];
    private T[] _items = new T[InitialCapacity];
    private int[] _owners = new int[InitialCapacity];
    private int _count;

    internal EcsPool(EcsWorld world, short id)
    {
        _world = world;
        Id = id;
    }

    /// <inheritdoc />
    public short Id { get; }

    /// <inheritdoc />
    public Type ComponentType => typeof(T);

    /// <summary>
    /// Adds a default component to a live entity and returns a reference to fill it in.
    /// Throws when the entity is not alive or already has this component.
    /// </summary>
    public ref T Add(int entity)
    {
        _world.ThrowIfNotAlive(entity);
        if (Has(entity))
        {
            throw new InvalidOperationException($"Entity {entity} already has {typeof(T).Name}.");
        }

        if (entity >= _sparse.Length)
        {
            Array.Resize(ref _sparse, Math.Max(entity + 1, _world.EntityCapacity));
        }

        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _count * 2);
            Array.Resize(ref _owners, _count * 2);
        }

        var index = _count++;
        _owners[index] = entity;
        _sparse[entity] = index + 1;
        _world.OnComponentAdded(entity, Id);

        // Listeners ran in between; look the slot up again rather than trusting the old index.
        return ref Get(entity);
    }

    /// <summary>Reference to the entity's component. Throws when it has none.</summary>
    public ref T Get(int entity)
    {
        if (!Has(entity))
        {
            ThrowMissing(entity);
        }

        return ref _items[_sparse[entity] - 1];
    }

    /// <inheritdoc />
    public bool Has(int entity) => (uint)entity < (uint)_sparse.Length && _sparse[entity] != 0;

    /// <summary>
    /// Removes the entity's component; does nothing when it has none. Removing an entity's last
    /// component deletes the entity.
    /// </summary>
    public void Del(int entity)
    {
        if (!Has(entity))
        {
            return;
        }

        var index = _sparse[entity] - 1;
        var last = --_count;
        if (index != last)
        {
            _items[index] = _items[last];
            _owners[index] = _owners[last];
            _sparse[_owners[index]] = index + 1;
        }

        // Components hold scene objects; clearing the slot lets them be collected.
        _items[last] = default;
        _sparse[entity] = 0;
        _world.OnComponentRemoved(entity, Id);
    }

    /// <inheritdoc />
    public object GetBoxed(int entity) => Get(entity);

    [DoesNotReturn]
    private static void ThrowMissing(int entity) =>
        throw new InvalidOperationException($"Entity {entity} has no {typeof(T).Name}.");
}
