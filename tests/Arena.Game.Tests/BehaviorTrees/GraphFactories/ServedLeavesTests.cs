/*
 * Compares each factory's ServedLeaves list with what the factory really does, for the leaf
 * classes found by reflection. Leaves supplies class names, New makes a node from a name, and a
 * one-leaf tree goes through the real factory. IsInjected then looks at the leaf in the finished
 * graph, so a leaf that is listed but not filled fails just as one that is filled but not listed.
 */
using System.Numerics;
using System.Reflection;
using Arena.Game.Logic.General.BehaviorTrees.Factories;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;

namespace Arena.Game.Tests.BehaviorTrees.GraphFactories;

/// <summary>
/// The start-up check refuses a tree holding a leaf its actor's factory does not serve, by the factory's
/// list of served leaves: that list must name exactly the leaves the factory hands something to.
/// </summary>
public sealed class ServedLeavesTests
{
    public static TheoryData<string> Leaves()
    {
        var leaves = new TheoryData<string>();
        foreach (var type in typeof(ActionNode).Assembly.GetTypes())
        {
            // New leaf classes are picked up without a change here. WaitNode is left out, so none
            // of the three tests covers it.
            if (!type.IsAbstract && type.IsSubclassOf(typeof(ActionNode)) && type != typeof(WaitNode))
            {
                leaves.Add(type.Name);
            }
        }

        return leaves;
    }

    [Theory]
    [MemberData(nameof(Leaves))]
    public void A_leaf_is_listed_as_served_exactly_when_the_enemy_factory_injects_it(string leaf)
    {
        using var scene = new EnemyFactoryScene();
        var node = New(leaf);

        var graph = scene.Create(EnemyFactoryScene.Asset(node), scene.Enemy(Vector3.Zero));

        // The passed node gives just its type; the graph has its own nodes, so injection is read
        // from there.
        Assert.Equal(EnemyBehaviorTreeGraphFactory.ServedLeaves.Contains(node.GetType()), IsInjected(Leaf(graph)));
    }

    [Theory]
    [MemberData(nameof(Leaves))]
    public void A_leaf_is_listed_as_served_exactly_when_the_hero_factory_injects_it(string leaf)
    {
        using var scene = new HeroFactoryScene();
        var node = New(leaf);
        scene.RegisterTree(EnemyFactoryScene.Asset(node));

        var graph = scene.CreateGraph();

        Assert.Equal(HeroBehaviorTreeGraphFactory.ServedLeaves.Contains(node.GetType()), IsInjected(Leaf(graph)));
    }

    [Fact]
    public void Every_leaf_runs_in_the_tree_of_the_hero_or_of_an_enemy()
    {
        foreach (var leaf in Leaves())
        {
            var type = New(leaf).GetType();
            Assert.True(
                EnemyBehaviorTreeGraphFactory.ServedLeaves.Contains(type) || HeroBehaviorTreeGraphFactory.ServedLeaves.Contains(type),
                $"{type.Name} is served by neither factory");
        }
    }

    /// <summary>
    /// A class name must be unique in the whole assembly, and the leaf needs a public parameterless
    /// constructor, or this throws.
    /// </summary>
    private static ActionNode New(string name) =>
        (ActionNode)Activator.CreateInstance(typeof(ActionNode).Assembly.GetTypes().Single(t => t.Name == name))!;

    private static BaseBehaviorTreeNode Leaf(BehaviorTreeGraph graph) => graph.GetNodes().Single(n => n is ActionNode);

    /// <summary>
    /// One non-null writable property of a reference type is enough. Value types are skipped
    /// because their defaults, such as a status, are not null and would count as injected.
    /// </summary>
    private static bool IsInjected(BaseBehaviorTreeNode node) =>
        node.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public)
            .Any(p => p.CanWrite && !p.PropertyType.IsValueType && p.GetValue(node) is not null);
}
