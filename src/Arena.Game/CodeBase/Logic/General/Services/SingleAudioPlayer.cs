using Arena.Game.Logic.Interfaces.Factories;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Logic.General.Services;

/// <summary>Plays one sound on a new audio source: entry, then clip, then source.</summary>
public sealed class SingleAudioPlayer
{
    private readonly IAudioSettingsProvider _audioSettingsProvider;
    private readonly IAudioFactory _audioFactory;
    private readonly IAddressableService _addressableService;

    public SingleAudioPlayer(
        IAudioSettingsProvider audioSettingsProvider,
        IAudioFactory audioFactory,
        IAddressableService addressableService)
    {
        _audioSettingsProvider = audioSettingsProvider;
        _audioFactory = audioFactory;
        _addressableService = addressableService;
    }

    /// <summary>Completes once playback has started, not when the clip ends.</summary>
    public async Task PlayAsync(string id)
    {
        var config = await _audioSettingsProvider.GetAudioConfigAsync(id);
        var clip = await _addressableService.LoadAsync(config.ClipReference);
        var source = await _audioFactory.SpawnAudioSourceAsync();
        source.Clip = clip;
        source.Play();
    }
}
