/*
 * Keeps the events in arrival order, and holds the last filter and the destroyed world as
 * references beside the text.
 */
using Arena.Engine.Ecs;

namespace Arena.Engine.Tests.Ecs;

/// <summary>Writes every world event as a short line, so tests can compare whole sequences.</summary>
internal sealed class RecordingListener : IEcsWorldEventListener
{
    public List<string> Events { get; } = [];

    /// <summary>
    /// Stays null until a filter is reported. The text line only says "filter", so identity has to
    /// be checked through this reference.
    /// </summary>
    public EcsFilter? LastFilter { get; private set; }

    public EcsWorld? DestroyedWorld { get; private set; }

    public void OnEntityCreated(int entity) => Events.Add($"created {entity}");

    public void OnEntityChanged(int entity, short poolId, bool added) =>
        Events.Add($"changed {entity} pool {poolId} {(added ? "added" : "removed")}");

    public void OnEntityDestroyed(int entity) => Events.Add($"destroyed {entity}");

    public void OnFilterCreated(EcsFilter filter)
    {
        LastFilter = filter;
        Events.Add("filter");
    }

    public void OnWorldResized(int newSize) => Events.Add($"resized {newSize}");

    public void OnWorldDestroyed(EcsWorld world)
    {
        DestroyedWorld = world;
        Events.Add("world destroyed");
    }
}
