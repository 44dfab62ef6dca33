/*
 * Checks the search for problems in an assets folder, which returns null for a usable folder and
 * otherwise one line of text. Each test arranges a temporary folder with a manifest and files,
 * then passes it to FindProblem with the keys that must be present. The cases cover the manifest's
 * own form, the existence and place of the files it names, and symbolic links, which must be
 * judged by where they finally lead. Tests that place something outside the temporary folder
 * remove it themselves, since Dispose deletes only that folder.
 */
using Arena.Engine.Assets;

namespace Arena.Engine.Tests.Assets;

public sealed class AssetFolderCheckTests : IDisposable
{
    /// <summary>
    /// The keys a manifest must contain; an empty manifest is therefore a problem even though it
    /// names no bad file.
    /// </summary>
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
    [InlineData("""{ "assets": { "Settings": { "kind": 7, "file": "settings/sample.json" } } }""", "asset 'Settings' has kind 7; a kind is one of Json, Image, Sound.")]
    public void Each_broken_form_of_the_manifest_is_one_line_naming_the_file_and_what_is_wrong(string? manifest, string expected)
    {
        // The good file exists in every case, so a reported problem comes from the manifest and
        // not from a missing sample.
        Write("settings/sample.json", "{}");
        // Null stands for no manifest at all, unlike the text "null", which is a file that exists
        // and reads as empty.
        if (manifest is not null)
        {
            WriteManifest(manifest);
        }

        var problem = AssetFolderCheck.FindProblem(_root, Needed);

        Assert.NotNull(problem);
        Assert.Contains(expected, problem, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', problem);
    }

    /// <summary>
    /// Pairs each link layout with the expected problem, or null where the link is allowed. The
    /// temporary paths are known only at run time, so {outside} and {root} are filled in by the
    /// test.
    /// </summary>
    public static TheoryData<string, string?> Links => new()
    {
        { "inside", null },
        { "outside", "asset 'Settings': file 'settings/sample.json' is a symbolic link to '{outside}/elsewhere.json', outside the assets folder." },
        { "escaping", "asset 'Settings': file 'settings/sample.json' is a symbolic link to '{outside}/elsewhere.json', outside the assets folder." },
        { "dangling", "asset 'Settings': file 'settings/sample.json' is a symbolic link to '{root}/settings/gone.json', which does not exist." },
        { "folder outside", "asset 'Settings': file 'settings/sample.json' is a symbolic link to '{outside}/sample.json', outside the assets folder." },
        { "loop", "asset 'Settings': file 'settings/sample.json' is a loop of symbolic links." },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void A_file_that_is_a_symbolic_link_must_really_lie_inside_the_folder(string link, string? expected)
    {
        var outside = Directory.CreateTempSubdirectory("ozzarn-outside-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(outside, "elsewhere.json"), "{}");
            // Has the same name as the manifest's file, so that it is found when the whole
            // settings folder becomes a link to this place.
            File.WriteAllText(Path.Combine(outside, "sample.json"), "{}");
            WriteManifest("""{ "assets": { "Settings": { "kind": "Json", "file": "settings/sample.json" } } }""");
            // Serves as the target of the "inside" case and creates the settings folder that the
            // other links are put in.
            Write("settings/real.json", "{}");
            var settings = Path.Combine(_root, "settings");
            var sample = Path.Combine(settings, "sample.json");
            switch (link)
            {
                case "inside":
                    File.CreateSymbolicLink(sample, "real.json");
                    break;
                case "outside":
                    File.CreateSymbolicLink(sample, Path.Combine(outside, "elsewhere.json"));
                    break;
                case "escaping":
                    // Reaches the same file as "outside" through a relative path that climbs out
                    // with "..". The expected message is the same, so the target must be reported
                    // as a full path.
                    File.CreateSymbolicLink(sample, Path.GetRelativePath(settings, Path.Combine(outside, "elsewhere.json")));
                    break;
                case "dangling":
                    File.CreateSymbolicLink(sample, "gone.json");
                    break;
                case "folder outside":
                    // The real folder must go before a link can take its name. The file itself is
                    // then an ordinary one, and only its parent leads outside.
                    Directory.Delete(settings, recursive: true);
                    Directory.CreateSymbolicLink(settings, outside);
                    break;
                case "loop":
                    // The link names itself, so following it never reaches a file; the check must
                    // report this and not run on endlessly.
                    File.CreateSymbolicLink(sample, "sample.json");
                    break;
            }

            var problem = AssetFolderCheck.FindProblem(_root, Needed);

            // Cuts off everything up to the first ": ", leaving the text from "asset 'Settings'"
            // onwards. With no problem the null-conditional index skips the whole expression,
            // search included, so "inside" compares null with null.
            Assert.Equal(expected?.Replace("{outside}", outside).Replace("{root}", _root), problem?[(problem.IndexOf(": ", StringComparison.Ordinal) + 2)..]);
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void An_assets_folder_that_is_itself_a_link_holds_the_files_under_its_target()
    {
        WriteManifest("""{ "assets": { "Settings": { "kind": "Json", "file": "settings/sample.json" } } }""");
        Write("settings/sample.json", "{}");
        // The link is a sibling of the folder, not inside it, so Dispose would not remove it.
        var link = _root + "-link";
        Directory.CreateSymbolicLink(link, _root);
        try
        {
            // Files are reached through the link but really lie under its target. Comparing their
            // resolved paths with the unresolved link path would wrongly place them outside.
            Assert.Null(AssetFolderCheck.FindProblem(link, Needed));
        }
        finally
        {
            // Without the recursive flag this removes the link alone; the target folder is left
            // for Dispose.
            Directory.Delete(link);
        }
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
