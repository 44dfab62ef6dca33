/*
 * Ticks the child once per own tick and flips a finished result, so a parent reads the child's
 * failure as success. A missing child gives Failure as is, without inversion.
 */
namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Decorators;

/// <summary>Swaps its child's success and failure; running stays running.</summary>
public sealed class InverterNode : DecoratorNode
{
    public override BehaviorTreeNodeStatus Update()
    {
        if (Child is null)
        {
            Status = BehaviorTreeNodeStatus.Failure;
            return Status;
        }

        Status = Tick(Child) switch
        {
            BehaviorTreeNodeStatus.Success => BehaviorTreeNodeStatus.Failure,
            BehaviorTreeNodeStatus.Failure => BehaviorTreeNodeStatus.Success,
            _ => BehaviorTreeNodeStatus.Running,
        };
        return Status;
    }
}
