using Arena.Engine;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Extensions;
using Arena.Game.Logic.Interfaces.Commands;
using Arena.Game.Logic.Interfaces.Factories;
using Arena.Game.Logic.Interfaces.Providers;

namespace Arena.Game.Logic.General.Commands;

/// <summary>Shows the spawn effect at a random enemy point, waits, then spawns an enemy of its kind there.</summary>
public sealed class SpawnEnemyCommand : ICommand
{
    private const float SpawnDelay = 2f;

    private readonly EnemyType _enemyType;

    public SpawnEnemyCommand(EnemyType enemyType)
    {
        _enemyType = enemyType;
    }

    public IEnemySpawnEffectFactory SpawnEffectFactory { get; set; } = null!;

    public ILevelProvider LevelProvider { get; set; } = null!;

    public IEnemyFactory EnemyFactory { get; set; } = null!;

    public async Task ExecuteAsync(CancellationToken cancellationToken)
    {
        // The level is read now, not at injection, so the script may be injected before the level exists.
        var position = LevelProvider.Level.CurrentValue!.EnemyPoints.Random().Position;
        await SpawnEffectFactory.SpawnAsync(position);

        // Only the delay watches the token: once it has passed, the enemy is spawned whatever happens.
        await Platform.Tasks.Delay(SpawnDelay, cancellationToken: cancellationToken);
        await EnemyFactory.SpawnAsync(_enemyType, position);
    }
}
