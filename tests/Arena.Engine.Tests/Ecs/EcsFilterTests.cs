/*
 * Checks that an EcsFilter holds exactly the entities that match its mask and stays right as
 * components come and go. The tests share a world and three pools, create entities with Spawn and
 * read filters with Walk. While a foreach over a filter is open, its membership stands still, and
 * changes take effect when the outermost walk ends. The last test measures that walking and
 * changing components allocate no memory once storage has grown.
 */
using Arena.Engine.Ecs;

namespace Arena.Engine.Tests.Ecs;

public sealed class EcsFilterTests
{
    /// <summary>
    /// xUnit builds the class anew for each test, so no entities or filters pass from one test to
    /// another.
    /// </summary>
    private readonly EcsWorld _world = new();
    private readonly EcsPool<Position> _positions;
    private readonly EcsPool<Velocity> _velocities;
    private readonly EcsPool<Frozen> _frozen;

    public EcsFilterTests()
    {
        _positions = _world.GetPool<Position>();
        _velocities = _world.GetPool<Velocity>();
        _frozen = _world.GetPool<Frozen>();
    }

    [Fact]
    public void Filter_holds_entities_with_every_included_and_no_excluded_component()
    {
        // Only this one matches: the next lacks Velocity, the one after lacks Position, and the
        // last is shut out by Frozen.
        var moving = Spawn(position: true, velocity: true);
        Spawn(position: true);
        Spawn(velocity: true);
        Spawn(position: true, velocity: true, frozen: true);

        var filter = _world.Filter<Position>().Inc<Velocity>().Exc<Frozen>().End();

        Assert.Equal([moving], Walk(filter));
    }

    [Fact]
    public void Filter_follows_components_added_and_removed_after_it_was_built()
    {
        // Built while the world is empty, so everything it later holds has come in through
        // updates.
        var filter = _world.Filter<Position>().Exc<Frozen>().End();
        var a = Spawn(velocity: true);
        var b = Spawn(position: true);
        Assert.Equal([b], Walk(filter));

        _positions.Add(a);
        Assert.Equal([a, b], Sorted(Walk(filter)));

        // Gaining an excluded component takes an entity out, and losing it again a few lines down
        // brings it back.
        _frozen.Add(b);
        Assert.Equal([a], Walk(filter));

        _frozen.Del(b);
        _positions.Del(a);
        Assert.Equal([b], Walk(filter));

        _world.DelEntity(b);
        Assert.Empty(Walk(filter));
        Assert.Equal(0, filter.Count);
    }

    [Fact]
    public void A_recycled_entity_does_not_inherit_its_predecessors_filters()
    {
        var filter = _world.Filter<Position>().End();
        var entity = Spawn(position: true);
        _world.DelEntity(entity);

        // Takes over the freed id but has no Position, so an entry left in the filter under that
        // id would show up as a false match.
        var reborn = Spawn(velocity: true);

        Assert.Equal(entity, reborn);
        Assert.Empty(Walk(filter));
    }

    [Fact]
    public void The_same_mask_gives_the_same_filter_whatever_the_order_of_types()
    {
        var first = _world.Filter<Position>().Inc<Velocity>().Exc<Frozen>().End();
        // Same two included types and same excluded one in another order, so the very same object
        // is expected; the third filter drops the exclusion and must be a separate one.
        var second = _world.Filter<Velocity>().Exc<Frozen>().Inc<Position>().End();
        var other = _world.Filter<Position>().Inc<Velocity>().End();

        Assert.Same(first, second);
        Assert.NotSame(first, other);
    }

    [Fact]
    public void A_type_may_appear_only_once_and_a_builder_ends_only_once()
    {
        var builder = _world.Filter<Position>();

        Assert.Throws<InvalidOperationException>(() => builder.Inc<Position>());
        Assert.Throws<InvalidOperationException>(() => builder.Exc<Position>());
        // Ending still works after the two refused calls, so a rejected type does not spoil the
        // builder.
        builder.End();
        Assert.Throws<InvalidOperationException>(() => builder.End());
        Assert.Throws<InvalidOperationException>(() => builder.Inc<Velocity>());
    }

    [Fact]
    public void Changes_made_while_walking_apply_once_the_outermost_walk_ends()
    {
        var filter = _world.Filter<Position>().End();
        var entities = new[] { Spawn(position: true), Spawn(position: true), Spawn(position: true) };
        var visited = new List<int>();

        foreach (var entity in filter)
        {
            foreach (var _ in filter)
            {
                // An inner walk ending must not release the outer one.
            }

            visited.Add(entity);
            _world.DelEntity(entity);
            // The deleted entities still count while the outer walk is open, so the count stays at
            // 3 on each of the three rounds and falls to 0 after the loop.
            Assert.Equal(3, filter.Count);
        }

        Assert.Equal(entities, Sorted(visited));
        Assert.Equal(0, filter.Count);

        var late = Spawn(velocity: true);
        // Walking an empty filter must also end cleanly. If it left the filter held, the Position
        // added next would not show in the final check.
        foreach (var _ in filter)
        {
            Assert.Fail("the filter should be empty");
        }

        _positions.Add(late);
        Assert.Equal([late], Walk(filter));
    }

    [Fact]
    public void Walking_a_filter_and_changing_components_allocate_nothing_once_warmed_up()
    {
        var filter = _world.Filter<Position>().Inc<Velocity>().End();
        for (var i = 0; i < 64; i++)
        {
            Spawn(position: true, velocity: true);
        }

        // The first frame runs unmeasured, so that one-time growth of the pools and filters is not
        // counted.
        var sum = RunFrame(filter);
        // Counts this thread's allocations only, so tests running in parallel do not disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            sum += RunFrame(filter);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // A sum other than 0 proves that the loops really visited entities; an empty walk would
        // allocate nothing either.
        Assert.NotEqual(0, sum);
    }

    // A frame's worth of work: walk, write, and churn a component inside the walk.
    private int RunFrame(EcsFilter filter)
    {
        var sum = 0;
        foreach (var entity in filter)
        {
            // Taken by ref, so the write below changes the component in the pool and not a copy.
            // The added 1 makes X grow even where Dx is 0.
            ref var position = ref _positions.Get(entity);
            position.X += _velocities.Get(entity).Dx + 1;
            sum += position.X;
            _frozen.Add(entity);
            _frozen.Del(entity);
        }

        // Created after the walk, this entity enters the filter and leaves it again at once, so
        // each frame starts with the same members.
        var spawned = _world.NewEntity();
        _positions.Add(spawned);
        _velocities.Add(spawned);
        _world.DelEntity(spawned);
        return sum;
    }

    private int Spawn(bool position = false, bool velocity = false, bool frozen = false)
    {
        var entity = _world.NewEntity();
        if (position)
        {
            _positions.Add(entity);
        }

        if (velocity)
        {
            _velocities.Add(entity);
        }

        if (frozen)
        {
            _frozen.Add(entity);
        }

        return entity;
    }

    private static List<int> Walk(EcsFilter filter)
    {
        var entities = new List<int>();
        foreach (var entity in filter)
        {
            entities.Add(entity);
        }

        // Compares the stored count with the entities really visited, which gives each test that
        // uses Walk a check on Count as well.
        Assert.Equal(filter.Count, entities.Count);
        return entities;
    }

    private static List<int> Sorted(List<int> entities)
    {
        // Sorts the caller's own list in place. Tests use it where the order of a walk is not what
        // they check.
        entities.Sort();
        return entities;
    }
}
