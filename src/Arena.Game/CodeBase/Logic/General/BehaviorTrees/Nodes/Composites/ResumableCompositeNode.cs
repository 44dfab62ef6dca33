namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Composites;

// Walks the children in order until one returns the stop status, which becomes the result; a walk
// past the last child gives the other finished status. A running child is resumed without
// re-ticking the ones before it. A subclass only names the two statuses.
public abstract class ResumableCompositeNode : CompositeNode
{
    private readonly BehaviorTreeNodeStatus _stopStatus;
    private readonly BehaviorTreeNodeStatus _walkedThroughStatus;
    private int _runningNodeIndex = -1;

    protected ResumableCompositeNode(BehaviorTreeNodeStatus stopStatus, BehaviorTreeNodeStatus walkedThroughStatus)
    {
        _stopStatus = stopStatus;
        _walkedThroughStatus = walkedThroughStatus;
    }

    public sealed override BehaviorTreeNodeStatus Update()
    {
        Status = _runningNodeIndex < 0 ? Scan(0) : Resume();
        return Status;
    }

    private BehaviorTreeNodeStatus Resume()
    {
        var index = _runningNodeIndex;
        var status = Tick(Children[index]!);
        if (status == BehaviorTreeNodeStatus.Running)
        {
            return BehaviorTreeNodeStatus.Running;
        }

        _runningNodeIndex = -1;
        return status == _stopStatus ? status : Scan(index + 1);
    }

    private BehaviorTreeNodeStatus Scan(int from)
    {
        for (var i = from; i < Children.Count; i++)
        {
            // An empty entry is an absent link: skipped.
            if (Children[i] is not { } child)
            {
                continue;
            }

            var status = Tick(child);
            if (status == BehaviorTreeNodeStatus.Running)
            {
                _runningNodeIndex = i;
                return BehaviorTreeNodeStatus.Running;
            }

            if (status == _stopStatus)
            {
                return status;
            }
        }

        return _walkedThroughStatus;
    }
}
