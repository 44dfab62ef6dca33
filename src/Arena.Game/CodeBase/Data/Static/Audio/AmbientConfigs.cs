using System.Text.Json.Serialization;

namespace Arena.Game.Data.Static.Audio;

/// <summary>The ambient entries of the audio settings.</summary>
public struct AmbientConfigs
{
    [JsonInclude]
    private AudioConfig[]? _clips;

    public AmbientConfigs(AudioConfig[] clips) => _clips = clips;

    /// <summary>The entries in the order they are searched; empty when the asset lists none.</summary>
    public readonly AudioConfig[] Clips => _clips ?? [];
}
