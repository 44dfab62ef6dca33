/*
 * Checks the behavior trees of the hero and of each enemy type, first as stored data and then as
 * wired graphs. The stored check clones a tree with WorldGraphCloner, which needs no services, and
 * compares the file with a fresh serialization of the loaded graph. The wiring check builds the
 * graphs through the arena's own hero and enemy factories and looks by reflection for
 * collaborators left null.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Arena.Engine;
using Arena.Engine.Assets;
using Arena.EndToEnd.Tests.Support;
using Arena.Game.Data.Static;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;

namespace Arena.EndToEnd.Tests.Content;

public sealed class WorldTreeTests
{
    /// <summary>
    /// Enemy keys are derived from the enum, so adding an enemy type without a matching tree asset
    /// makes this theory fail.
    /// </summary>
    public static TheoryData<string> TreeKeys =>
    [
        AddressableConstants.HeroBehaviorTree,
        .. Enum.GetValues<EnemyType>().Select(type => type + "_Tree"),
    ];

    [Theory]
    [MemberData(nameof(TreeKeys))]
    public void A_tree_file_is_in_its_stored_form_and_clones_into_a_fresh_copy_of_itself(string key)
    {
        using var host = WorldCatalogueTests.StartHost();
        var asset = WorldTemplateTests.Load<BehaviorTreeAsset>(host, key);

        var clone = new WorldGraphCloner().CloneAsync(asset).GetAwaiter().GetResult();

        var original = asset.Graph.GetNodes();
        var copied = clone.GetNodes();
        // Equal sequences of types show that the clone has the same nodes in the same order, and
        // the empty intersection shows that none of them is shared with the asset, so running one
        // tree cannot alter another's nodes.
        Assert.Equal(original.Select(node => node.GetType()), copied.Select(node => node.GetType()));
        Assert.Empty(copied.Intersect(original));
        Assert.True(original.Count > 5, "A tree this small cannot fight.");

        // The layout tool writes exactly this; a hand edit that left out a value shows up here.
        var file = File.ReadAllText(Path.Combine(RepositoryPaths.Assets, "trees", key + ".json"));
        var stored = new JsonObject { ["_graph"] = JsonSerializer.SerializeToNode(asset.Graph, AssetJson.Options) };
        // Compares the exact text, including the single line feed at the end, so a different
        // indentation, property order or line ending fails as surely as a wrong value.
        Assert.Equal(stored.ToJsonString(AssetJson.Options) + "\n", file);
    }

    [Fact]
    public void Every_leaf_of_every_tree_gets_all_its_collaborators_from_the_factory_that_serves_it()
    {
        using var arena = WorldArena.Start();
        // The hero is spawned before any tree is built, so that he already exists when the
        // factories fill in the nodes.
        arena.SpawnHero(arena.Level.HeroPoint.Position);
        var graphs = new List<(string Tree, BehaviorTreeGraph Graph)> { (AddressableConstants.HeroBehaviorTree, arena.Await(arena.HeroTrees.CreateAsync())) };
        var far = arena.Level.BossOzzarnPoint.Position;
        foreach (var type in Enum.GetValues<EnemyType>())
        {
            // Each enemy type is spawned once, because the enemy factory needs a live enemy to
            // build a tree for.
            var enemy = arena.SpawnEnemy(type, far);
            var asset = WorldTemplateTests.Load<BehaviorTreeAsset>(arena.Host, type + "_Tree");
            graphs.Add((type + "_Tree", arena.Await(arena.EnemyTrees.CreateAsync(asset, enemy))));
        }

        foreach (var (tree, graph) in graphs)
        {
            foreach (var leaf in graph.GetNodes().OfType<ActionNode>())
            {
                foreach (var property in leaf.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
                {
                    // Only writable properties of reference type can have been left null by a
                    // missed injection; value types never are null, and read-only ones cannot be
                    // set from outside.
                    if (property.CanWrite && !property.PropertyType.IsValueType)
                    {
                        Assert.True(property.GetValue(leaf) is not null, $"{tree}: {leaf.GetType().Name}.{property.Name} was never set.");
                    }
                }
            }
        }

        // Lets the spawned actors run for a second, so that errors raised only while they act also
        // reach the log.
        arena.Host.RunSeconds(1f);
        Assert.Empty(arena.Log.Errors);
    }
}
