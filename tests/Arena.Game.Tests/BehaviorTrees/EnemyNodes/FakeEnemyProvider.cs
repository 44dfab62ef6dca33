using Arena.Engine.Reactive;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Providers;

namespace Arena.Game.Tests.BehaviorTrees.EnemyNodes;

internal sealed class FakeEnemyProvider : IEnemyProvider
{
    public ReactiveCollection<Enemy> Enemies { get; } = new();

    public void Register(Enemy enemy) => Enemies.Add(enemy);

    public void Unregister(Enemy enemy) => Enemies.Remove(enemy);
}
