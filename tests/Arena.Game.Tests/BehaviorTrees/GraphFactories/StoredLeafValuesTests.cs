/*
 * Pins down the stored form of each leaf: which designer values it reads and writes, and that
 * other names are refused. Tree builds a minimal file of a root with one leaf, TreeFileFixture
 * writes and loads it, and the first test serialises the loaded tree again to compare the values.
 * A renamed or newly stored field in a leaf class therefore shows up here as a failure.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Arena.Engine.Assets;

namespace Arena.Game.Tests.BehaviorTrees.GraphFactories;

/// <summary>The tree files the content authors: each leaf's designer values by name, read and written back unchanged.</summary>
public sealed class StoredLeafValuesTests
{
    /// <summary>
    /// A row with empty braces says that the class stores no designer value at all.
    /// </summary>
    [Theory]
    [InlineData("EnemyMovementNode", """{"_speed": 2.5}""")]
    [InlineData("IsHeroNearbyNode", """{"_distance": 4}""")]
    [InlineData("EnemyAttackNotificationEffectNode", """{"_duration": 0.8}""")]
    [InlineData("EnemyDealDamageNode", """{"_damage": 2}""")]
    [InlineData("EnemyLeapAttackEffectNotificationNode", """{"_lifeTime": 1.2}""")]
    [InlineData("EnemyLeapToHeroNode", """{"_distance": 5, "_duration": 0.6}""")]
    [InlineData("TakeEnemyHealthNode", """{"_value": 3}""")]
    [InlineData("EnemyLookToHeroNode", "{}")]
    [InlineData("EnemyIsCloseToHeroNode", "{}")]
    [InlineData("HasTentacleDeathNode", "{}")]
    [InlineData("HeroStrafeNode", """{"_distance": 3, "_duration": 0.4}""")]
    [InlineData("HeroMovementNode", "{}")]
    [InlineData("HeroAttackNode", "{}")]
    public void A_leaf_is_stored_with_exactly_its_designer_values(string className, string values)
    {
        using var files = new TreeFileFixture();
        using var expected = JsonDocument.Parse(values);
        files.Write("Tree", Tree(className, values));

        var written = JsonSerializer.Serialize(files.LoadTree("Tree"), AssetJson.Options);

        using var stored = JsonDocument.Parse(written);
        var leaf = stored.RootElement.GetProperty("_graph").GetProperty("_root").GetProperty("Child");
        Assert.Equal(className, leaf.GetProperty("Class").GetString());
        // Designer values are told apart by their leading underscore, which drops Class and the
        // like. They are compared as numbers in name order, so neither the order of fields nor 4
        // against 4.0 matters, while a missing or extra value fails.
        var storedValues = leaf.EnumerateObject().Where(p => p.Name.StartsWith('_')).ToDictionary(p => p.Name, p => p.Value.GetDouble());
        var authored = expected.RootElement.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetDouble());
        Assert.Equal(authored.OrderBy(p => p.Key), storedValues.OrderBy(p => p.Key));
    }

    /// <summary>
    /// A name may be valid for one leaf and refused for another: _distance is stored by
    /// IsHeroNearbyNode but not by EnemyMovementNode.
    /// </summary>
    [Theory]
    [InlineData("EnemyIsCloseToHeroNode", "_distance")]
    [InlineData("EnemyMovementNode", "_distance")]
    [InlineData("EnemyLeapToHeroNode", "_isRunning")]
    [InlineData("HeroAttackNode", "_attackDistance")]
    [InlineData("HeroStrafeNode", "_endPosition")]
    public void A_value_that_is_not_a_designer_value_of_the_class_is_refused(string className, string name)
    {
        using var files = new TreeFileFixture();
        // In this raw string the double braces insert the name and the single ones are JSON,
        // giving for example {"_distance": 1}.
        files.Write("Tree", Tree(className, $$"""{"{{name}}": 1}"""));

        var error = files.Load("Tree").Error;

        Assert.NotNull(error);
        // The error must name the refused value, so that an author can find it in the file.
        Assert.Contains(name, error.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Puts Class ahead of the leaf's values, then nests the leaf as Child of a RootNode under
    /// _graph and _root, the same path the first test reads back.
    /// </summary>
    private static string Tree(string className, string values)
    {
        var leaf = JsonNode.Parse(values)!.AsObject();
        leaf.Insert(0, "Class", className);
        var root = new JsonObject { ["Class"] = "RootNode", ["Child"] = leaf };
        return new JsonObject { ["_graph"] = new JsonObject { ["_root"] = root } }.ToJsonString();
    }
}
