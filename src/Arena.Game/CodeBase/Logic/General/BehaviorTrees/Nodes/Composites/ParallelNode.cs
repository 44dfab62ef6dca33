namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Composites;

/// <summary>Ticks every child each tick; any failure ends the tick, else running while any child runs.</summary>
public sealed class ParallelNode : CompositeNode
{
    public override BehaviorTreeNodeStatus Update()
    {
        var result = BehaviorTreeNodeStatus.Success;
        for (var i = 0; i < Children.Count; i++)
        {
            // An empty entry is an absent link: skipped.
            if (Children[i] is not { } child)
            {
                continue;
            }

            switch (Tick(child))
            {
                case BehaviorTreeNodeStatus.Failure:
                    return BehaviorTreeNodeStatus.Failure;
                case BehaviorTreeNodeStatus.Running:
                    result = BehaviorTreeNodeStatus.Running;
                    break;
            }
        }

        return result;
    }
}
