using System.Text.Json.Serialization;

namespace Arena.Game.Data.Static.Audio;

/// <summary>The audio settings asset: entries grouped as sound, music and ambient, searched in that order.</summary>
public sealed class AudioSettings
{
    [JsonInclude]
    private SoundConfigs _soundConfigs;

    [JsonInclude]
    private MusicConfigs _musicConfigs;

    [JsonInclude]
    private AmbientConfigs _ambientConfigs;

    public AudioSettings()
    {
    }

    public AudioSettings(SoundConfigs soundConfigs, MusicConfigs musicConfigs, AmbientConfigs ambientConfigs)
    {
        _soundConfigs = soundConfigs;
        _musicConfigs = musicConfigs;
        _ambientConfigs = ambientConfigs;
    }

    public SoundConfigs SoundConfigs => _soundConfigs;

    public MusicConfigs MusicConfigs => _musicConfigs;

    public AmbientConfigs AmbientConfigs => _ambientConfigs;
}
