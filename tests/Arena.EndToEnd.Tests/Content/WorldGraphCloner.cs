/*
 * Opens the base factory's protected CreateAsync to tests as CloneAsync, and leaves the injection
 * hook empty so that a tree can be cloned without any game services.
 */
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.BehaviorTrees.Factories;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;

namespace Arena.EndToEnd.Tests.Content;

/// <summary>The graph factories' own cloning, with nothing injected.</summary>
internal sealed class WorldGraphCloner : BaseBehaviorTreeGraphFactory
{
    public Task<BehaviorTreeGraph> CloneAsync(BehaviorTreeAsset asset) => CreateAsync(asset);

    protected override void InjectDependency(ref BaseBehaviorTreeNode node)
    {
    }
}
