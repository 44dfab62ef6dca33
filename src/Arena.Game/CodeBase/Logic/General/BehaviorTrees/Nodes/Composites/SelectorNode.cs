namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Composites;

/// <summary>First success wins; a running child is resumed without re-checking the ones before it.</summary>
public sealed class SelectorNode : CompositeNode
{
    private int _runningNodeIndex = -1;

    public override BehaviorTreeNodeStatus Update()
    {
        Status = _runningNodeIndex < 0 ? Scan(0) : Resume();
        return Status;
    }

    private BehaviorTreeNodeStatus Resume()
    {
        var index = _runningNodeIndex;
        switch (Tick(Children[index]))
        {
            case BehaviorTreeNodeStatus.Success:
                _runningNodeIndex = -1;
                return BehaviorTreeNodeStatus.Success;
            case BehaviorTreeNodeStatus.Failure:
                _runningNodeIndex = -1;
                return Scan(index + 1);
            default:
                return BehaviorTreeNodeStatus.Running;
        }
    }

    private BehaviorTreeNodeStatus Scan(int from)
    {
        for (var i = from; i < Children.Count; i++)
        {
            switch (Tick(Children[i]))
            {
                case BehaviorTreeNodeStatus.Success:
                    return BehaviorTreeNodeStatus.Success;
                case BehaviorTreeNodeStatus.Running:
                    _runningNodeIndex = i;
                    return BehaviorTreeNodeStatus.Running;
            }
        }

        return BehaviorTreeNodeStatus.Failure;
    }
}
