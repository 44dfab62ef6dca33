/*
 * Writes a tree depth first: Write emits a node's own values, then WriteLinks calls Write again
 * for its children, inside the same JSON object. The property names and layout are those
 * BehaviorTreeNodeReader accepts, so a change to one must be matched in the other. One instance
 * serves one tree, because the set of written nodes is not cleared.
 */
using System.Text.Json;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;

namespace Arena.Game.Logic.General.BehaviorTrees.Serialization;

/// <summary>
/// Writes one tree's nodes in their stored form: class, canvas position, designer values and child
/// links only. A node met twice fails, since every node belongs once to its tree.
/// </summary>
internal sealed class BehaviorTreeNodeWriter
{
    private readonly BehaviorTreeNodeTypes _types;
    private readonly JsonSerializerOptions _options;
    /// <summary>
    /// Compares by reference, so two separate nodes with equal values are not mistaken for one.
    /// </summary>
    private readonly HashSet<BaseBehaviorTreeNode> _written = new(ReferenceEqualityComparer.Instance);

    public BehaviorTreeNodeWriter(BehaviorTreeNodeTypes types, JsonSerializerOptions options)
    {
        _types = types;
        _options = options;
    }

    public void WriteRoot(Utf8JsonWriter writer, RootNode root) => Write(writer, root, StoredTreeNames.Root);

    private void Write(Utf8JsonWriter writer, BaseBehaviorTreeNode? node, string path)
    {
        // An absent link is written as null, which the reader turns back into an absent link.
        if (node is null)
        {
            writer.WriteNullValue();
            return;
        }

        // Looks up the exact runtime type, so a node class from outside the scanned assembly is
        // refused even if it derives from a known one.
        if (!_types.TryGet(node.GetType(), out var contract))
        {
            throw new JsonException($"Node at {path} ({node.GetType().FullName}): not a node class a tree can store.");
        }

        // The node is recorded before its links are followed, so a cycle ends here with an error
        // instead of recursing without end.
        if (!_written.Add(node))
        {
            throw new JsonException($"Node at {path} ({contract.Name}): the node already occurs in this tree.");
        }

        writer.WriteStartObject();
        writer.WriteString(StoredTreeNames.Class, contract.Name);
        writer.WritePropertyName(StoredTreeNames.GraphPosition);
        JsonSerializer.Serialize(writer, node.GraphPosition, _options);
        foreach (var field in contract.DesignerValues)
        {
            writer.WritePropertyName(field.Name);
            // Uses the declared field type, the same one the reader deserialises to, rather than
            // the type of the value held.
            JsonSerializer.Serialize(writer, field.GetValue(node), field.FieldType, _options);
        }

        WriteLinks(writer, node, path);
        writer.WriteEndObject();
    }

    private void WriteLinks(Utf8JsonWriter writer, BaseBehaviorTreeNode node, string path)
    {
        switch (node)
        {
            case RootNode root:
                writer.WritePropertyName(StoredTreeNames.Child);
                Write(writer, root.Child, path + "." + StoredTreeNames.Child);
                break;
            case DecoratorNode decorator:
                writer.WritePropertyName(StoredTreeNames.Child);
                Write(writer, decorator.Child, path + "." + StoredTreeNames.Child);
                break;
            case CompositeNode composite:
                writer.WriteStartArray(StoredTreeNames.Children);
                for (var i = 0; i < composite.Children.Count; i++)
                {
                    // Null entries are written too, so the children keep their indexes when read
                    // back.
                    Write(writer, composite.Children[i], $"{path}.{StoredTreeNames.Children}[{i}]");
                }

                writer.WriteEndArray();
                break;
        }
    }
}
