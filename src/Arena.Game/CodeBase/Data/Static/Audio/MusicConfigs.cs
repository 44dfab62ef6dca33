using System.Text.Json.Serialization;

namespace Arena.Game.Data.Static.Audio;

/// <summary>The music entries of the audio settings.</summary>
public struct MusicConfigs
{
    [JsonInclude]
    private AudioConfig[]? _clips;

    public MusicConfigs(AudioConfig[] clips) => _clips = clips;

    /// <summary>The entries in the order they are searched; empty when the asset lists none.</summary>
    public readonly AudioConfig[] Clips => _clips ?? [];
}
