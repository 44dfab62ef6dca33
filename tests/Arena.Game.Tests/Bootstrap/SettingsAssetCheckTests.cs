/*
 * Feeds small JSON documents through the real asset pipeline and checks which settings values are
 * refused or accepted. A theory row supplies the settings type and the JSON, mostly built by Enemy
 * or Audio. Load writes the JSON to a temporary assets directory, registers it under Key and runs
 * one frame, and the test then inspects the handle's error or result. xUnit creates a new instance
 * for each row, so a row has its own directory, which Dispose deletes.
 */
using Arena.Engine;
using Arena.Engine.Assets;
using Arena.Engine.Hosting;
using Arena.Game.Data.Static;
using Arena.Game.Data.Static.Audio;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Bootstrap;

/// <summary>Settings files with values the game cannot run on are refused at load, naming key, file and field.</summary>
public sealed class SettingsAssetCheckTests : IDisposable
{
    private const string Key = "Settings_under_test";
    /// <summary>
    /// Relative to the assets directory, and expected in this form in the error message. Inside
    /// this class the name hides System.IO.File, which is why Load writes the namespace out.
    /// </summary>
    private const string File = "settings/under-test.json";

    private readonly string _directory = Path.Combine(Path.GetTempPath(), "ozzarn-settings-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The "settings" subfolder must exist before Load writes, because WriteAllText does not create
    /// folders.
    /// </summary>
    public SettingsAssetCheckTests() => Directory.CreateDirectory(Path.Combine(_directory, "settings"));

    /// <summary>
    /// The last column is a fragment of the message, not the whole of it. 1e39 is above the largest
    /// float, about 3.4e38, and so reads as Infinity; 2147483648 is one more than an int holds, so
    /// that row expects the JSON path "$._health" instead of a range message. A field left out,
    /// null or an empty string is reported as empty.
    /// </summary>
    public static TheoryData<Type, string, string> Refused => new()
    {
        { typeof(EnemyConfig), "{}", "\"_health\" is 0; an enemy needs a health of 1 or more" },
        { typeof(EnemyConfig), Enemy("0", "\"T\"", "\"B\""), "\"_health\" is 0" },
        { typeof(EnemyConfig), Enemy("-3", "\"T\"", "\"B\""), "\"_health\" is -3" },
        { typeof(EnemyConfig), Enemy("2", "\"\"", "\"B\""), "\"_templateReference\" is empty" },
        { typeof(EnemyConfig), Enemy("2", "null", "\"B\""), "\"_templateReference\" is empty" },
        { typeof(EnemyConfig), """{ "_health": 2, "_templateReference": { "AssetGuid": "T" } }""", "\"_behaviorTreeReference\" is empty" },
        { typeof(AudioSettings), Audio("\"A\"", "\"a\"", "1e39"), "\"_soundConfigs._clips[1]._volume\" is Infinity; it must be a number a float can hold" },
        { typeof(AudioSettings), Audio("\"A\"", "\"a\"", "-1e309"), "\"_soundConfigs._clips[1]._volume\" is -Infinity" },
        { typeof(EnemyConfig), Enemy("2147483648", "\"T\"", "\"B\""), "$._health" },
        { typeof(AudioSettings), Audio("\"A\"", "\"\"", "1"), "\"_soundConfigs._clips[1]._id\" is empty" },
        { typeof(AudioSettings), Audio("null", "\"a\"", "1"), "\"_soundConfigs._clips[1]._clipReference\" is empty" },
        { typeof(AudioSettings), """{ "_ambientConfigs": { "_clips": [ { "_id": "wind", "_volume": 1 } ] } }""", "\"_ambientConfigs._clips[0]._clipReference\" is empty" },
        { typeof(EnemyWaveCyclesSettings), """{ "_cycles": null }""", "\"_cycles\" is empty" },
        { typeof(EnemyWaveCyclesSettings), """{ "_cycles": [ { "Id": "", "Waves": [] } ] }""", "\"_cycles[0].Id\" is empty" },
        { typeof(EnemyWaveCyclesSettings), """{ "_cycles": [ { "Id": "main" } ] }""", "\"_cycles[0].Waves\" is empty" },
    };

    /// <summary>
    /// These rows sit just inside the limits: health 1 and 2147483647 pass where 0 and 2147483648
    /// are refused. An empty Waves list passes although a missing one does not, and "{}" passes for
    /// audio and cycles although an explicit null for "_cycles" is refused.
    /// </summary>
    public static TheoryData<Type, string> Accepted => new()
    {
        { typeof(EnemyConfig), Enemy("1", "\"T\"", "\"B\"") },
        { typeof(AudioSettings), Audio("\"A\"", "\"a\"", "0") },

        // Playback never applies the volume, so any number a float holds is kept.
        { typeof(AudioSettings), Audio("\"A\"", "\"a\"", "1.5") },
        { typeof(AudioSettings), Audio("\"A\"", "\"a\"", "-0.1") },
        { typeof(EnemyConfig), Enemy("2147483647", "\"T\"", "\"B\"") },
        { typeof(AudioSettings), "{}" },
        { typeof(EnemyWaveCyclesSettings), """{ "_cycles": [ { "Id": "main", "Waves": [] } ] }""" },
        { typeof(EnemyWaveCyclesSettings), "{}" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_value_out_of_range_or_left_out_fails_the_load_naming_key_file_and_field(Type type, string json, string expected)
    {
        var handle = Load(type, json);

        // A refusal arrives through the handle rather than as an exception thrown from the load
        // call, so the test reads Error.
        var error = Assert.IsType<AssetLoadException>(handle.Error);
        Assert.Equal(Key, error.Key);
        Assert.Contains($"'{Key}'", error.Message, StringComparison.Ordinal);
        Assert.Contains($"file '{File}'", error.Message, StringComparison.Ordinal);
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Accepted))]
    public void Values_at_their_bounds_load(Type type, string json)
    {
        var handle = Load(type, json);

        Assert.Null(handle.Error);
        Assert.IsType(type, handle.Result);
    }

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    /// <summary>
    /// The arguments are raw JSON tokens, so a string brings its own quotes and null or an
    /// oversized number can be passed as well. With "$$", double braces mark the holes and single
    /// braces stay literal.
    /// </summary>
    private static string Enemy(string health, string template, string tree) => $$"""
        { "_health": {{health}}, "_templateReference": { "AssetGuid": {{template}} }, "_behaviorTreeReference": { "AssetGuid": {{tree}} } }
        """;

    /// <summary>
    /// The first clip is valid, so the one under test has index 1. An error must therefore name
    /// "_clips[1]", which proves that the check reports the position and does not stop at the first
    /// clip.
    /// </summary>
    private static string Audio(string clip, string id, string volume) => $$"""
        { "_soundConfigs": { "_clips": [
            { "_clipReference": { "AssetGuid": "Ok" }, "_id": "ok", "_volume": 1 },
            { "_clipReference": { "AssetGuid": {{clip}} }, "_id": {{id}}, "_volume": {{volume}} } ] } }
        """;

    /// <summary>
    /// Returns a finished handle, failed or not. The host is disposed on return, so callers read
    /// only the handle's Error and Result.
    /// </summary>
    private AssetHandle Load(Type type, string json)
    {
        using var host = GameTestHost.Create(out _, assetsDirectory: _directory);
        // The content must be on disk before the load is started below.
        System.IO.File.WriteAllText(Path.Combine(_directory, File), json);
        Platform.Assets.RegisterFile(Key, AssetKind.Json, File);

        var handle = Platform.Assets.LoadAsync(Key, type);
        // The load completes while the host runs, so without this frame the IsDone assertion would
        // have nothing to rely on.
        host.RunFrame(HeadlessHost.DefaultDelta);

        Assert.True(handle.IsDone);
        return handle;
    }
}
