namespace Arena.Engine.Ecs;

/// <summary>
/// Hears what happens inside an <see cref="EcsWorld"/>. Callbacks run synchronously on the main
/// thread, within the call that caused them, in the order listeners were added.
/// </summary>
public interface IEcsWorldEventListener
{
    /// <summary>A new or recycled entity became alive.</summary>
    void OnEntityCreated(int entity);

    /// <summary>A component of the pool <paramref name="poolId"/> was added to or removed from the entity.</summary>
    void OnEntityChanged(int entity, short poolId, bool added);

    /// <summary>The entity was deleted; its id may be handed out again afterwards.</summary>
    void OnEntityDestroyed(int entity);

    /// <summary>A filter with a new include/exclude mask was built.</summary>
    void OnFilterCreated(EcsFilter filter);

    /// <summary>The world's entity capacity grew to <paramref name="newSize"/>.</summary>
    void OnWorldResized(int newSize);

    /// <summary>The world is being disposed; its entities have already been destroyed.</summary>
    void OnWorldDestroyed(EcsWorld world);
}
