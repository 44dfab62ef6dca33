/*
 * Holds a command sequence until the registered enemies, or those of one kind, are gone. The
 * constructor picks the mode, and ExecuteAsync polls HasEnemies until it returns false.
 */
using Arena.Engine;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.Interfaces.Commands;
using Arena.Game.Logic.Interfaces.Providers;

namespace Arena.Game.Logic.General.Commands;

/// <summary>Waits until no enemy is registered, or none of the given kind; tested once per frame, never within the call.</summary>
public sealed class WaitDestroyAllEnemiesCommand : ICommand
{
    /// <summary>
    /// Null means enemies of every kind count.
    /// </summary>
    private readonly EnemyType? _enemyType;

    public WaitDestroyAllEnemiesCommand()
    {
    }

    public WaitDestroyAllEnemiesCommand(EnemyType enemyType)
    {
        _enemyType = enemyType;
    }

    public IEnemyProvider EnemyProvider { get; set; } = null!;

    public Task ExecuteAsync(CancellationToken cancellationToken) =>
        Platform.Tasks.WaitWhile(HasEnemies, cancellationToken);

    private bool HasEnemies()
    {
        var enemies = EnemyProvider.Enemies;
        // Without a kind the count alone decides; with one, a single match keeps the wait going,
        // and an empty collection ends it.
        if (_enemyType is not { } enemyType)
        {
            return enemies.Count > 0;
        }

        foreach (var enemy in enemies)
        {
            if (enemy.Type == enemyType)
            {
                return true;
            }
        }

        return false;
    }
}
