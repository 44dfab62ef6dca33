/*
 * Looks up one audio entry in settings that are loaded through the asset service. A lookup first
 * awaits the lazy task, whose loader fills the config field, and then scans the three clip lists
 * in turn. Since the scan stops at the first match, an id present in two lists yields the entry
 * from the earlier one.
 */
using Arena.Engine.Tasks;
using Arena.Game.Data.Static;
using Arena.Game.Data.Static.Audio;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Logic.General.Providers;

/// <summary>Finds audio entries by id, searching sound, then music, then ambient; the settings load once, on first lookup.</summary>
public sealed class AudioSettingsProvider : IAudioSettingsProvider
{
    private readonly IAddressableService _addressableService;
    private readonly LazyTask<AudioSettings> _prepareResourcesTask;
    private AudioSettings? _config;

    public AudioSettingsProvider(IAddressableService addressableService)
    {
        _addressableService = addressableService;
        _prepareResourcesTask = new LazyTask<AudioSettings>(PrepareResourcesAsync);
    }

    public async Task<AudioConfig> GetAudioConfigAsync(string id)
    {
        await _prepareResourcesTask;
        // Not null here: the awaited loader sets the field before its task completes.
        var config = _config!;
        // For an id found only in music, the first call returns false, the second fills found and
        // the ambient list is not searched.
        if (TryFind(config.SoundConfigs.Clips, id, out var found)
            || TryFind(config.MusicConfigs.Clips, id, out found)
            || TryFind(config.AmbientConfigs.Clips, id, out found))
        {
            return found;
        }

        throw new NotImplementedException("Not found audio " + id);
    }

    private static bool TryFind(AudioConfig[] clips, string id, out AudioConfig found)
    {
        foreach (var clip in clips)
        {
            // Ordinal comparison makes ids case-sensitive.
            if (string.Equals(clip.Id, id, StringComparison.Ordinal))
            {
                found = clip;
                return true;
            }
        }

        found = default;
        return false;
    }

    private async Task<AudioSettings> PrepareResourcesAsync()
    {
        _config = await _addressableService.LoadAsync<AudioSettings>(AddressableConstants.AudioSettings);
        return _config;
    }
}
