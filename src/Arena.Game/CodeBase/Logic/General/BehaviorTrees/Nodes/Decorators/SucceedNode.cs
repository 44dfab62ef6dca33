namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Decorators;

/// <summary>Ticks its child and succeeds whatever the child returned.</summary>
public sealed class SucceedNode : DecoratorNode
{
    public override BehaviorTreeNodeStatus Update()
    {
        if (Child is null)
        {
            return BehaviorTreeNodeStatus.Failure;
        }

        Tick(Child);
        return BehaviorTreeNodeStatus.Success;
    }
}
