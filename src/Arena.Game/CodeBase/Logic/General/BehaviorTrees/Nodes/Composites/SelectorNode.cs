namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Composites;

/// <summary>First success wins; a running child is resumed without re-checking the ones before it.</summary>
public sealed class SelectorNode : ResumableCompositeNode
{
    public SelectorNode()
        : base(stopStatus: BehaviorTreeNodeStatus.Success, walkedThroughStatus: BehaviorTreeNodeStatus.Failure)
    {
    }
}
