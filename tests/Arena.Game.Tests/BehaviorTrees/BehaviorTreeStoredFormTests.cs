/*
 * Checks the JSON form of behavior tree assets: writing, reading back, cloning what was read and
 * refusing bad files. Trees are built in code and serialized with AssetJson.Options, or given as
 * raw JSON, then stored and loaded through a TreeFileFixture. Good trees are compared by Describe,
 * by their serialized text or by their node lists. Bad files must give an AssetLoadException that
 * names the file and, for a fault in a node, the path to it, which starts at _root and follows
 * Child and Children[index].
 */
using System.Text.Json;
using Arena.Engine.Assets;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Composites;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Decorators;

namespace Arena.Game.Tests.BehaviorTrees;

public sealed class BehaviorTreeStoredFormTests
{
    [Fact]
    public void A_tree_file_written_and_read_back_is_the_same_tree()
    {
        using var files = new TreeFileFixture();
        var asset = EveryNodeKind();
        var written = JsonSerializer.Serialize(asset, AssetJson.Options);
        files.Write("Written", written);

        var read = files.LoadTree("Written");

        // Compares classes, positions and links only; the designer values are covered by the text
        // comparison that follows.
        Assert.Equal(Describe(asset), Describe(read));
        Assert.Equal(written, JsonSerializer.Serialize(read, AssetJson.Options));
        // A value missing from both texts would pass the comparison above, so three of them are
        // looked up in the text itself.
        Assert.Contains("\"_intervalId\": \"leap\"", written);
        Assert.Contains("\"_slowIntensity\": 2", written);
        Assert.Contains("\"_animationName\": \"Attack\"", written);
    }

    [Fact]
    public void Only_class_position_designer_values_and_links_are_stored()
    {
        var limit = new LimitSuccessCountNode(3) { GraphPosition = new GraphRect(1, 2, 3, 4), Child = new SucceedNode() };
        var asset = new BehaviorTreeAsset();
        asset.Graph.Root.Child = limit;
        // Gives the node run-time state before it is written, so that any of it reaching the file
        // would show up below.
        limit.Status = BehaviorTreeNodeStatus.Running;
        limit.Update();

        using var stored = JsonDocument.Parse(JsonSerializer.Serialize(asset, AssetJson.Options));

        var node = stored.RootElement.GetProperty("_graph").GetProperty("_root").GetProperty("Child");
        // The names are compared as an ordered list: an extra property such as Status, a missing
        // one or a changed order fails.
        Assert.Equal(
            new[] { "Class", "GraphPosition", "_count", "Child" },
            node.EnumerateObject().Select(p => p.Name));
        Assert.Equal("LimitSuccessCountNode", node.GetProperty("Class").GetString());
        // The stored count is the limit given to the constructor, unchanged by the update above.
        Assert.Equal(3, node.GetProperty("_count").GetInt32());
        // An empty link is written as an explicit null; GetProperty would throw if it were left
        // out.
        Assert.Equal(JsonValueKind.Null, node.GetProperty("Child").GetProperty("Child").ValueKind);
    }

    [Fact]
    public void A_new_asset_round_trips_as_a_root_without_child()
    {
        using var files = new TreeFileFixture();
        files.Write("Empty", JsonSerializer.Serialize(new BehaviorTreeAsset(), AssetJson.Options));

        var graph = files.LoadTree("Empty").Graph;

        // Single also proves that the missing child adds no entry to the node list.
        Assert.Null(Assert.IsType<RootNode>(Assert.Single(graph.GetNodes())).Child);
    }

    [Fact]
    public void Empty_entries_among_children_are_read_written_and_cloned_as_absent_links()
    {
        using var files = new TreeFileFixture();
        var written = JsonSerializer.Serialize(EmptyEntriesTree(), AssetJson.Options);
        files.Write("Gaps", written);

        var read = files.LoadTree("Gaps");
        var factory = new RecordingGraphFactory();
        var clone = factory.MakeAsync(read).Result;

        // Equal text means the gaps went back to the places they came from.
        Assert.Equal(written, JsonSerializer.Serialize(read, AssetJson.Options));
        // The tree that was read and its clone must both pass the same checks.
        foreach (var graph in new[] { read.Graph, clone })
        {
            var sequence = Assert.IsType<SequenceNode>(graph.Root.Child);
            // The gaps keep their indexes, 0 and 2, in Children, while GetNodes below leaves them
            // out.
            Assert.Equal([false, true, false, true], sequence.Children.Select(c => c is not null));
            Assert.Equal(["RootNode", "SequenceNode", "InverterNode", "SelectorNode", "ParallelNode"], graph.GetNodes().Select(n => n.GetType().Name));
        }

        // Injection follows the node list, so the gaps are not handed to it.
        Assert.Equal(clone.GetNodes(), factory.Injected);
        // The empty selector fails, the inverter makes that a success, the empty parallel succeeds
        // too, and the sequence passes over the gaps, so the root succeeds.
        Assert.Equal(BehaviorTreeNodeStatus.Success, clone.Root.Update());
    }

    [Fact]
    public void A_node_that_occurs_twice_cannot_be_written()
    {
        var shared = new ParallelNode();
        var asset = new BehaviorTreeAsset();
        // The same instance fills both places; the error must point at the second one, index 1.
        asset.Graph.Root.Child = new SequenceNode { Children = { shared, shared } };

        var error = Assert.Throws<JsonException>(() => JsonSerializer.Serialize(asset, AssetJson.Options));

        Assert.Contains("_root.Child.Children[1] (ParallelNode)", error.Message);
    }

    /// <summary>
    /// Unknown names are refused, not ignored: a misspelled _cuont fails, and so does the wrong
    /// kind of link, even as an empty list or null. A node without a Class is named by its path
    /// alone, since there is no class to put in brackets.
    /// </summary>
    [Theory]
    [InlineData("""{ "Class": "RootNode", "Child": { "Class": "FlyNode" } }""", "_root.Child (FlyNode): unknown node class")]
    [InlineData("""{ "Class": "RootNode", "Child": { "Class": "SequenceNode", "Children": [ { "Class": "ParallelNode" }, { "GraphPosition": {} } ] } }""", "_root.Child.Children[1]: \"Class\"")]
    [InlineData("""{ "Class": "RootNode", "Child": { "Class": "LimitSuccessCountNode", "_count": "many" } }""", "_root.Child (LimitSuccessCountNode): \"_count\" is not a valid Int32")]
    [InlineData("""{ "Class": "RootNode", "Child": { "Class": "LimitSuccessCountNode", "_cuont": 2 } }""", "_root.Child (LimitSuccessCountNode): \"_cuont\" is not a stored value")]
    [InlineData("""{ "Class": "RootNode", "Child": { "Class": "InverterNode", "Children": [] } }""", "_root.Child (InverterNode): \"Children\" is not a stored value")]
    [InlineData("""{ "Class": "RootNode", "Child": { "Class": "SelectorNode", "Child": null } }""", "_root.Child (SelectorNode): \"Child\" is not a stored value")]
    [InlineData("""{ "Class": "RootNode", "Child": { "Class": "SelectorNode", "Children": {} } }""", "_root.Child (SelectorNode): \"Children\" must be a list")]
    [InlineData("""{ "Class": "RootNode", "Child": { "Class": "RootNode" } }""", "_root.Child (RootNode): a RootNode can only start a tree")]
    [InlineData("""{ "Class": "SelectorNode" }""", "_root (SelectorNode): a tree must start with a RootNode")]
    [InlineData("""{ "Class": "RootNode", "GraphPosition": [1, 2] }""", "_root (RootNode): \"GraphPosition\" is not a valid GraphRect")]
    [InlineData("""[]""", "_root: expected an object")]
    public void A_malformed_node_fails_the_load_naming_the_file_and_the_node(string root, string expected)
    {
        using var files = new TreeFileFixture();
        // With two dollar signs single braces are plain JSON text and only double braces insert a
        // value.
        var file = files.Write("Broken", $$"""{ "_graph": { "_root": {{root}} } }""");

        // Load hands the failure back in Error, so the test inspects it without catching anything.
        var error = files.Load("Broken").Error;

        var load = Assert.IsType<AssetLoadException>(error);
        Assert.Contains($"file '{file}'", load.Message);
        Assert.Contains("Node at " + expected, load.Message);
    }

    /// <summary>
    /// A field that is left out is checked at its default, so a leap with only _distance fails on a
    /// _duration of 0. A number beyond float range, such as 1e39, is read as Infinity and gets its
    /// own message, while 3e38 still fits a float and fails on the upper bound of 20000. For Int32
    /// fields 2147483648 is one past the maximum, so it counts as not valid and not as out of
    /// range.
    /// </summary>
    [Theory]
    [InlineData("SlowingEffectNode", "\"_slowIntensity\": 0", "\"_slowIntensity\" is 0; it must be above 0")]
    [InlineData("SlowingEffectNode", "\"_slowIntensity\": -2", "\"_slowIntensity\" is -2; it must be above 0")]
    [InlineData("EnemyLeapToHeroNode", "\"_distance\": 3", "\"_duration\" is 0; it must be above 0")]
    [InlineData("EnemyLeapToHeroNode", "\"_distance\": -1, \"_duration\": 1", "\"_distance\" is -1; it must be 0 or more")]
    [InlineData("HeroStrafeNode", "\"_distance\": 2, \"_duration\": 0", "\"_duration\" is 0; it must be above 0")]
    [InlineData("EnemyAttackNotificationEffectNode", "\"_duration\": -0.5", "\"_duration\" is -0.5; it must be above 0")]
    [InlineData("EnemyLeapAttackEffectNotificationNode", "\"_lifeTime\": 0", "\"_lifeTime\" is 0; it must be above 0")]
    [InlineData("WaitNode", "\"_seconds\": -1", "\"_seconds\" is -1; it must be 0 or more")]
    [InlineData("EnemyMovementNode", "\"_speed\": -1.5", "\"_speed\" is -1.5; it must be 0 or more")]
    [InlineData("IsHeroNearbyNode", "\"_distance\": -3", "\"_distance\" is -3; it must be 0 or more")]
    [InlineData("ActorAnimationNode", "\"_animationName\": \"\"", "\"_animationName\" is empty")]
    [InlineData("RegisterTimeIntervalNode", "\"_seconds\": 2", "\"_intervalId\" is empty")]
    [InlineData("HasTimeIntervalNode", "\"_intervalId\": null", "\"_intervalId\" is empty")]
    [InlineData("EnemyMovementNode", "\"_speed\": 1e39", "\"_speed\" is Infinity; it must be a number a float can hold")]
    [InlineData("WaitNode", "\"_seconds\": -1e309", "\"_seconds\" is -Infinity; it must be a number a float can hold")]
    [InlineData("SlowingEffectNode", "\"_slowIntensity\": 1e39", "\"_slowIntensity\" is Infinity; it must be a number a float can hold")]
    [InlineData("LimitSuccessCountNode", "\"_count\": 2147483648", "\"_count\" is not a valid Int32")]
    [InlineData("EnemyDealDamageNode", "\"_damage\": -2147483649", "\"_damage\" is not a valid Int32")]
    [InlineData("HeroStrafeNode", "\"_distance\": 1e30, \"_duration\": 0.3", "\"_distance\" is 1E+30; it must be at most 20000")]
    [InlineData("HeroStrafeNode", "\"_distance\": 3, \"_duration\": 1e30", "\"_duration\" is 1E+30; it must be at most 86400")]
    [InlineData("EnemyLeapToHeroNode", "\"_distance\": 20000.5, \"_duration\": 1", "\"_distance\" is 20000.5; it must be at most 20000")]
    [InlineData("IsHeroNearbyNode", "\"_distance\": 3e38", "\"_distance\" is 3E+38; it must be at most 20000")]
    [InlineData("EnemyMovementNode", "\"_speed\": 1e30", "\"_speed\" is 1E+30; it must be at most 20000")]
    [InlineData("EnemyWaitNode", "\"_seconds\": 1e6", "\"_seconds\" is 1000000; it must be at most 86400")]
    [InlineData("RegisterTimeIntervalNode", "\"_intervalId\": \"a\", \"_seconds\": 1e6", "\"_seconds\" is 1000000; it must be at most 86400")]
    [InlineData("EnemyAttackNotificationEffectNode", "\"_duration\": 1e6", "\"_duration\" is 1000000; it must be at most 86400")]
    [InlineData("EnemyLeapAttackEffectNotificationNode", "\"_lifeTime\": 1e6", "\"_lifeTime\" is 1000000; it must be at most 86400")]
    [InlineData("IsHeroDeadNode", "\"GraphPosition\": { \"X\": 1e39 }", "\"GraphPosition\" holds a number too large for a float")]
    public void A_designer_value_out_of_range_or_left_out_fails_the_load_naming_the_file_the_node_and_the_field(
        string nodeClass, string values, string expected)
    {
        using var files = new TreeFileFixture();
        // A valid node comes first, so the message has to name index 1 and can't get by with the
        // first child.
        var file = files.Write("Broken", $$"""
            { "_graph": { "_root": { "Class": "RootNode", "Child": { "Class": "SequenceNode", "Children": [
                { "Class": "IsHeroDeadNode" }, { "Class": "{{nodeClass}}", {{values}} } ] } } } }
            """);

        var error = Assert.IsType<AssetLoadException>(files.Load("Broken").Error);

        // The message must carry the asset's name as well as the path of its file.
        Assert.Contains("'Broken'", error.Message);
        Assert.Contains($"file '{file}'", error.Message);
        Assert.Contains($"_root.Child.Children[1] ({nodeClass}): {expected}", error.Message);
    }

    // Negative damage and health-taking heal; the bounds themselves are sensible, if generous, content.
    [Theory]
    [InlineData("TakeEnemyHealthNode", "\"_value\": -1")]
    [InlineData("EnemyDealDamageNode", "\"_damage\": -2147483648")]
    [InlineData("HeroStrafeNode", "\"_distance\": 20000, \"_duration\": 86400")]
    [InlineData("EnemyMovementNode", "\"_speed\": 20000")]
    [InlineData("WaitNode", "\"_seconds\": 86400")]
    [InlineData("SlowingEffectNode", "\"_slowIntensity\": 1e30")]
    public void Designer_values_the_rules_leave_open_load(string nodeClass, string values)
    {
        using var files = new TreeFileFixture();
        // Several cases sit exactly on a bound: 20000 and 86400 load, while 20000.5 is refused
        // above. -2147483648 is the lowest Int32, and 1e30 shows that _slowIntensity lacks the
        // upper bound that _distance and _speed have.
        files.Write("Fine", $$"""
            { "_graph": { "_root": { "Class": "RootNode", "Child": { "Class": "{{nodeClass}}", {{values}} } } } }
            """);

        var tree = files.LoadTree("Fine");

        Assert.Equal(nodeClass, tree.Graph.Root.Child!.GetType().Name);
    }

    /// <summary>
    /// Runs once through single Child links and once through Children lists. A sequence level nests
    /// an object and an array in the JSON, so it goes twice as deep in the text as an inverter
    /// level, yet the limit must count nodes in both.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tree_as_deep_as_the_limit_loads_clones_and_writes_back_one_level_more_is_refused_naming_the_limit(bool throughComposites)
    {
        using var files = new TreeFileFixture();
        files.Write("Deepest", Nested(BehaviorTreeGraph.MaxDepth, throughComposites));
        var file = files.Write("TooDeep", Nested(BehaviorTreeGraph.MaxDepth + 1, throughComposites));

        var deepest = files.LoadTree("Deepest");
        var clone = new RecordingGraphFactory().MakeAsync(deepest).Result;
        var error = Assert.IsType<AssetLoadException>(files.Load("TooDeep").Error);

        // The tree is a single chain, so its node count equals its depth.
        Assert.Equal(BehaviorTreeGraph.MaxDepth, clone.GetNodes().Count);
        // Equal text shows that the clone kept structure and designer values down to the last
        // level.
        Assert.Equal(JsonSerializer.Serialize(deepest.Graph, AssetJson.Options), JsonSerializer.Serialize(clone, AssetJson.Options));
        Assert.Contains($"file '{file}'", error.Message);
        // The refusal has to come from the node limit and state its value, not from some general
        // JSON depth error.
        Assert.Contains($"deeper than {BehaviorTreeGraph.MaxDepth} nodes", error.Message);
    }

    [Fact]
    public void A_tree_built_in_code_with_new_nodes_is_still_cloned()
    {
        var asset = new BehaviorTreeAsset();
        // A slow intensity of 0 is refused when it comes from a file, but the range rules don't
        // apply to nodes made in code, so cloning must accept it.
        asset.Graph.Root.Child = new SequenceNode { Children = { new SlowingEffectNode(0f), new WaitNode() } };

        var clone = new RecordingGraphFactory().MakeAsync(asset).Result;

        // The root, the sequence and its two leaves.
        Assert.Equal(4, clone.GetNodes().Count);
    }

    /// <summary>
    /// These faults lie in the object around the nodes or in the JSON text itself; the last case
    /// breaks off in the middle of an object.
    /// </summary>
    [Theory]
    [InlineData("""{ }""", "missing required properties including: '_graph'")]
    [InlineData("""{ "_graph": { } }""", "has no \"_root\"")]
    [InlineData("""{ "_graph": null }""", "must be an object")]
    [InlineData("""{ "_graph": { "_root": { "Class": "RootNode" }, "_nodes": [] } }""", "found \"_nodes\"")]
    [InlineData("""{ "_graph": { "_root": { "Class": "RootNode", """, "")]
    public void A_malformed_file_fails_the_load_naming_the_file(string json, string expected)
    {
        using var files = new TreeFileFixture();
        var file = files.Write("Broken", json);

        var error = Assert.IsType<AssetLoadException>(files.Load("Broken").Error);

        Assert.Contains($"file '{file}'", error.Message);
        Assert.Contains(expected, error.Message);
    }

    // A root, then a chain of inverters (or of sequences) down to one wait: depth nodes in all.
    private static string Nested(int depth, bool throughComposites)
    {
        var node = """{ "Class": "WaitNode", "_seconds": 1 }""";
        // Builds from the inside out. The wait and the root make two nodes, so the loop adds depth
        // - 2 wrappers: for depth 4 it runs at levels 3 and 2. A depth below 2 still gives two
        // nodes.
        for (var level = depth - 1; level > 1; level--)
        {
            node = throughComposites
                ? $$"""{ "Class": "SequenceNode", "Children": [ {{node}} ] }"""
                : $$"""{ "Class": "InverterNode", "Child": {{node}} }""";
        }

        return $$"""{ "_graph": { "_root": { "Class": "RootNode", "Child": {{node}} } } }""";
    }

    private static BehaviorTreeAsset EmptyEntriesTree()
    {
        var asset = new BehaviorTreeAsset();
        // Gaps stand before and between the real children. The inverter over an empty selector
        // makes the whole tree succeed, which the test relies on when it ticks the clone.
        asset.Graph.Root.Child = new SequenceNode { Children = { null, new InverterNode { Child = new SelectorNode() }, null, new ParallelNode() } };
        return asset;
    }

    /// <summary>
    /// Mixes composites, decorators and leaves with differing values and a few fractional or
    /// negative positions, so that lost or swapped data shows. The round trip test looks for the
    /// leap, 2 and Attack values in the written text, so change them in both places.
    /// </summary>
    private static BehaviorTreeAsset EveryNodeKind()
    {
        var asset = new BehaviorTreeAsset();
        asset.Graph.Root.GraphPosition = new GraphRect(400, 0, 160, 60);
        asset.Graph.Root.Child = new SelectorNode
        {
            GraphPosition = new GraphRect(400, 100.5f, 160, 60),
            Children =
            {
                new SequenceNode
                {
                    GraphPosition = new GraphRect(100, 200, 160, 60),
                    Children =
                    {
                        new InverterNode { Child = new ParallelNode(), GraphPosition = new GraphRect(-20, 300, 160, 60) },
                        new LimitSuccessCountNode(7) { Child = new SucceedNode { Child = new ParallelNode() } },
                    },
                },
                new RandomNode { Children = { new WaitSuccessNode { Child = new WaitNode(0.75f) }, new EnemyWaitNode(2.5f) } },
                new ParallelNode
                {
                    Children =
                    {
                        new InverterNode { Child = new HasTimeIntervalNode("leap") },
                        new RegisterTimeIntervalNode("leap", 3.25f),
                        new SlowingEffectNode(2f),
                        new BlockDamageEffectNode(),
                        new IsActorDeadNode(),
                        new IsHeroDeadNode(),
                        new ActorAnimationNode("Attack"),
                        new ActorRotatorNode(),
                    },
                },
                new SucceedNode(),
            },
        };
        return asset;
    }

    /// <summary>
    /// Gives one line per node in pre-order, with class, position and links, but no designer
    /// values.
    /// </summary>
    private static List<string> Describe(BehaviorTreeAsset asset) =>
        asset.Graph.GetNodes().ConvertAll(n => $"{n.GetType().Name} {n.GraphPosition} {Links(n)}");

    /// <summary>
    /// The node order alone doesn't fix the shape: Sequence[Parallel[Wait]] and
    /// Sequence[Parallel[], Wait] list the same classes. The child count tells them apart, and it
    /// includes empty entries. A decorator or root without a child gives "child=" with nothing
    /// after it.
    /// </summary>
    private static string Links(BaseBehaviorTreeNode node) => node switch
    {
        CompositeNode composite => $"children={composite.Children.Count}",
        DecoratorNode decorator => $"child={decorator.Child?.GetType().Name}",
        RootNode root => $"child={root.Child?.GetType().Name}",
        _ => "leaf",
    };
}
