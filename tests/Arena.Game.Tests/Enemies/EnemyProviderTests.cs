/*
 * Tests EnemyProvider as an ordered collection of enemies with add and remove events. Each test
 * subscribes before the first Register, then compares the recorded events and the final list.
 */
using Arena.Game.Logic.General.Providers;
using Arena.Game.Tests.Support;
using R3;

namespace Arena.Game.Tests.Enemies;

public sealed class EnemyProviderTests
{
    [Fact]
    public void Enemies_keep_registration_order_and_add_subscribers_already_count_the_new_one()
    {
        using var host = GameTestHost.Create(out _);
        var provider = new EnemyProvider();
        var seen = new List<(int Index, int Count)>();
        // Count is read inside the handler, so (0, 1) shows that the first enemy is already in the
        // list when its event fires.
        using var subscription = provider.Enemies.ObserveAdd().Subscribe(e => seen.Add((e.Index, provider.Enemies.Count)));
        var (first, second) = (EnemyObjects.Create(), EnemyObjects.Create());

        provider.Register(first);
        provider.Register(second);

        Assert.Equal(new[] { (0, 1), (1, 2) }, seen);
        Assert.Equal(new[] { first, second }, provider.Enemies);
    }

    [Fact]
    public void Unregister_removes_with_the_former_index_and_ignores_an_enemy_not_registered()
    {
        using var host = GameTestHost.Create(out _);
        var provider = new EnemyProvider();
        var removed = new List<int>();
        using var subscription = provider.Enemies.ObserveRemove().Subscribe(e => removed.Add(e.Index));
        var (first, second) = (EnemyObjects.Create(), EnemyObjects.Create());
        provider.Register(first);
        provider.Register(second);

        // This enemy was never registered, and the last call below repeats a removal. Neither may
        // raise an event or throw.
        provider.Unregister(EnemyObjects.Create());
        provider.Unregister(second);
        provider.Unregister(second);

        // The second enemy stood at index 1 before it was removed, and only that removal is
        // reported.
        Assert.Equal(new[] { 1 }, removed);
        Assert.Equal(new[] { first }, provider.Enemies);
    }
}
