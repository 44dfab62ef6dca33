using Arena.Engine.Assets;

namespace Arena.Engine.Tests.Assets;

public sealed class AssetFolderCheckTests : IDisposable
{
    private static readonly string[] Needed = ["Settings"];

    private readonly string _root = Directory.CreateTempSubdirectory("ozzarn-asset-check-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_manifest_whose_files_all_exist_inside_the_folder_passes_without_reading_them()
    {
        WriteManifest("""{ "assets": { "Settings": { "kind": "Json", "file": "settings/sample.json" } } }""");
        Write("settings/sample.json", "not even JSON: only existence is checked");

        Assert.Null(AssetFolderCheck.FindProblem(_root, Needed));
    }

    [Theory]
    [InlineData(null, "manifest.json' is missing.")]
    [InlineData("{ \"assets\": { ", "manifest.json' could not be read")]
    [InlineData("[1, 2]", "manifest.json' could not be read")]
    [InlineData("null", "manifest.json' is empty.")]
    [InlineData("{}", "has no entry for 'Settings', which the game needs.")]
    [InlineData("{ \"assets\": null }", "has no entry for 'Settings', which the game needs.")]
    [InlineData("""{ "assets": { "Settings": { "kind": "Picture", "file": "settings/sample.json" } } }""", "could not be read")]
    [InlineData("""{ "assets": { "Settings": { "kind": "Json", "file": "settings/gone.json" } } }""", "asset 'Settings': file 'settings/gone.json' does not exist.")]
    [InlineData("""{ "assets": { "Settings": { "kind": "Json", "file": "../outside.json" } } }""", "asset 'Settings': file '../outside.json' lies outside the assets folder.")]
    [InlineData("""{ "assets": { "Settings": { "kind": "Json", "file": "/etc/hostname" } } }""", "asset 'Settings': file '/etc/hostname' must be a relative path")]
    [InlineData("""{ "assets": { "Settings": { "kind": "Json" } } }""", "asset 'Settings' names no file.")]
    [InlineData("""{ "assets": { "Settings": null } }""", "asset 'Settings' names no file.")]
    public void Each_broken_form_of_the_manifest_is_one_line_naming_the_file_and_what_is_wrong(string? manifest, string expected)
    {
        Write("settings/sample.json", "{}");
        if (manifest is not null)
        {
            WriteManifest(manifest);
        }

        var problem = AssetFolderCheck.FindProblem(_root, Needed);

        Assert.NotNull(problem);
        Assert.Contains(expected, problem, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', problem);
    }

    [Fact]
    public void A_missing_assets_folder_is_named()
    {
        var gone = Path.Combine(_root, "deleted");

        Assert.Equal($"Assets folder '{gone}' does not exist.", AssetFolderCheck.FindProblem(gone, Needed));
    }

    private void WriteManifest(string text) => Write(AssetManifest.FileName, text);

    private void Write(string relative, string text)
    {
        var path = Path.Combine(_root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
