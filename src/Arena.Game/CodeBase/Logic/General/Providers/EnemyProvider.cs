/*
 * Holds the registered enemies; Register and Unregister are the way to change the list, and
 * observers follow it through the read-only view made in the constructor.
 */
using Arena.Engine.Reactive;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Providers;

namespace Arena.Game.Logic.General.Providers;

public sealed class EnemyProvider : IEnemyProvider
{
    private readonly ReactiveCollection<Enemy> _enemies = new();

    public EnemyProvider()
    {
        Enemies = _enemies.AsReadOnly();
    }

    public ReadOnlyReactiveCollection<Enemy> Enemies { get; }

    public void Register(Enemy enemy) => _enemies.Add(enemy);

    public void Unregister(Enemy enemy) => _enemies.Remove(enemy);
}
