/*
 * Turns command objects into short text so that whole waves can be compared as strings. A
 * composite is described step by step and joined with commas, and private settings of a step are
 * read through Field by reflection.
 */
using System.Globalization;
using System.Reflection;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Commands;
using Arena.Game.Logic.Interfaces.Commands;

namespace Arena.Game.Tests.Waves;

/// <summary>Writes a wave back in the designers' notation ("wait 4, S1, clear") from its command objects.</summary>
internal static class WaveScriptNotation
{
    public static string Describe(CompositeCommand wave) => string.Join(", ", wave.Commands.Select(Describe));

    /// <summary>
    /// Skeletons print their enum value plus one, so value 3 gives "S4". A command without an arm
    /// of its own prints its class name, which makes a comparison fail visibly instead of throwing.
    /// </summary>
    public static string Describe(ICommand command) => command switch
    {
        WaitSecondsCommand wait => "wait " + Field<float>(wait, "_seconds").ToString(CultureInfo.InvariantCulture),
        SpawnEnemyCommand spawn => Field<EnemyType>(spawn, "_enemyType") switch
        {
            EnemyType.Mucus_Ozzarn => "mucus",
            var type => "S" + ((int)type + 1).ToString(CultureInfo.InvariantCulture),
        },
        SpawnBossOzzarnCommand => "boss",
        SpawnTentacleCommand => "tentacles",
        WaitDestroyAllEnemiesCommand clear => Field<EnemyType?>(clear, "_enemyType") switch
        {
            null => "clear",
            EnemyType.Mucus_Ozzarn => "clear mucus",
            EnemyType.Tentacle_Ozzarn => "clear tentacles",
            var type => "clear " + type,
        },
        _ => command.GetType().Name,
    };

    /// <summary>
    /// The names must match private fields declared on the command's own class; a renamed field
    /// ends in a null reference here.
    /// </summary>
    private static T Field<T>(object command, string name) =>
        (T)command.GetType().GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(command)!;
}
