using Arena.Game.Logic.General.Objects.Actors;

namespace Arena.Game.Logic.Interfaces.Observers;

public interface IEnemyHealthObserver
{
    /// <summary>Raised with the enemy for its health at registration and for every change after.</summary>
    event Action<Enemy>? OnHealthChanged;
}
