/*
 * Checks how audio sources behave with no output device and with a recording one. Without a device
 * a source keeps its own playing state; with one, the calls it receives are compared in order.
 */
using Arena.Engine.Audio;
using Arena.Engine.Tests.Support;

namespace Arena.Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    private static readonly AudioClip Click = new("Click", "sounds/click.wav", new byte[44]);

    [Fact]
    public void Without_a_device_playing_is_silent_and_lasts_until_stopped()
    {
        using var host = TestHost.Create(out _);
        var source = Platform.CreateObject("sound").AddComponent<AudioSource>();
        source.Play();
        Assert.False(source.IsPlaying); // no clip: nothing to play

        source.Clip = Click;
        source.Play();
        // Sixty updates pass with no device to report an end, so only Stop may clear the playing
        // state.
        host.RunFrames(60);
        Assert.True(source.IsPlaying);

        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_device_plays_the_sources_and_destroying_one_stops_it()
    {
        using var host = TestHost.Create(out _);
        var device = new RecordingDevice();
        Platform.Audio.Backend = device;
        var source = Platform.CreateObject("sound").AddComponent<AudioSource>();
        source.Clip = Click;
        // Deliberately above the range: the last assertion expects it to be held at 1.
        source.Volume = 1.5f;
        Assert.Equal(new[] { source }, Platform.Audio.Sources);

        source.Play();
        Assert.True(source.IsPlaying);
        Platform.Destroy(source.SceneObject);
        // Runs a frame before checking, so the test does not demand that the stop happens within
        // the Destroy call.
        host.RunFrame(0.1f);

        Assert.Equal(new[] { "play", "stop" }, device.Calls);
        Assert.False(source.IsPlaying);
        Assert.Empty(Platform.Audio.Sources);
        Assert.Equal(1f, source.Volume);
    }

    /// <summary>
    /// Logs each call and remembers which sources are playing. A sound here never ends by itself,
    /// so a source that falls silent must have been stopped.
    /// </summary>
    private sealed class RecordingDevice : IAudioBackend
    {
        private readonly HashSet<AudioSource> _playing = new();

        public List<string> Calls { get; } = new();

        public void Play(AudioSource source)
        {
            Calls.Add("play");
            _playing.Add(source);
        }

        public void Stop(AudioSource source)
        {
            Calls.Add("stop");
            _playing.Remove(source);
        }

        public bool IsPlaying(AudioSource source) => _playing.Contains(source);
    }
}
