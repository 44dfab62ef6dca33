using System.Text.Json.Serialization;

namespace Arena.Game.Data.Static;

/// <summary>A settings asset of wave cycles; the game runs the coded waves and never loads it.</summary>
public sealed class EnemyWaveCyclesSettings
{
    [JsonInclude]
    private EnemyWaveCycleData[] _cycles = [];

    public EnemyWaveCycleData[] Cycles => _cycles;
}
