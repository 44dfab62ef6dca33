/*
 * Covers the life of entity ids in an EcsWorld: how they are handed out, when they die, how they
 * are reused and what the debug readers list. Pools obtained from the world add and remove
 * components, and the world's answers are checked after each change. An entity dies by DelEntity
 * or by losing its last component, and its id then goes to a later entity, so the tests also check
 * that nothing of the old one remains.
 */
using Arena.Engine.Ecs;

namespace Arena.Engine.Tests.Ecs;

public sealed class EcsEntityTests
{
    [Fact]
    public void Deleted_entity_id_is_reused_by_the_next_new_entity()
    {
        using var world = new EcsWorld();
        var first = world.NewEntity();
        var second = world.NewEntity();

        world.DelEntity(first);

        Assert.False(world.IsEntityAlive(first));
        Assert.True(world.IsEntityAlive(second));
        // The freed id is used up first; only then does numbering go on after the highest id so
        // far.
        Assert.Equal(first, world.NewEntity());
        Assert.Equal(second + 1, world.NewEntity());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(100)]
    public void Ids_never_handed_out_are_not_alive(int entity)
    {
        // The world has handed out nothing yet, so even 0 is unknown. Negative ids and ids far
        // beyond those in use must give false and not throw.
        using var world = new EcsWorld();

        Assert.False(world.IsEntityAlive(entity));
    }

    [Fact]
    public void Removing_the_last_component_deletes_the_entity()
    {
        using var world = new EcsWorld();
        var positions = world.GetPool<Position>();
        var velocities = world.GetPool<Velocity>();
        var entity = world.NewEntity();
        positions.Add(entity);
        velocities.Add(entity);

        // The count goes from 2 to 1 here and the entity lives; the second Del takes it to 0 and
        // the entity with it.
        positions.Del(entity);
        Assert.True(world.IsEntityAlive(entity));
        Assert.Equal(1, world.GetComponentsCount(entity));

        velocities.Del(entity);
        Assert.False(world.IsEntityAlive(entity));
        Assert.Equal(0, world.GetComponentsCount(entity));
    }

    [Fact]
    public void Entity_without_components_stays_alive_until_deleted()
    {
        using var world = new EcsWorld();
        // Having no components is not what kills an entity; removing the last one is. A new entity
        // can thus wait for its first component.
        var entity = world.NewEntity();

        Assert.True(world.IsEntityAlive(entity));
        Assert.Equal(0, world.GetComponentsCount(entity));
    }

    [Fact]
    public void Deleting_an_entity_removes_its_components_and_a_second_delete_does_nothing()
    {
        using var world = new EcsWorld();
        var positions = world.GetPool<Position>();
        var frozen = world.GetPool<Frozen>();
        var entity = world.NewEntity();
        positions.Add(entity);
        frozen.Add(entity);

        world.DelEntity(entity);
        // The id is already free. Freeing it twice could hand the same id to two later entities.
        world.DelEntity(entity);

        Assert.False(positions.Has(entity));
        Assert.False(frozen.Has(entity));
        var reborn = world.NewEntity();
        Assert.Equal(entity, reborn);
        Assert.Equal(0, world.GetComponentsCount(reborn));
    }

    [Fact]
    public void GetAllEntities_lists_only_live_entities_into_the_callers_list()
    {
        using var world = new EcsWorld();
        var a = world.NewEntity();
        var b = world.NewEntity();
        var c = world.NewEntity();
        world.DelEntity(b);
        // The 42 is there to be wiped: the method replaces what the list held and does not append
        // to it.
        var entities = new List<int> { 42 };

        var count = world.GetAllEntities(entities);

        Assert.Equal(2, count);
        Assert.Equal([a, c], entities);
    }

    [Fact]
    public void Debug_readers_return_an_entitys_pools_and_boxed_values_in_pool_order()
    {
        using var world = new EcsWorld();
        // The pools are requested velocity first, but the components are added position first. The
        // expected order below therefore shows that pool creation decides, not the order of
        // adding.
        var velocities = world.GetPool<Velocity>();
        var positions = world.GetPool<Position>();
        var entity = world.NewEntity();
        positions.Add(entity).X = 7;
        velocities.Add(entity).Dx = -2;
        var pools = new List<IEcsPool>();
        var values = new List<object>();

        Assert.Equal(2, world.GetComponentPools(entity, pools));
        Assert.Equal(2, world.GetComponentValues(entity, values));

        Assert.Equal([velocities, positions], pools);
        Assert.Equal(new Velocity { Dx = -2 }, Assert.IsType<Velocity>(values[0]));
        Assert.Equal(new Position { X = 7 }, Assert.IsType<Position>(values[1]));
        // The next id was never handed out. The list still holds two values from the call above,
        // so it must be emptied even when there is nothing to return.
        Assert.Equal(0, world.GetComponentValues(entity + 1, values));
        Assert.Empty(values);
    }

    [Fact]
    public void A_disposed_world_refuses_new_entities_pools_and_filters()
    {
        var world = new EcsWorld();
        var entity = world.NewEntity();
        world.GetPool<Position>().Add(entity);

        world.Dispose();
        // A second Dispose must do nothing, not throw.
        world.Dispose();

        // Asking about an entity still works after disposal and answers false, whereas the calls
        // below, which would create something, throw.
        Assert.False(world.IsEntityAlive(entity));
        Assert.Throws<ObjectDisposedException>(() => world.NewEntity());
        Assert.Throws<ObjectDisposedException>(() => world.GetPool<Position>());
        Assert.Throws<ObjectDisposedException>(() => world.Filter<Position>());
    }
}
