using Arena.Game.Data.Static.Audio;

namespace Arena.Game.Logic.Interfaces.Providers;

/// <summary>Finds audio entries by id; the settings are loaded once, on the first lookup.</summary>
public interface IAudioSettingsProvider
{
    Task<AudioConfig> GetAudioConfigAsync(string id);
}
