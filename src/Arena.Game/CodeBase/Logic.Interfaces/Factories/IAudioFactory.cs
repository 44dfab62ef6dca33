using Arena.Engine.Audio;

namespace Arena.Game.Logic.Interfaces.Factories;

/// <summary>Makes a fresh audio source for each sound.</summary>
public interface IAudioFactory
{
    Task<AudioSource> SpawnAudioSourceAsync();
}
