/*
 * Compares two ways of reading the same manifest text: AssetManifest.Read and the general JSON
 * serializer with the data asset options. Each outcome, a manifest or an error, is turned into one
 * string, and the two strings must match. The test therefore holds no expected values of its own,
 * and a change in the options must be matched by the manifest's reader.
 */
using System.Text.Json;
using Arena.Engine.Assets;

namespace Arena.Engine.Tests.Assets;

public sealed class AssetManifestTests : IDisposable
{
    /// <summary>
    /// The file sits alone in a fresh folder, which is why Dispose deletes the parent of this path.
    /// </summary>
    private readonly string _path = Path.Combine(Directory.CreateTempSubdirectory("ozzarn-manifest-").FullName, AssetManifest.FileName);

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(_path)!, recursive: true);

    // The manifest has its own generated reader; it must read every form as data assets are read.
    [Theory]
    [InlineData("""{ "assets": { "A": { "kind": "Json", "file": "a.json" }, "B": { "kind": "Image", "file": "b.png" } } }""")]
    [InlineData("""{ /* comment */ "assets": { "A": { "kind": "sound", "file": "a.wav", }, }, }""")]
    [InlineData("""{ "assets": { "A": { "kind": 1, "file": "a.png" } } }""")]
    [InlineData("""{ "assets": { "A": { "kind": "Json" }, "B": { "file": "b.json" }, "C": null } }""")]
    [InlineData("""{ "assets": null }""")]
    [InlineData("""{ "other": 3 }""")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("""{ "assets": { "A": { "kind": "Picture", "file": "a.json" } } }""")]
    [InlineData("""{ "assets": { "A": { "kind": "Json", "file": 7 } } }""")]
    [InlineData("""{ "assets": [] }""")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"assets\": { ")]
    [InlineData("")]
    public void The_manifest_reads_as_the_data_asset_settings_read_it_with_the_same_errors(string text)
    {
        File.WriteAllText(_path, text);

        var expected = ReadAsDataAsset();
        string actual;
        try
        {
            actual = Describe(AssetManifest.Read(_path));
        }
        catch (InvalidDataException e)
        {
            // Only this exception type counts as a reported error; any other one escapes and fails
            // the test.
            actual = e.Message;
        }

        Assert.Equal(expected, actual);
    }

    private string ReadAsDataAsset()
    {
        try
        {
            var manifest = JsonSerializer.Deserialize<AssetManifest>(File.ReadAllBytes(_path), AssetJson.Options);
            // JSON "null" deserializes to a null object without an exception, so it needs its own
            // message, worded exactly as Read words it.
            return manifest is null ? $"Asset manifest '{_path}' is empty." : Describe(manifest);
        }
        catch (JsonException e)
        {
            // Includes the serializer's own message, so both readers must agree on the details of
            // the error too.
            return $"Asset manifest '{_path}' could not be read: {e.Message}";
        }
    }

    /// <summary>
    /// Keeps apart the forms that are easily confused: no asset table, an entry that is null, and
    /// an entry without a file. For example, "A" with only the kind Json gives "A: Json '(null)'",
    /// while a null "C" gives "C: none".
    /// </summary>
    private static string Describe(AssetManifest manifest) => manifest.Assets is null
        ? "no assets"
        : string.Join("; ", manifest.Assets.Select(p => p.Value is null ? $"{p.Key}: none" : $"{p.Key}: {p.Value.Kind} '{p.Value.File ?? "(null)"}'"));
}
