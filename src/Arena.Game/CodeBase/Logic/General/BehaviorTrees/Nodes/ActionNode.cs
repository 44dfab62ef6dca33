namespace Arena.Game.Logic.General.BehaviorTrees.Nodes;

// A leaf: it does the work. It must not throw during a tick; a leaf that touches scene objects
// which may already be destroyed tests for that and fails.
public abstract class ActionNode : BaseBehaviorTreeNode
{
}
