namespace Arena.Game.Logic.Interfaces.Services;

/// <summary>Plays the clip the audio settings list under an id.</summary>
public interface IAudioService
{
    /// <summary>Completes once playback has started.</summary>
    Task PlayAsync(string id);

    void Stop(string id);
}
