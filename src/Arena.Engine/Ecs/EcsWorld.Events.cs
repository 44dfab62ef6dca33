/*
 * Reports world events by calling the registered listeners in list order, inside the operation
 * that caused the event. The world's entity, component, filter, growth and disposal code drives
 * the Raise methods, so a slow callback holds up that operation.
 */
namespace Arena.Engine.Ecs;

public sealed partial class EcsWorld
{
    private readonly List<IEcsWorldEventListener> _listeners = [];

    /// <summary>Starts telling <paramref name="listener"/> about this world's events.</summary>
    public void AddEventListener(IEcsWorldEventListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        // Duplicates are kept: a listener added twice hears each event twice, and one removal
        // drops only one entry.
        _listeners.Add(listener);
    }

    /// <summary>Stops telling <paramref name="listener"/>; does nothing if it was not listening.</summary>
    public void RemoveEventListener(IEcsWorldEventListener listener) => _listeners.Remove(listener);

    private void RaiseEntityCreated(int entity)
    {
        // Indexing against the current Count lets a callback add a listener, which then hears this
        // same event; a foreach would throw once the list changed.
        for (var i = 0; i < _listeners.Count; i++)
        {
            _listeners[i].OnEntityCreated(entity);
        }
    }

    private void RaiseEntityChanged(int entity, short poolId, bool added)
    {
        for (var i = 0; i < _listeners.Count; i++)
        {
            _listeners[i].OnEntityChanged(entity, poolId, added);
        }
    }

    /// <summary>
    /// Destroy calls this with the entity already marked dead but its id not yet recycled, so
    /// NewEntity inside a callback cannot return that id.
    /// </summary>
    private void RaiseEntityDestroyed(int entity)
    {
        for (var i = 0; i < _listeners.Count; i++)
        {
            _listeners[i].OnEntityDestroyed(entity);
        }
    }

    private void RaiseFilterCreated(EcsFilter filter)
    {
        for (var i = 0; i < _listeners.Count; i++)
        {
            _listeners[i].OnFilterCreated(filter);
        }
    }

    private void RaiseWorldResized(int newSize)
    {
        for (var i = 0; i < _listeners.Count; i++)
        {
            _listeners[i].OnWorldResized(newSize);
        }
    }

    private void RaiseWorldDestroyed()
    {
        for (var i = 0; i < _listeners.Count; i++)
        {
            _listeners[i].OnWorldDestroyed(this);
        }
    }
}
