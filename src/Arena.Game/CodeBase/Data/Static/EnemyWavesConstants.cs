/*
 * Defines the main fight as data: each private property describes one wave with the step helpers,
 * and the public array gathers them in playing order. Each wave opens with a 4-second wait, and
 * the first sixteen end with a Clear() that names no kind. New enemy kinds come in gradually: S2
 * in wave 6, S3 in wave 9, S4 in wave 12 and S5 in wave 14.
 */
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Commands;

namespace Arena.Game.Data.Static;

/// <summary>
/// The seventeen waves of the main fight. Built once per process and shared by every load of the main
/// scene, which injects its own collaborators into these same commands.
/// </summary>
public static partial class EnemyWavesConstants
{
    /// <summary>
    /// Reads each property once, when the class is initialised, and keeps the resulting commands.
    /// The waves must stay properties: static fields declared below this one would still be null
    /// here.
    /// </summary>
    public static readonly CompositeCommand[] MainEnemyWaves =
    [
        Wave_1, Wave_2, Wave_3, Wave_4, Wave_5, Wave_6, Wave_7, Wave_8, Wave_9,
        Wave_10, Wave_11, Wave_12, Wave_13, Wave_14, Wave_15, Wave_16, Wave_17,
    ];

    /// <summary>
    /// Builds a new composite on every read, so only the instance held in MainEnemyWaves is the
    /// shared one.
    /// </summary>
    private static CompositeCommand Wave_1 => Wave(Wait(4), S1(), Clear());

    private static CompositeCommand Wave_2 => Wave(Wait(4), S1(), Wait(2), S1(), Clear());

    private static CompositeCommand Wave_3 => Wave(Wait(4), S1(), S1(), Wait(3), S1(), Clear());

    private static CompositeCommand Wave_4 => Wave(Wait(4), S1(), S1(), Wait(2), S1(), S1(), Clear());

    /// <summary>
    /// Spawns four enemies one second apart; the waits add up to 4 + 1 + 1 + 1 + 1 = 8 seconds
    /// before Clear.
    /// </summary>
    private static CompositeCommand Wave_5 =>
        Wave(Wait(4), S1(), Wait(1), S1(), Wait(1), S1(), Wait(1), S1(), Wait(1), Clear());

    private static CompositeCommand Wave_6 => Wave(Wait(4), S2(), Wait(2), S1(), S1(), Clear());

    private static CompositeCommand Wave_7 =>
        Wave(Wait(4), S2(), S2(), Wait(3), S1(), Wait(1), S1(), Wait(1), S1(), Clear());

    private static CompositeCommand Wave_8 => Wave(Wait(4), S1(), S1(), Wait(4), S2(), S1(), S1(), Clear());

    private static CompositeCommand Wave_9 => Wave(Wait(4), S3(), Clear());

    private static CompositeCommand Wave_10 => Wave(Wait(4), S2(), Wait(1), S3(), Wait(3), S1(), S1(), Clear());

    private static CompositeCommand Wave_11 => Wave(Wait(4), S1(), S2(), Wait(2), S3(), S1(), S3(), Clear());

    private static CompositeCommand Wave_12 => Wave(Wait(4), S4(), S1(), S1(), Clear());

    private static CompositeCommand Wave_13 => Wave(Wait(4), S4(), S4(), Wait(2), S3(), S3(), Clear());

    private static CompositeCommand Wave_14 => Wave(Wait(4), S5(), S2(), S2(), Clear());

    private static CompositeCommand Wave_15 =>
        Wave(Wait(4), S3(), S3(), Wait(2), S4(), S4(), Wait(3), S5(), Clear());

    /// <summary>
    /// Puts no wait between its seven spawns, five S1 and then two S5.
    /// </summary>
    private static CompositeCommand Wave_16 => Wave(Wait(4), S1(), S1(), S1(), S1(), S1(), S5(), S5(), Clear());

    // The boss wave waits only by kind: it is over once the second set of tentacles is gone, boss or no boss.
    private static CompositeCommand Wave_17 => Wave(
        Wait(4),
        Boss(),
        Mucus(),
        Mucus(),
        Wait(4),
        Mucus(),
        Mucus(),
        Wait(4),
        Mucus(),
        Mucus(),
        Mucus(),
        Clear(EnemyType.Mucus_Ozzarn),
        Mucus(),
        Tentacles(),
        Clear(EnemyType.Tentacle_Ozzarn),
        Clear(EnemyType.Mucus_Ozzarn),
        Mucus(),
        Mucus(),
        Wait(1),
        Clear(EnemyType.Mucus_Ozzarn),
        Tentacles(),
        Clear(EnemyType.Tentacle_Ozzarn));
}
