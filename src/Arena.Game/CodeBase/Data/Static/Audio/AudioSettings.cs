using System.Text.Json;
using System.Text.Json.Serialization;

namespace Arena.Game.Data.Static.Audio;

/// <summary>
/// The audio settings asset: entries grouped as sound, music and ambient, searched in that order. A stored
/// entry without a clip or an id, or with a volume too large for a float, is refused at load, naming the field.
/// </summary>
public sealed class AudioSettings : IJsonOnDeserialized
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

    void IJsonOnDeserialized.OnDeserialized()
    {
        Check(nameof(_soundConfigs), _soundConfigs.Clips);
        Check(nameof(_musicConfigs), _musicConfigs.Clips);
        Check(nameof(_ambientConfigs), _ambientConfigs.Clips);
    }

    private static void Check(string group, AudioConfig[] clips)
    {
        for (var i = 0; i < clips.Length; i++)
        {
            var entry = $"{group}._clips[{i}]";
            if (!clips[i].ClipReference.IsSet)
            {
                throw new JsonException($"\"{entry}._clipReference\" is empty; it must name an audio clip.");
            }

            if (clips[i].Id.Length == 0)
            {
                throw new JsonException($"\"{entry}._id\" is empty; an entry is asked for by its id.");
            }

            // Playback leaves the volume alone, so any number is kept, but not one a float cannot hold.
            if (!float.IsFinite(clips[i].Volume))
            {
                throw new JsonException(FormattableString.Invariant($"\"{entry}._volume\" is {clips[i].Volume}; it must be a number a float can hold."));
            }
        }
    }
}
