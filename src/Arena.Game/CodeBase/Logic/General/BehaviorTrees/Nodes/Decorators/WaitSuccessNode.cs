namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Decorators;

/// <summary>Runs until its child succeeds; a failing child only keeps it waiting.</summary>
public sealed class WaitSuccessNode : DecoratorNode
{
    public override BehaviorTreeNodeStatus Update()
    {
        if (Child is null)
        {
            return BehaviorTreeNodeStatus.Failure;
        }

        return Tick(Child) == BehaviorTreeNodeStatus.Success
            ? BehaviorTreeNodeStatus.Success
            : BehaviorTreeNodeStatus.Running;
    }
}
