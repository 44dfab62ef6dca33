/*
 * Checks asset loading against a real temporary folder and the main loop of a test host. A load
 * test prepares its assets, asks for a key with LoadAsync and runs one frame, because a load
 * finishes in the next update and not within the call. The result or error is then read from the
 * returned handle and its task. The test framework creates a new instance for each test, so tests
 * never share a folder, and Dispose removes it afterwards.
 */
using Arena.Engine.Assets;
using Arena.Engine.Audio;
using Arena.Engine.Scenes;
using Arena.Engine.Tests.Support;

namespace Arena.Engine.Tests.Assets;

public sealed class AssetCatalogueTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("ozzarn-assets-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_load_completes_on_the_main_loop_in_the_next_update_never_within_the_call()
    {
        using var host = TestHost.Create(out _, _root);
        var template = new Template("Hero", _ => { });
        // A registered factory serves this key, so the test needs no manifest or file in the
        // folder.
        Platform.Assets.Register("Hero", () => template);

        var handle = Platform.Assets.LoadAsync("Hero", typeof(Template));
        Assert.False(handle.IsDone);
        host.RunFrame(0.016f);

        Assert.True(handle.IsDone);
        Assert.Same(template, handle.Result);
        Assert.Same(template, handle.Task.Result);
    }

    [Fact]
    public void Json_files_from_the_manifest_become_the_requested_type_with_private_fields()
    {
        WriteFile("manifest.json", """
            { "assets": {
                "Settings": { "kind": "Json", "file": "settings/sample.json" },
                "Beep": { "kind": "Sound", "file": "sounds/beep.wav" } } }
            """);
        WriteFile("settings/sample.json", """{ "_health": 7, "Name": "seven" }""");
        // These four bytes are no playable sound, yet the load must succeed: it yields a clip
        // carrying the file's extension and does not decode the audio.
        WriteFile("sounds/beep.wav", "RIFF");
        using var host = TestHost.Create(out _, _root);

        var settings = Platform.Assets.LoadAsync("Settings", typeof(SampleSettings));
        var sound = Platform.Assets.LoadAsync("Beep", typeof(AudioClip));
        host.RunFrame(0.016f);

        var loaded = Assert.IsType<SampleSettings>(settings.Result);
        Assert.Equal(7, loaded.Health);
        Assert.Equal("seven", loaded.Name);
        Assert.Equal(".wav", Assert.IsType<AudioClip>(sound.Result).Extension);
    }

    [Theory]
    [InlineData("Unknown", "Unknown")]
    [InlineData("Missing", "settings/missing.json")]
    [InlineData("Broken", "settings/broken.json")]
    [InlineData("Escape", "outside the assets folder")]
    [InlineData("Rooted", "relative path")]
    [InlineData("Linked", "is a symbolic link to '/etc/passwd', outside the assets folder")]
    [InlineData("Dangling", "which does not exist")]
    public void Bad_keys_and_files_fail_the_load_with_an_error_naming_them(string key, string expectedInMessage)
    {
        // "Unknown" is left out on purpose, to cover a key without an entry. Each other key leads
        // to one kind of bad file.
        WriteFile("manifest.json", """
            { "assets": {
                "Missing": { "kind": "Json", "file": "settings/missing.json" },
                "Broken": { "kind": "Json", "file": "settings/broken.json" },
                "Escape": { "kind": "Json", "file": "../secret.json" },
                "Rooted": { "kind": "Json", "file": "/etc/passwd" },
                "Linked": { "kind": "Json", "file": "settings/linked.json" },
                "Dangling": { "kind": "Json", "file": "settings/dangling.json" } } }
            """);
        // Besides the broken file, this creates the settings folder, which must exist before the
        // links below can be placed in it.
        WriteFile("settings/broken.json", "{ not json");
        File.CreateSymbolicLink(Path.Combine(_root, "settings/linked.json"), "/etc/passwd");
        // A relative target is resolved from the link's own folder, so this points to
        // settings/gone.json, which is never written.
        File.CreateSymbolicLink(Path.Combine(_root, "settings/dangling.json"), "gone.json");
        using var host = TestHost.Create(out _, _root);

        var handle = Platform.Assets.LoadAsync(key, typeof(SampleSettings));
        host.RunFrame(0.016f);

        Assert.True(handle.IsDone);
        // A failed load still counts as done. It has no result, and its error is kept on the
        // handle and also faults the task.
        Assert.Null(handle.Result);
        var error = Assert.IsType<AssetLoadException>(handle.Error);
        Assert.Contains(expectedInMessage, error.Message, StringComparison.Ordinal);
        Assert.Contains(key, error.Message, StringComparison.Ordinal);
        Assert.True(handle.Task.IsFaulted);
    }

    [Fact]
    public void A_malformed_manifest_is_reported_with_its_path()
    {
        WriteFile("manifest.json", "[oops");

        // No load is requested: the bad manifest must already fail here. Dispose closes the host
        // if creation unexpectedly succeeds.
        var error = Assert.Throws<InvalidDataException>(() => TestHost.Create(out _, _root).Dispose());

        Assert.Contains("manifest.json", error.Message, StringComparison.Ordinal);
    }

    private void WriteFile(string relative, string text)
    {
        var path = Path.Combine(_root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public sealed class SampleSettings
    {
        /// <summary>
        /// The attribute lets the serializer fill a private field, under its exact name "_health".
        /// Health exposes the value to the test.
        /// </summary>
        [System.Text.Json.Serialization.JsonInclude]
        private int _health = 0;

        public string Name { get; set; } = "";

        public int Health => _health;
    }
}
