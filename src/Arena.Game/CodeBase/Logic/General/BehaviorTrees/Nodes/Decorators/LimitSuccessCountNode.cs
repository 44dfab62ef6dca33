/*
 * Counts the child's successes and stops ticking it once they reach the limit. The counter is not
 * a stored value, so a tree read from its stored form starts again at zero.
 */
using System.Text.Json.Serialization;
using Arena.Game.Logic.General.BehaviorTrees.Attributes;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Decorators;

/// <summary>Passes its child's status through until the child has succeeded <c>_count</c> times, then fails for good.</summary>
public sealed class LimitSuccessCountNode : DecoratorNode
{
    [JsonInclude]
    [NotNegative]
    private int _count;

    private int _currentCount;

    public LimitSuccessCountNode()
    {
    }

    public LimitSuccessCountNode(int count) => _count = count;

    public override BehaviorTreeNodeStatus Update()
    {
        // With _count at 2, two successes pass through and the next tick fails without touching
        // the child; 0 fails from the start.
        if (_currentCount >= _count || Child is null)
        {
            return BehaviorTreeNodeStatus.Failure;
        }

        var status = Tick(Child);
        if (status == BehaviorTreeNodeStatus.Success)
        {
            _currentCount++;
        }

        return status;
    }
}
