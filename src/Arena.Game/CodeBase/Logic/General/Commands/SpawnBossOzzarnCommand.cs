/*
 * Runs one boss spawn as a script step, using factories and a level provider that must be set
 * before ExecuteAsync is called.
 */
using Arena.Engine;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.Interfaces.Commands;
using Arena.Game.Logic.Interfaces.Factories;
using Arena.Game.Logic.Interfaces.Providers;

namespace Arena.Game.Logic.General.Commands;

/// <summary>Shows the spawn effect at the boss point, waits, then spawns the boss there.</summary>
public sealed class SpawnBossOzzarnCommand : ICommand
{
    private const float SpawnDelay = 2f;

    public IEnemySpawnEffectFactory SpawnEffectFactory { get; set; } = null!;

    public ILevelProvider LevelProvider { get; set; } = null!;

    public IEnemyFactory EnemyFactory { get; set; } = null!;

    public async Task ExecuteAsync(CancellationToken cancellationToken)
    {
        // Read once at execution, so the level must exist by then and the effect and the boss
        // share one position.
        var position = LevelProvider.Level.CurrentValue!.BossOzzarnPoint.Position;
        await SpawnEffectFactory.SpawnAsync(position);
        // Only this wait takes the token; cancelling it leaves the effect shown but spawns no
        // boss.
        await Platform.Tasks.Delay(SpawnDelay, cancellationToken: cancellationToken);
        await EnemyFactory.SpawnAsync(EnemyType.Boss_Ozzarn, position);
    }
}
