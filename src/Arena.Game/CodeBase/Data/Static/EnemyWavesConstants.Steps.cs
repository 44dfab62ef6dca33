/*
 * Supplies the short factory methods that let a wave be written as one line of steps. Wave wraps
 * its arguments, in the order written, into one composite, and the other helpers each make a
 * single step for it. They keep no state, so they can be called while the class's static fields
 * are still being initialised.
 */
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Commands;
using Arena.Game.Logic.Interfaces.Commands;

namespace Arena.Game.Data.Static;

// The words the wave scripts are written in; every call makes a new command.
public static partial class EnemyWavesConstants
{
    private static CompositeCommand Wave(params ICommand[] commands) => new(commands);

    private static WaitSecondsCommand Wait(float seconds) => new(seconds);

    private static SpawnEnemyCommand S1() => new(EnemyType.Skeleton_v1);

    private static SpawnEnemyCommand S2() => new(EnemyType.Skeleton_v2);

    private static SpawnEnemyCommand S3() => new(EnemyType.Skeleton_v3);

    private static SpawnEnemyCommand S4() => new(EnemyType.Skeleton_v4);

    private static SpawnEnemyCommand S5() => new(EnemyType.Skeleton_v5);

    private static SpawnEnemyCommand Mucus() => new(EnemyType.Mucus_Ozzarn);

    private static SpawnBossOzzarnCommand Boss() => new();

    private static SpawnTentacleCommand Tentacles() => new();

    private static WaitDestroyAllEnemiesCommand Clear() => new();

    /// <summary>
    /// Narrows the wait to one enemy kind, where the overload without an argument names none.
    /// </summary>
    private static WaitDestroyAllEnemiesCommand Clear(EnemyType enemyType) => new(enemyType);
}
