/*
 * Checks that enemies which close in on the hero end up where his sword can reach them. One test
 * reads the stored JSON of each enemy's tree, where CollectStops gathers the distances at which a
 * chase ends, and compares them with HeroReach. The other plays the approach in a live arena, and
 * measures the gap and the blows from both sides. Both take the reach from HeroAttackNode itself,
 * so a change to the sword's distance carries over to them.
 */
using System.Numerics;
using System.Reflection;
using System.Text.Json.Nodes;
using Arena.EndToEnd.Tests.Support;
using Arena.Game.Data.Static;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Heroes;

namespace Arena.EndToEnd.Tests.Content;

/// <summary>Where the enemies' trees end the chase, against the reach of the hero's sword.</summary>
public sealed class WorldReachTests
{
    private static readonly Vector3 HeroStart = new(0f, 0f, -2f);

    /// <summary>
    /// Built from the enum, so a new enemy type is tested as soon as it is declared, and it needs a
    /// tree file named after it with the suffix _Tree.
    /// </summary>
    public static TheoryData<EnemyType> EnemyTypes => new(Enum.GetValues<EnemyType>());

    [Theory]
    [MemberData(nameof(EnemyTypes))]
    public void An_enemy_tree_that_closes_in_stops_within_the_reach_of_the_heros_sword(EnemyType type)
    {
        var reach = HeroReach();
        var stops = new List<float>();
        var root = ReadTree(type + "_Tree");
        CollectStops(root, stops);

        // A tree without EnemyMovementNode passes with no stops, because it never chases; one that
        // has the node must yield at least one stop.
        Assert.True(stops.Count > 0 || !Contains(root, "EnemyMovementNode"), $"{type} chases the hero with nothing to stop it.");
        Assert.All(stops, stop => Assert.True(stop <= reach, $"{type} stops {stop} from the hero, beyond the sword's {reach}."));
    }

    [Theory]
    [InlineData(EnemyType.Skeleton_v1)]
    [InlineData(EnemyType.Skeleton_v2)]
    [InlineData(EnemyType.Skeleton_v3)]
    [InlineData(EnemyType.Skeleton_v4)]
    [InlineData(EnemyType.Skeleton_v5)]
    [InlineData(EnemyType.Mucus_Ozzarn)]
    public void An_enemy_that_walked_up_stands_within_the_sword_and_its_blows_still_land(EnemyType type)
    {
        using var arena = WorldArena.Start();
        var hero = arena.SpawnHero(HeroStart);
        var enemy = arena.SpawnEnemy(type, HeroStart + new Vector3(0f, 0f, 2.5f));
        var health = hero.HealthContainer.CurrentHealth;
        var enemyHealth = enemy.HealthContainer.CurrentHealth;

        // Timeline: the first blow comes from the edge of the enemy's own reach; then it walks in and stands;
        // the next blow lands from there, and the sword answers while the enemy recovers, unshielded.
        Assert.True(arena.Host.RunUntil(() => health.CurrentValue < HeroConstants.Health, 6 * 60), "The first blow never landed.");
        // Gives the enemy time to finish walking in after its first blow, so the distance measured
        // next is where it stands and not where it struck from.
        arena.Host.RunSeconds(1.5f);
        var apart = Vector3.Distance(enemy.Mediator.Transform.Position, hero.Mediator.Transform.Position);
        Assert.InRange(apart, 0f, HeroReach());
        // Falling below Health - 1 takes a second loss, so the first blow, struck from further
        // off, cannot satisfy this wait.
        Assert.True(arena.Host.RunUntil(() => health.CurrentValue < HeroConstants.Health - 1, 4 * 60), "A blow from close by never landed.");

        var before = enemyHealth.CurrentValue;
        arena.Hud.HoldAttack(true);
        arena.Host.RunFrames(3);
        Assert.Equal(before - 1, enemyHealth.CurrentValue);
    }

    private static float HeroReach()
    {
        // The reach matters only if the hero's tree contains the attack node, so that is checked
        // first. The number is then read by reflection from a newly built node: it is the default
        // set in the class, not a value from the tree's JSON. Renaming the private field breaks
        // this lookup at run time, not at compile time.
        Assert.True(Contains(ReadTree(AddressableConstants.HeroBehaviorTree), nameof(HeroAttackNode)), "The hero's tree does not strike.");
        var field = typeof(HeroAttackNode).GetField("_attackDistance", BindingFlags.Instance | BindingFlags.NonPublic)!;
        return (float)field.GetValue(new HeroAttackNode())!;
    }

    private static JsonNode ReadTree(string key) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(RepositoryPaths.Assets, "trees", key + ".json")))!["_graph"]!["_root"]!;

    // A stop is a branch of a selector that tests the hero's distance first and moves nowhere, ahead of a branch that chases.
    private static void CollectStops(JsonNode node, List<float> stops)
    {
        // Walks the whole tree, since selectors can be nested at any depth, and adds to the
        // caller's list in depth-first order.
        var children = Children(node);
        if (Class(node) == "SelectorNode")
        {
            for (var i = 0; i < children.Count; i++)
            {
                var branch = children[i];
                var steps = Children(branch);
                // Order decides, as a selector tries its branches from first to last: [near:
                // strike, chase] yields a stop, while [chase, near: strike] yields none, because
                // no chase follows the near branch.
                var chasesLater = children.Skip(i + 1).Any(later => Contains(later, "EnemyMovementNode"));
                if (Class(branch) == "SequenceNode" && steps.Count > 0 && Class(steps[0]) == "IsHeroNearbyNode"
                    && !Contains(branch, "EnemyMovementNode") && !Contains(branch, "EnemyLeapToHeroNode") && chasesLater)
                {
                    stops.Add(steps[0]!["_distance"]!.GetValue<float>());
                }
            }
        }

        foreach (var child in children)
        {
            CollectStops(child, stops);
        }
    }

    /// <summary>
    /// Counts the node itself as well as everything below it, so it also works on a branch that is
    /// a single leaf.
    /// </summary>
    private static bool Contains(JsonNode node, string nodeClass) =>
        Class(node) == nodeClass || Children(node).Any(child => Contains(child, nodeClass));

    private static string Class(JsonNode node) => node["Class"]!.GetValue<string>();

    private static List<JsonNode> Children(JsonNode node)
    {
        // Gathers a decorator's single Child and a composite's Children array into one list, so
        // the callers can treat both alike; a leaf has neither and gives an empty list, which ends
        // the recursion.
        var children = new List<JsonNode>();
        if (node["Child"] is { } child)
        {
            children.Add(child);
        }

        if (node["Children"] is JsonArray many)
        {
            children.AddRange(many.Select(c => c!));
        }

        return children;
    }
}
