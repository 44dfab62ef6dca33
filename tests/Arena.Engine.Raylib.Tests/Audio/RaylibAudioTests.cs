/*
 * Checks the raylib audio backend under a headless host, on machines with and without a sound
 * device. Both tests try to open the device through the host's own log, so the memory sink shows
 * what was reported. An opened backend is attached to the engine's audio before a source plays,
 * and detached before it is disposed.
 */
using Arena.Engine.Audio;
using Arena.Engine.Diagnostics;
using Arena.Engine.Hosting;
using Arena.Engine.Loop;
using Arena.Engine.Raylib.Audio;

namespace Arena.Engine.Raylib.Tests.Audio;

public sealed class RaylibAudioTests
{
    [Fact]
    public void Without_a_sound_device_the_game_runs_silent_after_one_log_line_and_with_one_a_clip_plays()
    {
        var log = new MemoryLogSink();
        using var host = new HeadlessHost(new EngineOptions { Seed = 1, LogSinks = [log] });
        var source = Platform.CreateObject("Speaker").AddComponent<AudioSource>();
        source.Clip = new AudioClip("Beep", "beep.wav", Wave.Sine(440f, seconds: 2f));

        var audio = RaylibAudio.TryOpen(host.Engine.Log);
        if (audio is null)
        {
            var (level, message) = Assert.Single(log.Entries);
            Assert.Equal(LogLevel.Warning, level);
            Assert.Contains("without sound", message);

            // Sources keep working on their own, silently.
            source.Play();
            host.RunFrames(3);
            Assert.True(source.IsPlaying);
            return;
        }

        // A null sound device (as in CI) swallows samples at once, so only a looped clip is heard for sure.
        using (audio)
        {
            host.Engine.Audio.Backend = audio;
            // As a stage of the engine-update phase the backend also takes part in the frames run
            // below; the decoding test runs no frames and leaves this out.
            host.Engine.AddStage(LoopPhase.EngineUpdate, audio);
            source.Loop = true;
            source.Play();
            host.RunFrames(3);
            Assert.True(source.IsPlaying);
            source.Stop();
            Assert.False(source.IsPlaying);

            source.Play();
            Platform.Destroy(source.SceneObject);
            host.RunFrames(2);
            // A looped clip does not end by itself, so it can only have gone quiet because its
            // object was destroyed.
            Assert.False(source.IsPlaying);
            host.Engine.Audio.Backend = null;
        }

        Assert.Empty(log.Errors);
    }

    [SkippableFact]
    public void A_clip_that_does_not_decode_is_reported_once_and_stays_silent()
    {
        var log = new MemoryLogSink();
        using var host = new HeadlessHost(new EngineOptions { Seed = 1, LogSinks = [log] });
        using var audio = RaylibAudio.TryOpen(host.Engine.Log);
        Skip.If(audio is null, "No sound device: decoding happens only with one.");
        host.Engine.Audio.Backend = audio;
        var source = Platform.CreateObject("Speaker").AddComponent<AudioSource>();
        // Four bytes are too short even for a RIFF header, so decoding fails despite the .wav
        // name.
        source.Clip = new AudioClip("Noise", "noise.wav", [1, 2, 3, 4]);

        source.Play();
        source.Play();

        Assert.False(source.IsPlaying);
        // Single fails on no error and on two, so the second Play must add nothing to the log.
        Assert.Single(log.Errors);
        host.Engine.Audio.Backend = null;
    }
}
