namespace Arena.Engine.Audio;

/// <summary>
/// Where audio sources play: a backend's sound device, or nowhere. Without a backend, playback is
/// silent: a source only records that it plays until it is stopped.
/// </summary>
public sealed class AudioOutput
{
    private readonly List<AudioSource> _sources = new();

    /// <summary>The device, or null for silence.</summary>
    public IAudioBackend? Backend { get; set; }

    /// <summary>Live audio sources, in creation order.</summary>
    public IReadOnlyList<AudioSource> Sources => _sources;

    internal void Add(AudioSource source) => _sources.Add(source);

    internal void Remove(AudioSource source) => _sources.Remove(source);
}
