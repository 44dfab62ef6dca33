using Arena.Engine.Reactive;
using Arena.Game.Logic.General.Objects.Actors;

namespace Arena.Game.Logic.Interfaces.Providers;

/// <summary>The registry of the live enemies of the scene, in registration order.</summary>
public interface IEnemyProvider
{
    /// <summary>Read it and observe it; only <see cref="Register"/> and <see cref="Unregister"/> change it.</summary>
    ReadOnlyReactiveCollection<Enemy> Enemies { get; }

    /// <summary>Appends the enemy; the add event runs before this returns.</summary>
    void Register(Enemy enemy);

    /// <summary>Removes the enemy; one that is not registered raises nothing.</summary>
    void Unregister(Enemy enemy);
}
