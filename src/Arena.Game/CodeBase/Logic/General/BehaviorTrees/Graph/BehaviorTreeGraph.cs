using System.Text.Json.Serialization;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Serialization;

namespace Arena.Game.Logic.General.BehaviorTrees.Graph;

/// <summary>One behaviour tree: its root, ticked once per call of <see cref="Update"/>.</summary>
[JsonConverter(typeof(BehaviorTreeGraphJsonConverter))]
public sealed class BehaviorTreeGraph
{
    /// <summary>The most levels of nodes a stored tree may nest, its root being the first; a deeper file is refused.</summary>
    public const int MaxDepth = 32;

    private RootNode _root = new();

    public RootNode Root
    {
        get => _root;
        set => _root = value;
    }

    public void Update() => _root.Update();

    /// <summary>Every node of the tree in depth-first pre-order, the root first; absent links are skipped.</summary>
    public List<BaseBehaviorTreeNode> GetNodes()
    {
        var nodes = new List<BaseBehaviorTreeNode>();
        Collect(_root, nodes);
        return nodes;
    }

    private static void Collect(BaseBehaviorTreeNode? node, List<BaseBehaviorTreeNode> nodes)
    {
        if (node is null)
        {
            return;
        }

        nodes.Add(node);
        switch (node)
        {
            case CompositeNode composite:
                foreach (var child in composite.Children)
                {
                    Collect(child, nodes);
                }

                break;
            case DecoratorNode decorator:
                Collect(decorator.Child, nodes);
                break;
            case RootNode root:
                Collect(root.Child, nodes);
                break;
        }
    }
}
