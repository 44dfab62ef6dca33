/*
 * Turns a parsed JSON tree into live nodes by recursive descent. Read checks an element, creates
 * the node its class name selects and passes each property to ReadProperty, which sets a value or
 * descends through ReadChild or ReadChildren back into Read. The path and depth grow with each
 * link, so an error can name the exact node and nesting stays bounded. Nothing is returned until
 * the whole tree has been read, since the first problem throws.
 */
using System.Reflection;
using System.Text.Json;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;

namespace Arena.Game.Logic.General.BehaviorTrees.Serialization;

/// <summary>
/// Builds nodes from their stored form. Every problem is a <see cref="JsonException"/> naming the node
/// by its path from the root, so the asset catalogue reports it with the file's name.
/// </summary>
internal sealed class BehaviorTreeNodeReader
{
    private readonly BehaviorTreeNodeTypes _types;
    private readonly JsonSerializerOptions _options;

    public BehaviorTreeNodeReader(BehaviorTreeNodeTypes types, JsonSerializerOptions options)
    {
        _types = types;
        _options = options;
    }

    /// <summary>
    /// The cast holds because Read refuses any class but RootNode at depth 1.
    /// </summary>
    public RootNode ReadRoot(JsonElement element) =>
        (RootNode)Read(element, StoredTreeNames.Root, depth: 1);

    /// <summary>
    /// Depth counts nodes from the root, which is 1, so its child is 2; a node exactly at MaxDepth
    /// is still accepted.
    /// </summary>
    private BaseBehaviorTreeNode Read(JsonElement element, string path, int depth)
    {
        // Past the limit a clone would outgrow the serialiser's depth; refusing here names the file.
        if (depth > BehaviorTreeGraph.MaxDepth)
        {
            throw Malformed(path, null, $"the tree nests deeper than {BehaviorTreeGraph.MaxDepth} nodes, the most a stored tree may.");
        }

        var isTop = depth == 1;
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw Malformed(path, null, $"expected an object, found {element.ValueKind}.");
        }

        // The class is looked up by name before the other properties are walked, so it may stand
        // anywhere in the object.
        if (!element.TryGetProperty(StoredTreeNames.Class, out var classElement) || classElement.ValueKind != JsonValueKind.String)
        {
            throw Malformed(path, null, $"\"{StoredTreeNames.Class}\" with the node's class name is missing.");
        }

        var className = classElement.GetString()!;
        if (!_types.TryGet(className, out var contract))
        {
            throw Malformed(path, className, "unknown node class.");
        }

        // The parameterless constructor runs first, so a designer value left out of the JSON keeps
        // what the constructor or field initialiser gave it.
        var node = contract.Create();
        // Fails when exactly one side is true: a top node that is no RootNode, or a RootNode
        // further down.
        if (isTop != node is RootNode)
        {
            throw Malformed(path, className, isTop ? "a tree must start with a RootNode." : "a RootNode can only start a tree.");
        }

        foreach (var property in element.EnumerateObject())
        {
            ReadProperty(node, contract, property, path, depth);
        }

        return node;
    }

    private void ReadProperty(BaseBehaviorTreeNode node, BehaviorTreeNodeContract contract, JsonProperty property, string path, int depth)
    {
        switch (property.Name)
        {
            // Already used to choose the contract, but it must be accepted here or it would be
            // refused below as an unknown value.
            case StoredTreeNames.Class:
                return;
            case StoredTreeNames.GraphPosition:
                node.GraphPosition = ReadValue<GraphRect>(property.Value, path, contract.Name, property.Name);
                return;
            case StoredTreeNames.Child:
                ReadChild(node, property.Value, path, contract.Name, depth);
                return;
            // On a node that is not a composite this case does not match, and the name goes on to
            // the designer value lookup like any other.
            case StoredTreeNames.Children when node is CompositeNode composite:
                ReadChildren(composite, property.Value, path, contract.Name, depth);
                return;
        }

        // Names must match the field exactly, such as "_count" with its underscore; an unknown
        // name is an error, so a misspelt value is not silently lost.
        var field = contract.FindDesignerValue(property.Name)
            ?? throw Malformed(path, contract.Name, $"\"{property.Name}\" is not a stored value of this class.");
        field.SetValue(node, ReadValue(property.Value, field, path, contract.Name));
    }

    private void ReadChild(BaseBehaviorTreeNode node, JsonElement element, string path, string className, int depth)
    {
        if (node is not (RootNode or DecoratorNode))
        {
            throw Malformed(path, className, $"\"{StoredTreeNames.Child}\" is not a stored value of this class.");
        }

        var childPath = path + "." + StoredTreeNames.Child;
        // Null means an absent link and is kept as such; passed to Read it would be refused for
        // not being an object.
        var child = element.ValueKind == JsonValueKind.Null ? null : Read(element, childPath, depth + 1);
        if (node is RootNode root)
        {
            root.Child = child;
        }
        else
        {
            ((DecoratorNode)node).Child = child;
        }
    }

    private void ReadChildren(CompositeNode composite, JsonElement element, string path, string className, int depth)
    {
        if (element.ValueKind != JsonValueKind.Array)
        {
            throw Malformed(path, className, $"\"{StoredTreeNames.Children}\" must be a list of nodes.");
        }

        var index = 0;
        foreach (var entry in element.EnumerateArray())
        {
            // The third entry of a composite right under the root gets the path
            // "_root.Child.Children[2]".
            var childPath = $"{path}.{StoredTreeNames.Children}[{index}]";
            // A null entry is added rather than dropped, so later children keep their stored
            // positions and the paths in errors match the list.
            composite.Children.Add(entry.ValueKind == JsonValueKind.Null ? null : Read(entry, childPath, depth + 1));
            index++;
        }
    }

    private T ReadValue<T>(JsonElement element, string path, string className, string name)
    {
        try
        {
            return element.Deserialize<T>(_options)!;
        }
        catch (JsonException e)
        {
            throw Malformed(path, className, $"\"{name}\" is not a valid {typeof(T).Name}.", e);
        }
    }

    /// <summary>
    /// Deserialises to the field's declared type, so the result fits SetValue. A JSON null for a
    /// non-nullable value type fails here and is reported with the node's path.
    /// </summary>
    private object? ReadValue(JsonElement element, FieldInfo field, string path, string className)
    {
        try
        {
            return element.Deserialize(field.FieldType, _options);
        }
        catch (JsonException e)
        {
            throw Malformed(path, className, $"\"{field.Name}\" is not a valid {field.FieldType.Name}.", e);
        }
    }

    /// <summary>
    /// The original exception is kept as the inner one, so the detail of a failed conversion is not
    /// lost.
    /// </summary>
    private static JsonException Malformed(string path, string? className, string problem, Exception? cause = null) =>
        new(className is null ? $"Node at {path}: {problem}" : $"Node at {path} ({className}): {problem}", cause);
}
