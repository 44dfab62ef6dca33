/*
 * Each case restores the assets beside the copied program, damages one file with Break, runs the
 * program and checks its exit code and its one line of output. The rows work on the same folder
 * one after another, so FreshAssets has to come before Break every time. Messages are matched in
 * part, which lets a row leave out wording that comes after the point it tests.
 */
using System.Text.RegularExpressions;

namespace Arena.Desktop.Tests;

/// <summary>
/// The built program over a copy of the shipped assets with one thing broken: it refuses to start with
/// exit code 1 and one line naming the file and what is wrong, before any window. The display is taken
/// away, so a program that went on to open its window would say so instead.
/// </summary>
public sealed class ProgramContentCheckTests : IClassFixture<ProgramCopy>
{
    /// <summary>
    /// xUnit builds a new test object for each row but passes in the same fixture, so the program
    /// is copied once while its assets are replaced per row.
    /// </summary>
    private readonly ProgramCopy _program;

    public ProgramContentCheckTests(ProgramCopy program) => _program = program;

    // The expected text may skip a stretch with "*". A change is "cut" (the first half of the file), "->target" (the file becomes a link to target),
    // "s|pattern|replacement" (the first match replaced), "deep N" (a tree nesting N nodes) or new text.
    [Theory]
    [InlineData("configs/Enemy_1_config.json", "cut", "Asset 'Enemy_1_config': file 'configs/Enemy_1_config.json' is not a valid EnemyConfig: ")]
    [InlineData("trees/Skeleton_v2_Tree.json", "cut", "Asset 'Skeleton_v2_Tree': file 'trees/Skeleton_v2_Tree.json' is not a valid BehaviorTreeAsset: ")]
    [InlineData("configs/Enemy_3_config.json", "", "file 'configs/Enemy_3_config.json' is not a valid EnemyConfig: The input does not contain any JSON tokens.")]
    [InlineData("trees/Skeleton_v3_Tree.json", "null", "Asset 'Skeleton_v3_Tree': file 'trees/Skeleton_v3_Tree.json' holds no value.")]
    [InlineData("configs/Enemy_4_config.json", "[]", "file 'configs/Enemy_4_config.json' is not a valid EnemyConfig: The JSON value could not be converted")]
    [InlineData("trees/Skeleton_v4_Tree.json", "42", "file 'trees/Skeleton_v4_Tree.json' is not a valid BehaviorTreeAsset: The JSON value could not be converted")]
    [InlineData("configs/Enemy_5_config.json", "\"a config\"", "file 'configs/Enemy_5_config.json' is not a valid EnemyConfig: The JSON value could not be converted")]
    [InlineData("trees/Skeleton_v5_Tree.json", "1e309", "file 'trees/Skeleton_v5_Tree.json' is not a valid BehaviorTreeAsset: The JSON value could not be converted")]
    [InlineData("trees/Skeleton_v1_Tree.json", "s|\"IsActorDeadNode\"|\"FlyNode\"", "file 'trees/Skeleton_v1_Tree.json' is not a valid BehaviorTreeAsset: Node at _root.Child.Children[0].Children[0] (FlyNode): unknown node class.")]
    [InlineData("configs/Enemy_1_config.json", "s|Skeleton_v1_Tree|Skeleton_v9_Tree", "file 'configs/Enemy_1_config.json' names \"_behaviorTreeReference\" 'Skeleton_v9_Tree', which the asset manifest does not list.")]
    [InlineData("configs/Enemy_2_config.json", "s|Skeleton_v2_Template|Hero", "file 'configs/Enemy_2_config.json' names \"_templateReference\" 'Hero', which is not an enemy template of the game")]
    [InlineData("configs/Mucus_Ozzarn_config.json", "s|Mucus_Ozzarn_Tree|HeroBehaviorTree", "Asset 'Mucus_Ozzarn_config': file 'configs/Mucus_Ozzarn_config.json' names \"_behaviorTreeReference\" 'HeroBehaviorTree', the hero's tree, which an enemy cannot run.")]
    [InlineData("trees/HeroBehaviorTree.json", "cut", "Asset 'HeroBehaviorTree': file 'trees/HeroBehaviorTree.json' is not a valid BehaviorTreeAsset: ")]
    [InlineData("trees/HeroBehaviorTree.json", "s|\"HeroMovementNode\"|\"EnemyMovementNode\"", "file 'trees/HeroBehaviorTree.json' holds a node at _root.Child.")]
    [InlineData("trees/HeroBehaviorTree.json", "s|\"_distance\": [0-9.]+|\"_distance\": 1e30", "(HeroStrafeNode): \"_distance\" is 1E+30; it must be at most 20000.")]
    [InlineData("trees/Skeleton_v1_Tree.json", "s|\"_speed\": [0-9.]+|\"_speed\": 1e30", "(EnemyMovementNode): \"_speed\" is 1E+30; it must be at most 20000.")]
    [InlineData("trees/Tentacle_Ozzarn_Tree.json", "deep 60", "file 'trees/Tentacle_Ozzarn_Tree.json' is not a valid BehaviorTreeAsset: Node at _root.*: the tree nests deeper than 32 nodes, the most a stored tree may.")]
    [InlineData("configs/Boss_Ozzarn_config.json", "cut", "Asset 'Boss_Ozzarn_config': file 'configs/Boss_Ozzarn_config.json' is not a valid EnemyConfig: ")]
    [InlineData("audio/AudioSettings.json", "->gone.json", "asset 'AudioSettings': file 'audio/AudioSettings.json' is a symbolic link to '{assets}/audio/gone.json', which does not exist.")]
    [InlineData("audio/AudioSettings.json", "->/etc/hostname", "asset 'AudioSettings': file 'audio/AudioSettings.json' is a symbolic link to '/etc/hostname', outside the assets folder.")]
    [InlineData("manifest.json", "s|\"Json\"|7", "asset 'Enemy_1_config' has kind 7; a kind is one of Json, Image, Sound.")]
    [InlineData("manifest.json", "s|\"Json\"|\"Sound\"", "Asset 'Enemy_1_config': file 'configs/Enemy_1_config.json' is listed as Sound; the game reads it as EnemyConfig data, of kind Json.")]
    public void Broken_content_is_refused_before_the_window_with_one_line_naming_the_file_and_exit_code_1(string file, string change, string expected)
    {
        // Removes the damage of the row before; otherwise the program could stop at that file and
        // name the wrong one. The returned path also fills "{assets}" in the expected text.
        var assets = _program.FreshAssets();
        Break(Path.Combine(assets, file), change);

        var (code, output) = _program.Run();

        Assert.Equal(1, code);
        // The output is standard output and standard error joined, so an extra line on either one
        // fails the case.
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("[Error] Cannot start: ", line, StringComparison.Ordinal);
        // The text is cut at each "*", the pieces are escaped and then joined with ".*". So
        // "_root.*: the tree" asks for "_root.", any stretch, then ": the tree", the dot being a
        // literal one. The path goes in before escaping, so its own dots are literal too. The
        // pattern is not anchored and may match anywhere in the line.
        Assert.Matches(string.Join(".*", expected.Replace("{assets}", assets).Split('*').Select(Regex.Escape)), line);
        // .NET begins the lines of a stack trace this way; the message must come without one.
        Assert.DoesNotContain("   at ", output, StringComparison.Ordinal);
    }

    /// <summary>
    /// Markers are tried in turn and anything else is written as the file's whole content, so an
    /// empty change leaves an empty file. New text that begins with a marker, such as "s|", cannot
    /// be written this way.
    /// </summary>
    private static void Break(string path, string change)
    {
        if (change == "cut")
        {
            var text = File.ReadAllText(path);
            // Half of a JSON object lacks its closing brace, so it cannot be read as valid JSON.
            File.WriteAllText(path, text[..(text.Length / 2)]);
        }
        else if (change.StartsWith("->", StringComparison.Ordinal))
        {
            // A link cannot be created where a file still stands. A relative target counts from
            // the link's own folder, so "gone.json" under audio points to audio/gone.json.
            File.Delete(path);
            File.CreateSymbolicLink(path, change[2..]);
        }
        else if (change.StartsWith("s|", StringComparison.Ordinal))
        {
            // Every "|" separates, so neither the pattern nor the replacement can contain one;
            // parts[0] is just the "s".
            var parts = change.Split('|');
            var text = File.ReadAllText(path);
            // The limit of one keeps the damage to a single place: in the manifest only the first
            // "Json" changes, which is why those rows expect Enemy_1_config.
            var changed = new Regex(parts[1]).Replace(text, parts[2], 1);
            // A pattern that no longer matches the shipped asset would leave the file whole; this
            // fails the row here, before the program runs on undamaged content.
            Assert.NotEqual(text, changed);
            File.WriteAllText(path, changed);
        }
        else if (change.StartsWith("deep ", StringComparison.Ordinal))
        {
            var node = """{ "Class": "WaitNode", "_seconds": 1 }""";
            // The innermost WaitNode and the RootNode count as two of the N nodes, so the loop
            // adds N - 2 sequences. For "deep 60" the level runs from 59 down to 2, which makes 58
            // sequences and 60 nodes in all.
            for (var level = int.Parse(change[5..], System.Globalization.CultureInfo.InvariantCulture) - 1; level > 1; level--)
            {
                node = $$"""{ "Class": "SequenceNode", "Children": [ {{node}} ] }""";
            }

            File.WriteAllText(path, $$"""{ "_graph": { "_root": { "Class": "RootNode", "Child": {{node}} } } }""");
        }
        else
        {
            File.WriteAllText(path, change);
        }
    }
}
