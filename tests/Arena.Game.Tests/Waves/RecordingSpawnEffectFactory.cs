using System.Numerics;
using Arena.Engine;
using Arena.Game.Logic.Interfaces.Factories;

namespace Arena.Game.Tests.Waves;

/// <summary>Records where and when effects were asked for; places nothing.</summary>
internal sealed class RecordingSpawnEffectFactory : IEnemySpawnEffectFactory
{
    public List<(Vector3 Position, float Time)> Effects { get; } = new();

    /// <summary>When set, every request fails with this error instead.</summary>
    public Exception? Failure { get; set; }

    public Task SpawnAsync(Vector3 position)
    {
        Effects.Add((position, Platform.Time.Time));
        return Failure is null ? Task.CompletedTask : Task.FromException(Failure);
    }
}
