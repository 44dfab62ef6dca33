using System.Numerics;

namespace Arena.Game.Logic.Interfaces.Factories;

public interface IEnemySpawnEffectFactory
{
    /// <summary>Completes once the effect is placed; the effect removes itself later.</summary>
    Task SpawnAsync(Vector3 position);
}
