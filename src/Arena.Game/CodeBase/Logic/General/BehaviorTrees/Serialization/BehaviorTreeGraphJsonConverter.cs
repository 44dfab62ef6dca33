/*
 * Converts a behaviour tree graph to and from JSON. Reading parses the whole value into a document
 * first, then lets BehaviorTreeNodeReader build the nodes; writing streams them through
 * BehaviorTreeNodeWriter. Both directions share one table of node classes, built by reflection
 * when the converter is created.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;

namespace Arena.Game.Logic.General.BehaviorTrees.Serialization;

/// <summary>
/// The stored form of a graph: <c>{"_root": node}</c>, where each node is an object holding
/// <c>Class</c>, <c>GraphPosition</c>, its designer values by field name and its links
/// (<c>Child</c> or <c>Children</c>) as nested nodes.
/// </summary>
internal sealed class BehaviorTreeGraphJsonConverter : JsonConverter<BehaviorTreeGraph>
{
    private readonly BehaviorTreeNodeTypes _types = new(typeof(BaseBehaviorTreeNode).Assembly);

    /// <summary>
    /// Sends a JSON null to Read, which refuses it with a clear error instead of yielding a null
    /// graph, and a null graph to Write.
    /// </summary>
    public override bool HandleNull => true;

    public override BehaviorTreeGraph Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        using var document = JsonDocument.ParseValue(ref reader);
        var element = document.RootElement;
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException($"A behaviour tree graph must be an object, found {element.ValueKind}.");
        }

        RootNode? root = null;
        foreach (var property in element.EnumerateObject())
        {
            if (property.Name != StoredTreeNames.Root)
            {
                throw new JsonException($"A behaviour tree graph holds only \"{StoredTreeNames.Root}\", found \"{property.Name}\".");
            }

            // A null here is refused by the reader, so root stays null only when the property is
            // absent.
            root = new BehaviorTreeNodeReader(_types, options).ReadRoot(property.Value);
        }

        return new BehaviorTreeGraph
        {
            Root = root ?? throw new JsonException($"The behaviour tree graph has no \"{StoredTreeNames.Root}\" node."),
        };
    }

    public override void Write(Utf8JsonWriter writer, BehaviorTreeGraph value, JsonSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNullValue();
            return;
        }

        writer.WriteStartObject();
        writer.WritePropertyName(StoredTreeNames.Root);
        // The writer remembers the nodes it has met, so each graph needs a new one; reusing it
        // would reject a graph written a second time.
        new BehaviorTreeNodeWriter(_types, options).WriteRoot(writer, value.Root);
        writer.WriteEndObject();
    }
}
