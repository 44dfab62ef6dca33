using Arena.Engine.Scenes;

namespace Arena.Engine.Audio;

/// <summary>Plays a clip on its object; destroying the object stops it.</summary>
public sealed class AudioSource : Component
{
    private AudioOutput? _output;
    private float _volume = 1f;
    private bool _playingSilently;

    /// <summary>The clip played.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Loudness from 0 to 1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Starts over at the end of the clip.</summary>
    public bool Loop { get; set; }

    /// <summary>True while the clip plays.</summary>
    public bool IsPlaying => _output?.Backend is { } backend ? backend.IsPlaying(this) : _playingSilently;

    /// <summary>Plays the clip from its beginning; does nothing without a clip.</summary>
    public void Play()
    {
        if (Clip is null || _output is null)
        {
            return;
        }

        if (_output.Backend is { } backend)
        {
            backend.Play(this);
        }
        else
        {
            _playingSilently = true;
        }
    }

    /// <summary>Stops playback.</summary>
    public void Stop()
    {
        _playingSilently = false;
        _output?.Backend?.Stop(this);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        _output = Platform.Current.Audio;
        _output.Add(this);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        Stop();
        _output?.Remove(this);
    }
}
