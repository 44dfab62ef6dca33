/*
 * Keeps two caches: decoded sounds by clip, and a voice, meaning an alias of such a sound, by
 * source. Play fills both, Stop and IsPlaying look only at the voice, and Run tends the voices
 * each frame. A voice's Active flag records that the source should be sounding, which the device
 * alone cannot tell. Sounds stay loaded until Dispose, while aliases go when their source is
 * destroyed or changes clip.
 */
using Arena.Engine.Audio;
using Arena.Engine.Diagnostics;
using Arena.Engine.Loop;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Audio;

/// <summary>
/// Plays audio sources on the sound device. Each clip is decoded once (WAV or OGG); each source
/// plays its own alias of it, so one clip can sound from several sources at once. Once per frame
/// it applies every source's volume, restarts looped clips that reached their end and lets go of
/// the voices of destroyed sources.
/// </summary>
internal sealed class RaylibAudio : IAudioBackend, ILoopStage, IDisposable
{
    private readonly ErrorLog _log;
    /// <summary>
    /// A null value marks a clip that failed to decode, so it is neither tried nor logged again.
    /// </summary>
    private readonly Dictionary<AudioClip, Sound?> _clips = new();
    private readonly Dictionary<AudioSource, Voice> _voices = new();
    /// <summary>
    /// Filled and emptied within one Run; kept as a field so the list is reused from frame to
    /// frame.
    /// </summary>
    private readonly List<AudioSource> _finished = new();

    private RaylibAudio(ErrorLog log) => _log = log;

    /// <summary>Opens the sound device; without one, logs a single line and returns null (sources then play silently).</summary>
    public static RaylibAudio? TryOpen(ErrorLog log)
    {
        NativeErrorOutput.Muted(RL.InitAudioDevice);
        if (!RL.IsAudioDeviceReady())
        {
            log.Warning("No audio device could be opened: the game runs without sound.");
            return null;
        }

        return new RaylibAudio(log);
    }

    public void Play(AudioSource source)
    {
        if (source.Clip is not { } clip || Decoded(clip) is not { } sound)
        {
            return;
        }

        // An existing voice is reused unless the source now holds another clip; then the old alias
        // is unloaded first, as the dictionary held the only reference to it.
        if (!_voices.TryGetValue(source, out var voice) || voice.Clip != clip)
        {
            if (voice is not null)
            {
                RL.UnloadSoundAlias(voice.Sound);
            }

            voice = new Voice(clip, RL.LoadSoundAlias(sound));
            _voices[source] = voice;
        }

        RL.SetSoundVolume(voice.Sound, source.Volume);
        RL.PlaySound(voice.Sound);
        // Without this flag Run would skip the voice, and a looped clip would end after one pass.
        voice.Active = true;
    }

    public void Stop(AudioSource source)
    {
        if (_voices.TryGetValue(source, out var voice))
        {
            RL.StopSound(voice.Sound);
            voice.Active = false;
        }
    }

    /// <summary>
    /// A looped source counts as playing even between its clip's end and the restart in the next
    /// Run; only Stop ends it.
    /// </summary>
    public bool IsPlaying(AudioSource source) =>
        _voices.TryGetValue(source, out var voice) && voice.Active && (source.Loop || RL.IsSoundPlaying(voice.Sound));

    public void Run()
    {
        foreach (var (source, voice) in _voices)
        {
            if (source.IsDestroyed)
            {
                // Noted here and removed after the loop, so the dictionary is not altered while it
                // is being enumerated.
                _finished.Add(source);
                continue;
            }

            if (!voice.Active)
            {
                continue;
            }

            RL.SetSoundVolume(voice.Sound, source.Volume);
            if (!RL.IsSoundPlaying(voice.Sound))
            {
                if (source.Loop)
                {
                    RL.PlaySound(voice.Sound);
                }
                else
                {
                    // The clip ran out, so later frames skip this voice; its alias stays ready for
                    // the next Play.
                    voice.Active = false;
                }
            }
        }

        foreach (var source in _finished)
        {
            RL.UnloadSoundAlias(_voices[source].Sound);
            _voices.Remove(source);
        }

        _finished.Clear();
    }

    /// <summary>
    /// The order matters: aliases share the sample data of their sounds, so they go first, then the
    /// sounds, and the device closes last.
    /// </summary>
    public void Dispose()
    {
        foreach (var voice in _voices.Values)
        {
            RL.StopSound(voice.Sound);
            RL.UnloadSoundAlias(voice.Sound);
        }

        foreach (var sound in _clips.Values)
        {
            if (sound is { } decoded)
            {
                RL.UnloadSound(decoded);
            }
        }

        _voices.Clear();
        _clips.Clear();
        RL.CloseAudioDevice();
    }

    private Sound? Decoded(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out var known))
        {
            return known;
        }

        Sound? sound = null;
        var wave = RL.LoadWaveFromMemory(clip.Extension, clip.Bytes);
        // No samples means the bytes were not decoded. Otherwise the sound takes its own copy of
        // the data, so the wave can be unloaded at once.
        if (wave.SampleCount > 0)
        {
            sound = RL.LoadSoundFromWave(wave);
            RL.UnloadWave(wave);
        }
        else
        {
            _log.Error($"Sound '{clip.Name}' ({clip.Path}) could not be decoded; it stays silent.");
        }

        _clips[clip] = sound;
        return sound;
    }

    private sealed class Voice(AudioClip clip, Sound sound)
    {
        public AudioClip Clip { get; } = clip;

        public Sound Sound { get; } = sound;

        public bool Active { get; set; }
    }
}
