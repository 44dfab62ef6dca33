using Arena.Engine;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Composites;

/// <summary>
/// Ticks one child drawn at random; the pick is kept while the node is ticked in consecutive frames
/// and its child has not succeeded.
/// </summary>
public sealed class RandomNode : CompositeNode
{
    private int _frame;
    private BaseBehaviorTreeNode? _randomChild;

    public override BehaviorTreeNodeStatus Update()
    {
        var count = PresentChildCount();
        if (count == 0)
        {
            return BehaviorTreeNodeStatus.Failure;
        }

        var frame = (int)Platform.Time.FrameCount;
        if (_frame + 1 != frame || _randomChild is null)
        {
            _randomChild = PresentChild(Platform.Random.Range(0, count));
        }

        _frame = frame;
        var status = Tick(_randomChild);
        if (status == BehaviorTreeNodeStatus.Success)
        {
            _frame = 0;
        }

        return status;
    }

    // Empty entries are absent links: the draw is over the children that are there.
    private int PresentChildCount()
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not null)
            {
                count++;
            }
        }

        return count;
    }

    private BaseBehaviorTreeNode PresentChild(int index)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { } child && index-- == 0)
            {
                return child;
            }
        }

        throw new ArgumentOutOfRangeException(nameof(index));
    }
}
