using System.Text.Json;
using Arena.Engine.Assets;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;

namespace Arena.Game.Logic.General.BehaviorTrees.Factories;

// A subclass hands each node of a fresh clone its collaborators in InjectDependency, chosen by the
// node's class, and leaves nodes of other classes untouched. It must not tick the graph, and must
// never touch the asset's own graph: that one is shared by every actor made from the asset.
public abstract class BaseBehaviorTreeGraphFactory
{
    /// <summary>Clones the asset's graph and injects every node in pre-order; the task is already complete.</summary>
    protected Task<BehaviorTreeGraph> CreateAsync(BehaviorTreeAsset behaviorTreeAsset)
    {
        var graph = Clone(behaviorTreeAsset.Graph);
        Inject(graph.GetNodes());
        return Task.FromResult(graph);
    }

    protected abstract void InjectDependency(ref BaseBehaviorTreeNode node);

    private void Inject(List<BaseBehaviorTreeNode> nodes)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            InjectDependency(ref node);
        }
    }

    /// <summary>Whether a tree of the actor these leaves serve can hold <paramref name="node"/>: framework nodes and waits run in any tree.</summary>
    internal static bool CanRun(BaseBehaviorTreeNode node, IReadOnlySet<Type> servedLeaves) =>
        node is not ActionNode || node is WaitNode || servedLeaves.Contains(node.GetType());

    // Going through the stored form gives exactly what an asset keeps: run-time state starts at its
    // construction values and injected properties are empty.
    internal static BehaviorTreeGraph Clone(BehaviorTreeGraph graph)
    {
        var stored = JsonSerializer.SerializeToUtf8Bytes(graph, AssetJson.Options);
        return JsonSerializer.Deserialize<BehaviorTreeGraph>(stored, AssetJson.Options)!;
    }
}
