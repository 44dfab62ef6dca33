/*
 * Produces audio sources on demand: each call loads the template through the addressable service,
 * instantiates it and returns the AudioSource found on the copy's root. The caller gets a separate
 * copy per call, and nothing here keeps track of it.
 */
using Arena.Engine;
using Arena.Engine.Audio;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.Interfaces.Factories;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Logic.General.Factories;

/// <summary>Copies the audio-source template into the active scene; copies live until their scene ends.</summary>
public sealed class AudioFactory : IAudioFactory
{
    private readonly IAddressableService _addressableService;

    public AudioFactory(IAddressableService addressableService)
    {
        _addressableService = addressableService;
    }

    public async Task<AudioSource> SpawnAudioSourceAsync()
    {
        var template = await _addressableService.LoadAsync<Template>(AddressableConstants.AudioSource);
        var copy = Platform.Instantiate(template);
        // A copy without an AudioSource on its root is destroyed and the call throws, so the
        // result is never null.
        return SpawnedRoot.RootComponent<AudioSource>(copy, AddressableConstants.AudioSource);
    }
}
