/*
 * Checks how component pools behave through the public world API: creation, storage, lookup and
 * errors. A test builds its own world, gets pools from it by component type, and adds or removes
 * components on entity ids that the world hands out. Pool ids and entity ids come from the world,
 * so the order of the setup calls decides the expected numbers. The world is disposed when the
 * test method ends.
 */
using Arena.Engine.Ecs;

namespace Arena.Engine.Tests.Ecs;

public sealed class EcsPoolTests
{
    [Fact]
    public void Pools_are_created_on_first_request_and_reused_afterwards()
    {
        using var world = new EcsWorld();
        Assert.Equal(0, world.PoolsCount);

        // Ids follow the order of first requests, so swapping these two lines would swap ids 0 and
        // 1 below.
        var positions = world.GetPool<Position>();
        var velocities = world.GetPool<Velocity>();

        Assert.Same(positions, world.GetPool<Position>());
        Assert.Equal(2, world.PoolsCount);
        Assert.Equal(0, positions.Id);
        Assert.Equal(1, velocities.Id);
        Assert.Equal(typeof(Velocity), velocities.ComponentType);
        Assert.Same(velocities, world.GetPoolById(1));
    }

    /// <summary>
    /// Two pools take ids 0 and 1, so -1 and 2 are the nearest ids on either side of the valid
    /// range.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void GetPoolById_returns_null_outside_the_created_ids(int id)
    {
        using var world = new EcsWorld();
        world.GetPool<Position>();
        world.GetPool<Velocity>();

        Assert.Null(world.GetPoolById(id));
    }

    [Fact]
    public void Values_survive_other_entities_being_removed_and_the_pool_growing()
    {
        // Starting at room for two entities makes the 40 additions force growth, while X holds the
        // index so a misplaced value shows.
        using var world = new EcsWorld(entityCapacity: 2);
        var positions = world.GetPool<Position>();
        var entities = new int[40];
        for (var i = 0; i < entities.Length; i++)
        {
            entities[i] = world.NewEntity();
            positions.Add(entities[i]).X = i;
        }

        // Removing indexes 0, 3, 6 up to 39 punches 14 holes among the values, and the other 26
        // must still be found under their own entity.
        for (var i = 0; i < entities.Length; i += 3)
        {
            positions.Del(entities[i]);
        }

        for (var i = 0; i < entities.Length; i++)
        {
            Assert.Equal(i % 3 != 0, positions.Has(entities[i]));
            if (i % 3 != 0)
            {
                Assert.Equal(i, positions.Get(entities[i]).X);
            }
        }
    }

    [Fact]
    public void Get_returns_a_reference_into_the_pool()
    {
        using var world = new EcsWorld();
        var positions = world.GetPool<Position>();
        var entity = world.NewEntity();
        positions.Add(entity);

        positions.Get(entity).X = 5;
        positions.Get(entity).X++;

        Assert.Equal(6, positions.Get(entity).X);
    }

    [Fact]
    public void A_re_added_component_starts_from_default()
    {
        using var world = new EcsWorld();
        var positions = world.GetPool<Position>();
        var velocities = world.GetPool<Velocity>();
        var entity = world.NewEntity();
        // This second component keeps the entity alive, since an entity that loses its last
        // component is destroyed and could not take the new Position.
        velocities.Add(entity);
        positions.Add(entity).X = 9;

        positions.Del(entity);

        Assert.Equal(0, positions.Add(entity).X);
    }

    [Fact]
    public void Store_errors_reach_the_caller()
    {
        using var world = new EcsWorld();
        var positions = world.GetPool<Position>();
        var entity = world.NewEntity();
        positions.Add(entity);
        var other = world.NewEntity();
        world.DelEntity(other);

        Assert.Throws<InvalidOperationException>(() => positions.Add(entity));
        Assert.Throws<InvalidOperationException>(() => positions.Add(other));
        Assert.Throws<InvalidOperationException>(() => positions.Get(other));
        // The entity is alive here but has no Velocity, a different case from the destroyed entity
        // above.
        Assert.Throws<InvalidOperationException>(() => world.GetPool<Velocity>().Get(entity));
    }

    [Fact]
    public void Deleting_a_missing_component_changes_nothing()
    {
        using var world = new EcsWorld();
        var positions = world.GetPool<Position>();
        var entity = world.NewEntity();
        positions.Add(entity);

        world.GetPool<Velocity>().Del(entity);
        // Del accepts even an id that no entity can have, whereas Add and Get throw on a bad
        // target.
        positions.Del(-1);

        Assert.True(world.IsEntityAlive(entity));
        Assert.Equal(1, world.GetComponentsCount(entity));
    }
}
