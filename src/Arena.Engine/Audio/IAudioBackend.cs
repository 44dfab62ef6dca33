namespace Arena.Engine.Audio;

/// <summary>
/// What a sound device does for the engine. The backend reads each playing source's
/// <see cref="AudioSource.Volume"/> and <see cref="AudioSource.Loop"/> every frame from
/// <see cref="AudioOutput.Sources"/>.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts the source's clip from its beginning.</summary>
    void Play(AudioSource source);

    /// <summary>Stops the source.</summary>
    void Stop(AudioSource source);

    /// <summary>True while the source's clip is heard (a clip that is not looped stops at its end).</summary>
    bool IsPlaying(AudioSource source);
}
