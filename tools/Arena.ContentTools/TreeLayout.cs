using System.Text.Json;
using System.Text.Json.Nodes;
using Arena.Engine.Assets;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;

namespace Arena.ContentTools;

/// <summary>
/// Places a tree file's nodes on the editor canvas as a tidy tree (leaves side by side, each parent
/// centred over its children, one row per depth) and writes the file back in its stored form.
/// </summary>
internal sealed class TreeLayout
{
    private const string GraphField = "_graph";
    private const float ColumnStep = 180f;
    private const float RowStep = 100f;
    private const float NodeWidth = 160f;
    private const float NodeHeight = 60f;

    private int _nextColumn;

    public static void Rewrite(string path)
    {
        var asset = JsonSerializer.Deserialize<BehaviorTreeAsset>(File.ReadAllBytes(path), AssetJson.Options)
            ?? throw new InvalidDataException(path + " holds no tree.");
        new TreeLayout().Place(asset.Graph.Root, 0);

        // Only the asset's stored field: its public view of the graph is no stored value.
        var stored = new JsonObject { [GraphField] = JsonSerializer.SerializeToNode(asset.Graph, AssetJson.Options) };
        File.WriteAllText(path, stored.ToJsonString(AssetJson.Options) + "\n");
    }

    private float Place(BaseBehaviorTreeNode node, int depth)
    {
        var children = ChildrenOf(node);
        float x;
        if (children.Count == 0)
        {
            x = _nextColumn * ColumnStep;
            _nextColumn++;
        }
        else
        {
            var first = Place(children[0], depth + 1);
            var last = first;
            for (var i = 1; i < children.Count; i++)
            {
                last = Place(children[i], depth + 1);
            }

            x = (first + last) / 2f;
        }

        node.GraphPosition = new GraphRect(x, depth * RowStep, NodeWidth, NodeHeight);
        return x;
    }

    private static IReadOnlyList<BaseBehaviorTreeNode> ChildrenOf(BaseBehaviorTreeNode node) => node switch
    {
        RootNode { Child: { } child } => [child],
        DecoratorNode { Child: { } child } => [child],
        CompositeNode composite => PresentChildren(composite),
        _ => [],
    };

    // An empty entry in a list of children is an absent link: it has no place on the canvas.
    private static List<BaseBehaviorTreeNode> PresentChildren(CompositeNode composite)
    {
        var children = new List<BaseBehaviorTreeNode>(composite.Children.Count);
        foreach (var child in composite.Children)
        {
            if (child is not null)
            {
                children.Add(child);
            }
        }

        return children;
    }
}
