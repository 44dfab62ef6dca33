/*
 * Loads a behavior tree from JSON, checks that the nodes and their stored fields arrive intact,
 * and ticks the graph to see that it runs. The fixture writes the text as a file and loads it back
 * under the same key. A second test goes the other way and inspects the JSON written for a loaded
 * asset.
 */
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Composites;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Decorators;
using static Arena.Game.Logic.General.BehaviorTrees.Nodes.BehaviorTreeNodeStatus;

namespace Arena.Game.Tests.BehaviorTrees;

public sealed class BehaviorTreeAssetTests
{
    /// <summary>
    /// Each "Class" value picks the node type to create. Some nodes leave out the position or the
    /// children on purpose, to show that both are optional.
    /// </summary>
    private const string PatrolTree = """
        {
          "_graph": {
            "_root": {
              "Class": "RootNode",
              "GraphPosition": { "X": 10, "Y": 20, "Width": 120, "Height": 40 },
              "Child": {
                "Class": "SelectorNode",
                "GraphPosition": { "X": 10, "Y": 90, "Width": 120, "Height": 40 },
                "Children": [
                  { "Class": "LimitSuccessCountNode", "_count": 2, "Child": { "Class": "SucceedNode", "Child": { "Class": "ParallelNode" } } },
                  { "Class": "InverterNode", "Child": { "Class": "ParallelNode", "Children": [] } }
                ]
              }
            }
          }
        }
        """;

    [Fact]
    public void A_tree_asset_is_loaded_by_key_from_its_json_file()
    {
        using var files = new TreeFileFixture();
        files.Write("PatrolTree", PatrolTree);

        var graph = files.LoadTree("PatrolTree").Graph;

        // The list runs depth first with parents before children, so index 1 is the selector and
        // index 2 the limiter, the first child of that selector.
        var nodes = graph.GetNodes();
        Assert.Equal(
            new[]
            {
                typeof(RootNode), typeof(SelectorNode), typeof(LimitSuccessCountNode), typeof(SucceedNode),
                typeof(ParallelNode), typeof(InverterNode), typeof(ParallelNode),
            },
            nodes.ConvertAll(n => n.GetType()));
        Assert.Equal(new GraphRect(10, 90, 120, 40), nodes[1].GraphPosition);
        // The limiter has no position in the JSON and so keeps the default rectangle.
        Assert.Equal(default, nodes[2].GraphPosition);

        // The stored limit of two lets two ticks succeed; the third falls through to the inverter.
        var results = new List<BehaviorTreeNodeStatus>();
        for (var i = 0; i < 3; i++)
        {
            graph.Update();
            results.Add(graph.Root.Status);
        }

        // A parallel node without children succeeds, so the inverter above it fails. Once the
        // limiter is used up the selector has no child left that succeeds, and the root reports
        // Failure.
        Assert.Equal(new[] { Success, Success, Failure }, results);
    }

    [Fact]
    public void A_written_tree_asset_holds_its_graph_once_under_its_field()
    {
        using var files = new TreeFileFixture();
        files.Write("PatrolTree", PatrolTree);
        var asset = files.LoadTree("PatrolTree");

        var json = System.Text.Json.JsonSerializer.Serialize(asset, Arena.Engine.Assets.AssetJson.Options);

        using var document = System.Text.Json.JsonDocument.Parse(json);
        var names = document.RootElement.EnumerateObject().Select(p => p.Name).ToArray();
        // The public Graph property must not be written as a second entry beside the field, or the
        // whole tree would be stored twice.
        Assert.Equal(new[] { "_graph" }, names);
    }
}
