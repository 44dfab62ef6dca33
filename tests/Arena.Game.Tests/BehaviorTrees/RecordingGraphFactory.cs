using Arena.Game.Data.Static;
using Arena.Game.Logic.General.BehaviorTrees.Factories;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;

namespace Arena.Game.Tests.BehaviorTrees;

/// <summary>A graph factory that injects nothing and notes the nodes it was handed.</summary>
internal sealed class RecordingGraphFactory : BaseBehaviorTreeGraphFactory
{
    public List<BaseBehaviorTreeNode> Injected { get; } = new();

    public Task<BehaviorTreeGraph> MakeAsync(BehaviorTreeAsset asset) => CreateAsync(asset);

    protected override void InjectDependency(ref BaseBehaviorTreeNode node) => Injected.Add(node);
}
