/*
 * Serves tests as an enemy provider whose contents they change through Register and Unregister,
 * while consumers get only a read-only view.
 */
using Arena.Engine.Reactive;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Providers;

namespace Arena.Game.Tests.BehaviorTrees.EnemyNodes;

internal sealed class FakeEnemyProvider : IEnemyProvider
{
    private readonly ReactiveCollection<Enemy> _enemies = new();

    public ReadOnlyReactiveCollection<Enemy> Enemies => _enemies.AsReadOnly();

    public void Register(Enemy enemy) => _enemies.Add(enemy);

    public void Unregister(Enemy enemy) => _enemies.Remove(enemy);
}
