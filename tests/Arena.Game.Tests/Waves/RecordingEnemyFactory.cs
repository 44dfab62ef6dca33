using System.Numerics;
using Arena.Engine;
using Arena.Game.Data.Runtime;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Factories;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Tests.Actors;

namespace Arena.Game.Tests.Waves;

/// <summary>Makes bare enemies and records each request; registers them when given a provider.</summary>
internal sealed class RecordingEnemyFactory : IEnemyFactory
{
    private readonly IEnemyProvider? _enemyProvider;

    public RecordingEnemyFactory(IEnemyProvider? enemyProvider = null) => _enemyProvider = enemyProvider;

    public List<(EnemyType Type, Vector3 Position, float Time, long Frame)> Spawns { get; } = new();

    /// <summary>Which kinds end up registered; all of them unless set.</summary>
    public Func<EnemyType, bool> Registers { get; set; } = _ => true;

    /// <summary>What each spawn awaits before it completes; nothing unless set.</summary>
    public Func<Task> Loading { get; set; } = () => Task.CompletedTask;

    public int Count(EnemyType type) => Spawns.Count(spawn => spawn.Type == type);

    public async Task<Enemy> SpawnAsync(EnemyType enemyType, Vector3 position)
    {
        Spawns.Add((enemyType, position, Platform.Time.Time, Platform.Time.FrameCount));
        await Loading();
        var enemy = new Enemy(ActorObjects.Enemy(enemyType.ToString()), new ActorParameters(3, 1.5f), enemyType);
        if (_enemyProvider is not null && Registers(enemyType))
        {
            _enemyProvider.Register(enemy);
        }

        return enemy;
    }
}
