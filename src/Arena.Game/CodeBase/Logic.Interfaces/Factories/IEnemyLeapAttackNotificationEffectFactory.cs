using System.Numerics;

namespace Arena.Game.Logic.Interfaces.Factories;

/// <summary>The leap-attack warning.</summary>
public interface IEnemyLeapAttackNotificationEffectFactory
{
    /// <summary>
    /// Places a warning at <paramref name="position"/>, turned by <paramref name="rotation"/>, that plays over
    /// <paramref name="lifetime"/> seconds and is then destroyed. Completes once the warning is placed.
    /// </summary>
    Task SpawnAsync(Vector3 position, Quaternion rotation, float lifetime);
}
