using System.Reflection;
using System.Text.Json.Serialization;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;

namespace Arena.Game.Logic.General.BehaviorTrees.Serialization;

/// <summary>How one node class is stored: its name and its designer values, the fields marked [JsonInclude].</summary>
internal sealed class BehaviorTreeNodeContract
{
    private readonly ConstructorInfo _constructor;

    public BehaviorTreeNodeContract(Type type, ConstructorInfo constructor)
    {
        Type = type;
        _constructor = constructor;
        DesignerValues = FindDesignerValues(type);
    }

    public Type Type { get; }

    public string Name => Type.Name;

    public IReadOnlyList<FieldInfo> DesignerValues { get; }

    public BaseBehaviorTreeNode Create() => (BaseBehaviorTreeNode)_constructor.Invoke(null);

    public FieldInfo? FindDesignerValue(string name)
    {
        foreach (var field in DesignerValues)
        {
            if (field.Name == name)
            {
                return field;
            }
        }

        return null;
    }

    public static List<FieldInfo> FindDesignerValues(Type type)
    {
        // Private fields of a base class are only visible on that class, so walk the chain from the top.
        var chain = new Stack<Type>();
        for (var t = type; t is not null && t != typeof(BaseBehaviorTreeNode); t = t.BaseType)
        {
            chain.Push(t);
        }

        var fields = new List<FieldInfo>();
        foreach (var t in chain)
        {
            const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var field in t.GetFields(declared))
            {
                if (field.IsDefined(typeof(JsonIncludeAttribute), inherit: false))
                {
                    fields.Add(field);
                }
            }
        }

        return fields;
    }
}
