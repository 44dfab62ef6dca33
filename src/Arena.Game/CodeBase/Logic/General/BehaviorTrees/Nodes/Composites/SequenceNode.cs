namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Composites;

/// <summary>First failure wins; a running child is resumed without re-ticking the ones before it.</summary>
public sealed class SequenceNode : ResumableCompositeNode
{
    public SequenceNode()
        : base(stopStatus: BehaviorTreeNodeStatus.Failure, walkedThroughStatus: BehaviorTreeNodeStatus.Success)
    {
    }
}
