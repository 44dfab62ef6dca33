/*
 * Checks which events a world sends to its listeners, and in what order. A test attaches a
 * listener to a fresh world, drives entities, pools, filters or disposal, and compares what was
 * heard with the expected sequence. Events count only from AddEventListener onwards, so setup that
 * should stay out of the list is done before that call. Entity and pool ids in the expected text
 * start at 0 in a new world and follow creation order. RecordingListener keeps text lines, while
 * the nested ProbeListener runs a callback at the moment of the event.
 */
using Arena.Engine.Ecs;

namespace Arena.Engine.Tests.Ecs;

public sealed class EcsWorldEventTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the list of events starts empty
    /// every time.
    /// </summary>
    private readonly RecordingListener _listener = new();

    [Fact]
    public void Entity_life_is_reported_as_created_changed_and_destroyed()
    {
        using var world = new EcsWorld();
        var positions = world.GetPool<Position>();
        var frozen = world.GetPool<Frozen>();
        world.AddEventListener(_listener);

        var entity = world.NewEntity();
        positions.Add(entity);
        frozen.Add(entity);
        positions.Del(entity);
        // Removing the last component destroys the entity without a DelEntity call, which is where
        // the final "destroyed 0" comes from.
        frozen.Del(entity);

        Assert.Equal(
            [
                "created 0",
                "changed 0 pool 0 added",
                "changed 0 pool 1 added",
                "changed 0 pool 0 removed",
                "changed 0 pool 1 removed",
                "destroyed 0",
            ],
            _listener.Events);
    }

    [Fact]
    public void Deleting_an_entity_reports_each_component_removed_before_the_entity()
    {
        using var world = new EcsWorld();
        var positions = world.GetPool<Position>();
        var velocities = world.GetPool<Velocity>();
        var bare = world.NewEntity();
        var full = world.NewEntity();
        // Velocity is added first although its pool has id 1, so the expected list shows that
        // removals are reported by pool id and not by order of addition.
        velocities.Add(full);
        positions.Add(full);
        world.AddEventListener(_listener);

        world.DelEntity(full);
        world.DelEntity(bare);

        Assert.Equal(
            ["changed 1 pool 0 removed", "changed 1 pool 1 removed", "destroyed 1", "destroyed 0"],
            _listener.Events);
    }

    [Fact]
    public void Listener_sees_the_component_already_stored_when_told_of_a_change()
    {
        using var world = new EcsWorld();
        var positions = world.GetPool<Position>();
        var seen = new List<bool>();
        // The probe asks the pool during the callback itself, so the result depends on whether
        // storage is updated before or after the report.
        world.AddEventListener(new ProbeListener(entity => seen.Add(positions.Has(entity))));
        var entity = world.NewEntity();

        positions.Add(entity);
        // Adding Velocity also reports a change of the entity, and Position is still there, which
        // gives the second true. It also keeps the entity alive through the Del that follows.
        world.GetPool<Velocity>().Add(entity);
        positions.Del(entity);

        Assert.Equal([true, true, false], seen);
    }

    [Fact]
    public void Filter_creation_is_reported_once_per_mask()
    {
        using var world = new EcsWorld();
        world.AddEventListener(_listener);

        var filter = world.Filter<Position>().Exc<Frozen>().End();
        // A second filter with the same include and exclude types must reuse the first one, so no
        // second "filter" line may appear.
        world.Filter<Position>().Exc<Frozen>().End();

        Assert.Equal(["filter"], _listener.Events);
        Assert.Same(filter, _listener.LastFilter);
    }

    [Fact]
    public void Growing_past_capacity_reports_the_new_size_before_the_new_entity()
    {
        using var world = new EcsWorld(entityCapacity: 2);
        world.AddEventListener(_listener);

        for (var i = 0; i < 5; i++)
        {
            world.NewEntity();
        }

        // Capacity doubles when it is full: the third entity (id 2) takes it from 2 to 4 and the
        // fifth (id 4) from 4 to 8. The resize comes first, so a listener can enlarge its own
        // arrays before it hears of an id beyond the old size.
        Assert.Equal(
            ["created 0", "created 1", "resized 4", "created 2", "created 3", "resized 8", "created 4"],
            _listener.Events);
        Assert.Equal(8, world.EntityCapacity);
    }

    [Fact]
    public void Recycled_ids_do_not_grow_the_world()
    {
        using var world = new EcsWorld(entityCapacity: 2);
        world.AddEventListener(_listener);

        // Only one entity is alive at a time, so ten creations fit in a capacity of two as long as
        // deleted ids are used again.
        for (var i = 0; i < 10; i++)
        {
            world.DelEntity(world.NewEntity());
        }

        Assert.DoesNotContain(_listener.Events, e => e.StartsWith("resized", StringComparison.Ordinal));
        Assert.Equal(2, world.EntityCapacity);
    }

    [Fact]
    public void Disposing_destroys_live_entities_then_the_world_and_stops_reporting()
    {
        // No using here, because the test makes the Dispose calls itself and inspects what they
        // report.
        var world = new EcsWorld();
        var positions = world.GetPool<Position>();
        world.NewEntity();
        var withComponent = world.NewEntity();
        positions.Add(withComponent);
        world.AddEventListener(_listener);

        world.Dispose();
        // The second call must add nothing, or the list below would hold a repeated "world
        // destroyed".
        world.Dispose();

        Assert.Equal(["destroyed 0", "changed 1 pool 0 removed", "destroyed 1", "world destroyed"], _listener.Events);
        Assert.Same(world, _listener.DestroyedWorld);
    }

    [Fact]
    public void Removed_listener_hears_nothing_more_and_others_keep_their_order()
    {
        using var world = new EcsWorld();
        var order = new List<string>();
        // Both callbacks write the same name, so the list shows who was called, and in which
        // order, whichever of the two events fires.
        var first = new ProbeListener(_ => order.Add("first"), () => order.Add("first"));
        var second = new ProbeListener(_ => order.Add("second"), () => order.Add("second"));
        world.AddEventListener(first);
        world.AddEventListener(second);
        world.NewEntity();

        world.RemoveEventListener(first);
        world.NewEntity();

        Assert.Equal(["first", "second", "second"], order);
    }

    /// <summary>
    /// Turns changed and created events into delegate calls and ignores the rest. The creation
    /// callback may be left out, in which case that event is ignored too.
    /// </summary>
    private sealed class ProbeListener(Action<int> onChanged, Action? onCreated = null) : IEcsWorldEventListener
    {
        public void OnEntityCreated(int entity) => onCreated?.Invoke();

        public void OnEntityChanged(int entity, short poolId, bool added) => onChanged(entity);

        public void OnEntityDestroyed(int entity)
        {
        }

        public void OnFilterCreated(EcsFilter filter)
        {
        }

        public void OnWorldResized(int newSize)
        {
        }

        public void OnWorldDestroyed(EcsWorld world)
        {
        }
    }
}
