/*
 * Runs GameContentCheck against a private copy of the assets. Most tests damage that copy, through
 * Replace or by writing a file, and then compare the text Check returns, which is null when no
 * problem is found. Damage has to be done before Check is called, since the check reads whatever
 * the copy holds at that moment. The last two tests leave the check aside: they start a host,
 * register the world content with Platform.Assets and hold constants of the game against what the
 * templates really contain.
 */
using System.Text.Json.Nodes;
using Arena.Content;
using Arena.EndToEnd.Tests.Support;
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.BehaviorTrees.Attributes;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.Logic.Scenes.Bootstrap.ContentCheck;

namespace Arena.EndToEnd.Tests.Content;

/// <summary>The start-up check over a copy of the shipped assets, for the references it follows between files.</summary>
public sealed class GameContentCheckTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the damage one case does to
    /// its copy never reaches another.
    /// </summary>
    private readonly AssetsCopy _copy = new("ozzarn-content-check-");

    public void Dispose() => _copy.Dispose();

    [Fact]
    public void The_shipped_content_passes()
    {
        Assert.Null(Check());
    }

    /// <summary>
    /// The two ways a reference can go wrong: a key missing from the manifest, and a key that is
    /// listed but with another kind.
    /// </summary>
    [Theory]
    [InlineData("TestSound", "Nowhere", "names \"_soundConfigs._clips[0]._clipReference\" 'Nowhere', which the asset manifest does not list.")]
    [InlineData("TestSound", "EnemyWaveCyclesSettings", "names \"_soundConfigs._clips[0]._clipReference\" 'EnemyWaveCyclesSettings', which is listed as Json, not Sound.")]
    public void An_audio_entry_must_name_a_sound_of_the_manifest(string clip, string replacement, string expected)
    {
        Replace("audio/AudioSettings.json", $"\"AssetGuid\": \"{clip}\"", $"\"AssetGuid\": \"{replacement}\"");

        Assert.Equal($"Asset 'AudioSettings': file 'audio/AudioSettings.json' {expected}", Check());
    }

    /// <summary>
    /// The hero's leaf sits below an inverter, so the expected path is _root.Child.Child: the check
    /// has to walk down the tree, not just look at the root's child.
    /// </summary>
    [Fact]
    public void A_leaf_of_the_heros_tree_in_an_enemys_tree_is_refused_naming_the_tree_the_node_and_the_config()
    {
        var tree = JsonNode.Parse(File.ReadAllText(Path.Combine(_copy.Root, "trees/Mucus_Ozzarn_Tree.json")))!;
        tree["_graph"]!["_root"]!["Child"] = JsonNode.Parse("""{ "Class": "InverterNode", "Child": { "Class": "HeroAttackNode" } }""");
        File.WriteAllText(Path.Combine(_copy.Root, "trees/Mucus_Ozzarn_Tree.json"), tree.ToJsonString());

        Assert.Equal(
            "Asset 'Mucus_Ozzarn_Tree': file 'trees/Mucus_Ozzarn_Tree.json' holds a node at _root.Child.Child (HeroAttackNode) that an enemy cannot run. 'Mucus_Ozzarn_config' names this tree.",
            Check());
    }

    [Theory]
    [InlineData("Enemy_2_config", "Asset 'Enemy_2_config': file 'configs/Enemy_2_config.json' is not a valid BehaviorTreeAsset: ")]
    [InlineData("TestSound", "Asset 'TestSound': file 'audio/TestSound.wav' is listed as Sound; the game reads it as BehaviorTreeAsset data, of kind Json.")]
    public void A_config_naming_something_else_as_its_tree_is_refused_naming_both(string tree, string expected)
    {
        // The quotes are part of the search text, so only a whole JSON string matches and not a
        // longer name that contains this one.
        Replace("configs/Enemy_1_config.json", "\"Skeleton_v1_Tree\"", $"\"{tree}\"");

        var problem = Check();

        // One expected text stops where the parser's own message begins, so the start and the end
        // are matched separately and the middle is left open.
        Assert.StartsWith(expected, problem, StringComparison.Ordinal);
        Assert.EndsWith(" 'Enemy_1_config' names this tree.", problem, StringComparison.Ordinal);
    }

    /// <summary>
    /// An array that is never closed, and a file of no bytes at all.
    /// </summary>
    [Theory]
    [InlineData("{ \"_cycles\": [ ", "is not a valid JsonElement")]
    [InlineData("", "The input does not contain any JSON tokens")]
    public void A_data_file_nothing_reads_yet_must_still_be_well_formed(string content, string expected)
    {
        Directory.CreateDirectory(Path.Combine(_copy.Root, "later"));
        File.WriteAllText(Path.Combine(_copy.Root, "later/NewSettings.json"), content);
        // The entry goes in right behind the opening brace, and its trailing comma joins it to the
        // entries already there. No other file names NewSettings, so only the manifest can lead
        // the check to it.
        Replace("manifest.json", "\"assets\": {", "\"assets\": { \"NewSettings\": { \"kind\": \"Json\", \"file\": \"later/NewSettings.json\" },");

        var problem = Check();

        Assert.StartsWith("Asset 'NewSettings': file 'later/NewSettings.json' ", problem, StringComparison.Ordinal);
        Assert.Contains(expected, problem, StringComparison.Ordinal);
    }

    /// <summary>
    /// 1e30 is a well-formed number, so only the limit of 86400 on the value can refuse it, while
    /// FlyNode fails on its class name.
    /// </summary>
    [Theory]
    [InlineData("""{ "_graph": { "_root": { "Class": "RootNode", "Child": { "Class": "FlyNode" } } } }""", "is not a valid BehaviorTreeAsset: Node at _root.Child (FlyNode): unknown node class.")]
    [InlineData("""{ "_graph": { "_root": { "Class": "RootNode", "Child": { "Class": "WaitNode", "_seconds": 1e30 } } } }""", "\"_seconds\" is 1E+30; it must be at most 86400.")]
    public void A_tree_no_configuration_names_yet_is_still_read_as_a_tree(string content, string expected)
    {
        File.WriteAllText(Path.Combine(_copy.Root, "trees/Spare_Tree.json"), content);
        // Listed with kind Json just like NewSettings above, yet the expected messages are those
        // of a tree being read.
        Replace("manifest.json", "\"assets\": {", "\"assets\": { \"Spare_Tree\": { \"kind\": \"Json\", \"file\": \"trees/Spare_Tree.json\" },");

        var problem = Check();

        Assert.StartsWith("Asset 'Spare_Tree': file 'trees/Spare_Tree.json' ", problem, StringComparison.Ordinal);
        Assert.EndsWith(expected, problem, StringComparison.Ordinal);
    }

    [Fact]
    public void The_enemy_template_keys_are_the_templates_whose_root_carries_an_enemy_mediator()
    {
        using var host = WorldCatalogueTests.StartHost();
        WorldContent.World.RegisterWith(Platform.Assets);

        // Passing the key as the message makes a failure name the template whose root lacks the
        // mediator.
        foreach (var key in ArenaContent.EnemyTemplateKeys)
        {
            var root = Platform.Instantiate(WorldTemplateTests.Load<Template>(host, key));
            Assert.True(root.GetComponent<EnemyMediator>() is not null, key);
        }
    }

    [Fact]
    public void The_bound_on_distances_is_a_thousand_times_the_arena_or_more()
    {
        using var host = WorldCatalogueTests.StartHost();
        WorldContent.World.RegisterWith(Platform.Assets);
        Platform.Instantiate(WorldTemplateTests.Load<Template>(host, AddressableConstants.Level));

        var corners = Platform.Navigation.Area.Polygons.SelectMany(polygon => polygon.Corners).ToList();
        // The extent along X over the corners of all walkable polygons. Max throws on an empty
        // list, so a level without a navigation area fails here.
        var width = corners.Max(c => c.X) - corners.Min(c => c.X);

        // Both ends are inclusive. For an arena 40 wide the limit must lie between 40000 and
        // 80000, so the test also fails when the arena shrinks far enough to leave the constant
        // out of proportion.
        Assert.InRange(DesignerValueLimits.Distance, 1000f * width, 2000f * width);
    }

    /// <summary>
    /// Builds a new check on every call, so it sees the files as they stand now.
    /// </summary>
    private string? Check() => new GameContentCheck(_copy.Root, ArenaContent.EnemyTemplateKeys).FindProblem();

    /// <summary>
    /// Replaces every occurrence in the file, comparing ordinally.
    /// </summary>
    private void Replace(string file, string text, string replacement)
    {
        var path = Path.Combine(_copy.Root, file);
        var before = File.ReadAllText(path);
        var after = before.Replace(text, replacement, StringComparison.Ordinal);
        // Without this, a search text that no longer occurs would leave the assets whole, and the
        // test would judge undamaged content.
        Assert.NotEqual(before, after);
        File.WriteAllText(path, after);
    }
}
