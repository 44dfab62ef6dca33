/*
 * Scans an assembly once and keeps one contract per concrete node class, reachable by stored name
 * for reading and by runtime type for writing. Bad node classes stop the construction, so they
 * surface before any tree is read or written.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;

namespace Arena.Game.Logic.General.BehaviorTrees.Serialization;

/// <summary>The node classes a stored tree may name: every concrete node class of the game, by class name.</summary>
internal sealed class BehaviorTreeNodeTypes
{
    private readonly Dictionary<string, BehaviorTreeNodeContract> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, BehaviorTreeNodeContract> _byType = new();

    public BehaviorTreeNodeTypes(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            // IsSubclassOf is false for BaseBehaviorTreeNode itself, so only classes derived from
            // it get past.
            if (type.IsAbstract || !type.IsSubclassOf(typeof(BaseBehaviorTreeNode)))
            {
                continue;
            }

            // Reading creates nodes through this constructor, so a class that only has
            // constructors with parameters is refused here.
            var constructor = type.GetConstructor(Type.EmptyTypes)
                ?? throw new InvalidOperationException($"Node class {type.FullName} needs a public parameterless constructor.");
            var contract = new BehaviorTreeNodeContract(type, constructor);
            // The stored name leaves out the namespace, so two node classes of the same name in
            // different namespaces would be ambiguous in a stored tree.
            if (!_byName.TryAdd(contract.Name, contract))
            {
                throw new InvalidOperationException(
                    $"Node classes {_byName[contract.Name].Type.FullName} and {type.FullName} share a stored name.");
            }

            _byType.Add(type, contract);
        }
    }

    public bool TryGet(string name, [MaybeNullWhen(false)] out BehaviorTreeNodeContract contract) =>
        _byName.TryGetValue(name, out contract);

    public bool TryGet(Type type, [MaybeNullWhen(false)] out BehaviorTreeNodeContract contract) =>
        _byType.TryGetValue(type, out contract);
}
