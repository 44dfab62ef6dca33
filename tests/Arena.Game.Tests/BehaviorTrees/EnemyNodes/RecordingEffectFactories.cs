using System.Numerics;
using Arena.Game.Logic.Interfaces.Factories;

namespace Arena.Game.Tests.BehaviorTrees.EnemyNodes;

/// <summary>Notes every warning asked for; the leap warning's task is the test's to complete or fail.</summary>
internal sealed class RecordingEffectFactories : IEnemyAttackNotificationEffectFactory, IEnemyLeapAttackNotificationEffectFactory
{
    public List<(Vector3 Position, float Lifetime)> Melee { get; } = new();

    public List<(Vector3 Position, Quaternion Rotation, float Lifetime)> Leap { get; } = new();

    public Task LeapResult { get; set; } = Task.CompletedTask;

    public void SpawnAsync(Vector3 position, float lifetime) => Melee.Add((position, lifetime));

    public Task SpawnAsync(Vector3 position, Quaternion rotation, float lifetime)
    {
        Leap.Add((position, rotation, lifetime));
        return LeapResult;
    }
}
