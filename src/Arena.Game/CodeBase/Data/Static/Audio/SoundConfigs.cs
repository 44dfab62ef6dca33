using System.Text.Json.Serialization;

namespace Arena.Game.Data.Static.Audio;

/// <summary>The sound entries of the audio settings.</summary>
public struct SoundConfigs
{
    [JsonInclude]
    private AudioConfig[]? _clips;

    public SoundConfigs(AudioConfig[] clips) => _clips = clips;

    /// <summary>The entries in the order they are searched; empty when the asset lists none.</summary>
    public readonly AudioConfig[] Clips => _clips ?? [];
}
