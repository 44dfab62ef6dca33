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
        if (Children.Count == 0)
        {
            return BehaviorTreeNodeStatus.Failure;
        }

        var frame = (int)Platform.Time.FrameCount;
        if (_frame + 1 != frame || _randomChild is null)
        {
            _randomChild = Children[Platform.Random.Range(0, Children.Count)];
        }

        _frame = frame;
        var status = Tick(_randomChild);
        if (status == BehaviorTreeNodeStatus.Success)
        {
            _frame = 0;
        }

        return status;
    }
}
