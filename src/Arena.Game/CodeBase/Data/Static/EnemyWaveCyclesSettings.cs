using System.Text.Json;
using System.Text.Json.Serialization;

namespace Arena.Game.Data.Static;

/// <summary>
/// A settings asset of wave cycles; the game runs the coded waves and never loads it. A stored list
/// that is missing, or a cycle without an id or waves, is refused at load, naming the field.
/// </summary>
public sealed class EnemyWaveCyclesSettings : IJsonOnDeserialized
{
    [JsonInclude]
    private EnemyWaveCycleData[] _cycles = [];

    public EnemyWaveCycleData[] Cycles => _cycles;

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (_cycles is null)
        {
            throw new JsonException($"\"{nameof(_cycles)}\" is empty; it must be a list of cycles.");
        }

        for (var i = 0; i < _cycles.Length; i++)
        {
            if (string.IsNullOrEmpty(_cycles[i].Id))
            {
                throw new JsonException($"\"{nameof(_cycles)}[{i}].{nameof(EnemyWaveCycleData.Id)}\" is empty; a cycle is named by its id.");
            }

            if (_cycles[i].Waves is null)
            {
                throw new JsonException($"\"{nameof(_cycles)}[{i}].{nameof(EnemyWaveCycleData.Waves)}\" is empty; it must be a list of waves.");
            }
        }
    }
}
