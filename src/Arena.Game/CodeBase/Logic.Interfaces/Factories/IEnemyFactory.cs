using System.Numerics;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Objects.Actors;

namespace Arena.Game.Logic.Interfaces.Factories;

public interface IEnemyFactory
{
    /// <summary>Builds an enemy of the kind at a world position; it is registered before its tree first runs.</summary>
    Task<Enemy> SpawnAsync(EnemyType enemyType, Vector3 position);
}
