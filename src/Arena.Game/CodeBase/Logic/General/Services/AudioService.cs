using Arena.Game.Logic.Interfaces.Factories;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Logic.General.Services;

public sealed class AudioService : IAudioService
{
    private readonly SingleAudioPlayer _singleAudioPlayer;

    public AudioService(
        IAudioSettingsProvider audioSettingsProvider,
        IAudioFactory audioFactory,
        IAddressableService addressableService)
    {
        _singleAudioPlayer = new SingleAudioPlayer(audioSettingsProvider, audioFactory, addressableService);
    }

    public Task PlayAsync(string id) => _singleAudioPlayer.PlayAsync(id);

    /// <summary>A sound plays until its clip ends or its scene is unloaded, so there is nothing to stop.</summary>
    public void Stop(string id)
    {
    }
}
