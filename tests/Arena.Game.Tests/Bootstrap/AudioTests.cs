/*
 * Checks the way from an audio id to a playing source. The play tests build an AudioService from a
 * settings provider, a factory and an AddressableService, run frames until its loads are done, and
 * then search the active scene for AudioSource components. The lookup tests call
 * AudioSettingsProvider directly, mostly with settings registered in code. A host must be running
 * before either kind of request, since the catalogue and the scenes belong to the static Platform.
 */
using Arena.Engine;
using Arena.Engine.Audio;
using Arena.Engine.Hosting;
using Arena.Game.Data.Static;
using Arena.Game.Data.Static.Audio;
using Arena.Game.Logic.General.Factories;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.General.Services;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Bootstrap;

// Each step of a play (settings, clip, template) is a catalogue load that completes in the next update step.
public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own folder. The host
    /// is disposed at the end of the test method, before Dispose deletes the files.
    /// </summary>
    private readonly AudioTestAssets _assets = new();

    public void Dispose() => _assets.Dispose();

    [Fact]
    public void TestSound_from_the_settings_asset_plays_its_real_clip_on_a_new_source_at_the_templates_volume()
    {
        using var host = StartHost();
        var audio = CreateAudioService();

        var play = audio.PlayAsync(AudioConstants.TestSound);
        // The three loads can follow one another, each needing an update step, so four frames
        // leave one to spare.
        host.RunFrames(4);

        Assert.True(play.IsCompletedSuccessfully);
        var source = Assert.Single(Sources());
        Assert.True(source.IsPlaying);
        Assert.Equal(AudioTestAssets.ClipKey, source.Clip!.Name);
        Assert.Equal(".wav", source.Clip.Extension);
        // Reading the first bytes shows that the clip carries the content of the file and not just
        // its name.
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(source.Clip.Bytes, 0, 4));
        // The source keeps the template's 0.5; the 0.3 of the settings entry is not applied to it.
        Assert.Equal(AudioTestAssets.TemplateVolume, source.Volume);
        Assert.Null(source.SceneObject.Transform.Parent);
    }

    [Fact]
    public void Two_plays_of_one_id_make_two_sources_and_load_each_asset_once()
    {
        using var host = StartHost();
        var audio = CreateAudioService();

        var first = audio.PlayAsync(AudioConstants.TestSound);
        var second = audio.PlayAsync(AudioConstants.TestSound);
        host.RunFrames(4);
        audio.Stop(AudioConstants.TestSound);

        Assert.True(first.IsCompletedSuccessfully);
        Assert.True(second.IsCompletedSuccessfully);
        var sources = Sources();
        Assert.Equal(2, sources.Count);
        Assert.NotSame(sources[0], sources[1]);
        // The clip is one shared object because its load is cached, while each play gets a source
        // of its own.
        Assert.Same(sources[0].Clip, sources[1].Clip);
        Assert.All(sources, source => Assert.True(source.IsPlaying));
        Assert.Equal(3, Platform.Assets.LoadsStarted); // settings, clip, template
    }

    [Theory]
    [InlineData("InAll", "sound")]
    [InlineData("MusicAndAmbient", "music")]
    [InlineData("AmbientOnly", "ambient")]
    [InlineData("Twice", "sound first")]
    public void An_id_resolves_to_the_first_entry_searching_sound_then_music_then_ambient(string id, string expectedClip)
    {
        using var host = StartHost();
        // The clip keys are only labels for the group an entry sits in; the lookup returns the
        // entry without loading its clip. "MusicAndAmbient", for example, is absent from the sound
        // group, so its music entry wins over the ambient one. "Twice" covers two entries within
        // one group.
        Platform.Assets.Register(AddressableConstants.AudioSettings, () => new AudioSettings(
            new SoundConfigs([AudioTestAssets.Entry("InAll", "sound"), AudioTestAssets.Entry("Twice", "sound first"), AudioTestAssets.Entry("Twice", "sound second")]),
            new MusicConfigs([AudioTestAssets.Entry("InAll", "music"), AudioTestAssets.Entry("MusicAndAmbient", "music")]),
            new AmbientConfigs([AudioTestAssets.Entry("InAll", "ambient"), AudioTestAssets.Entry("MusicAndAmbient", "ambient"), AudioTestAssets.Entry("AmbientOnly", "ambient")])));
        var provider = new AudioSettingsProvider(new AddressableService());

        var lookup = provider.GetAudioConfigAsync(id);
        host.RunFrame(1f / 60f);

        Assert.Equal(expectedClip, lookup.Result.ClipReference.AssetGuid);
        Assert.Equal(id, lookup.Result.Id);
    }

    [Theory]
    [InlineData("testsound")] // ids compare exactly
    [InlineData("Unknown")]
    public void An_id_no_entry_carries_fails_the_play_and_spawns_nothing(string id)
    {
        using var host = StartHost();
        var audio = CreateAudioService();

        var play = audio.PlayAsync(id);
        host.RunFrames(4);

        // The type and the full text are compared, so changing either in the lookup breaks this
        // test. The empty scene shows that the play stopped before a source was made.
        var error = Assert.IsType<NotImplementedException>(play.Exception!.InnerException);
        Assert.Equal("Not found audio " + id, error.Message);
        Assert.Empty(Sources());
    }

    [Fact]
    public void With_every_group_empty_each_lookup_fails()
    {
        using var host = StartHost();
        // Settings made without arguments hold no entries, so the search runs through all the
        // groups and must end in the usual error.
        Platform.Assets.Register(AddressableConstants.AudioSettings, () => new AudioSettings());
        var provider = new AudioSettingsProvider(new AddressableService());

        var lookup = provider.GetAudioConfigAsync(AudioConstants.TestSound);
        host.RunFrame(1f / 60f);

        Assert.Equal("Not found audio TestSound", lookup.Exception!.InnerException!.Message);
    }

    [Fact]
    public void The_settings_load_once_for_overlapping_and_later_lookups_and_a_failed_load_is_never_retried()
    {
        // This host has no assets folder and no registered settings, so the settings load fails.
        // One test can then cover both the sharing of a load and the keeping of its failure.
        using var host = GameTestHost.Create(out _);
        var provider = new AudioSettingsProvider(new AddressableService());
        // Creating the provider must not load anything; the first lookup does.
        Assert.Equal(0, Platform.Assets.LoadsStarted);

        var first = provider.GetAudioConfigAsync(AudioConstants.TestSound);
        var overlapping = provider.GetAudioConfigAsync(AudioConstants.TestMusic);
        host.RunFrame(1f / 60f);
        var later = provider.GetAudioConfigAsync(AudioConstants.TestSound);
        // Gives a retry by the later lookup time to start, so that the count of 1 really shows
        // there was none.
        host.RunFrame(1f / 60f);

        Assert.Equal(1, Platform.Assets.LoadsStarted);
        var error = first.Exception!.InnerException;
        Assert.Contains(AddressableConstants.AudioSettings, error!.Message, StringComparison.Ordinal);
        Assert.Same(error, overlapping.Exception!.InnerException);
        Assert.Same(error, later.Exception!.InnerException);
    }

    [Fact]
    public void A_missing_audio_source_template_fails_the_play_with_the_asset_error()
    {
        // The host is created directly and not through StartHost, which leaves the template
        // unregistered while the settings and clip files are in place.
        using var host = GameTestHost.Create(out _, assetsDirectory: _assets.Root);
        var audio = CreateAudioService();

        var play = audio.PlayAsync(AudioConstants.TestSound);
        host.RunFrames(4);

        Assert.Contains(AddressableConstants.AudioSource, play.Exception!.InnerException!.Message, StringComparison.Ordinal);
        Assert.Empty(Sources());
    }

    /// <summary>
    /// The service, the provider and the factory get the same AddressableService, so they share one
    /// cache of loaded assets.
    /// </summary>
    private static AudioService CreateAudioService()
    {
        var addressables = new AddressableService();
        return new AudioService(new AudioSettingsProvider(addressables), new AudioFactory(addressables), addressables);
    }

    private static List<AudioSource> Sources()
    {
        var sources = new List<AudioSource>();
        foreach (var root in Platform.Scenes.ActiveScene.RootObjects)
        {
            // The call adds to the list it is given, so one list gathers the sources below all the
            // root objects.
            root.GetComponentsInChildren(sources);
        }

        return sources;
    }

    private HeadlessHost StartHost()
    {
        var host = GameTestHost.Create(out _, assetsDirectory: _assets.Root);
        AudioTestAssets.RegisterAudioSourceTemplate();
        return host;
    }
}
