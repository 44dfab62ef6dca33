using System.Text.Json.Serialization;
using Arena.Engine.Assets;
using Arena.Engine.Audio;

namespace Arena.Game.Data.Static.Audio;

/// <summary>One playable entry of the audio settings: a clip asked for by id.</summary>
public struct AudioConfig
{
    [JsonInclude]
    private AssetReference<AudioClip> _clipReference;

    [JsonInclude]
    private string? _id;

    [JsonInclude]
    private float _volume;

    public AudioConfig(AssetReference<AudioClip> clipReference, string id, float volume)
    {
        _clipReference = clipReference;
        _id = id;
        _volume = volume;
    }

    public readonly AssetReference<AudioClip> ClipReference => _clipReference;

    public readonly string Id => _id ?? string.Empty;

    /// <summary>Kept with the entry for the designer; playback uses the audio source's own volume.</summary>
    public readonly float Volume => _volume;
}
