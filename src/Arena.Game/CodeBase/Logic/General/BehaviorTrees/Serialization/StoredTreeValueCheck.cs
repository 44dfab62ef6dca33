using System.Reflection;
using System.Text.Json;
using Arena.Game.Logic.General.BehaviorTrees.Attributes;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;

namespace Arena.Game.Logic.General.BehaviorTrees.Serialization;

/// <summary>
/// Holds every node of a loaded tree asset to the rules on its designer values, values left out of the
/// file included. Clones are not checked: they copy an asset that passed, or a tree built in code.
/// </summary>
internal static class StoredTreeValueCheck
{
    public static void Check(BehaviorTreeGraph graph) => Check(graph.Root, StoredTreeNames.Root);

    private static void Check(BaseBehaviorTreeNode? node, string path)
    {
        if (node is null)
        {
            return;
        }

        var position = node.GraphPosition;
        if (!(float.IsFinite(position.X) && float.IsFinite(position.Y) && float.IsFinite(position.Width) && float.IsFinite(position.Height)))
        {
            throw new JsonException($"Node at {path} ({node.GetType().Name}): \"{StoredTreeNames.GraphPosition}\" holds a number too large for a float.");
        }

        foreach (var field in BehaviorTreeNodeContract.FindDesignerValues(node.GetType()))
        {
            foreach (var rule in field.GetCustomAttributes<DesignerValueRuleAttribute>(inherit: false))
            {
                if (rule.Check(field.GetValue(node)) is { } problem)
                {
                    throw new JsonException($"Node at {path} ({node.GetType().Name}): \"{field.Name}\" {problem}.");
                }
            }
        }

        switch (node)
        {
            case RootNode root:
                Check(root.Child, path + "." + StoredTreeNames.Child);
                break;
            case DecoratorNode decorator:
                Check(decorator.Child, path + "." + StoredTreeNames.Child);
                break;
            case CompositeNode composite:
                for (var i = 0; i < composite.Children.Count; i++)
                {
                    Check(composite.Children[i], $"{path}.{StoredTreeNames.Children}[{i}]");
                }

                break;
        }
    }
}
