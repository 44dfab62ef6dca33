/*
 * What a tick reports to its parent; a new node's Status starts as Success, the zero value.
 */
namespace Arena.Game.Logic.General.BehaviorTrees.Nodes;

public enum BehaviorTreeNodeStatus
{
    Success = 0,
    Failure = 1,
    Running = 2,
}
