using System.Numerics;

namespace Arena.Game.Logic.Interfaces.Factories;

/// <summary>The melee-attack warning.</summary>
public interface IEnemyAttackNotificationEffectFactory
{
    /// <summary>
    /// Places a warning at <paramref name="position"/> that plays over <paramref name="lifetime"/> seconds and
    /// is then destroyed. Runs on by itself; a failure is reported as uncaught.
    /// </summary>
    void SpawnAsync(Vector3 position, float lifetime);
}
