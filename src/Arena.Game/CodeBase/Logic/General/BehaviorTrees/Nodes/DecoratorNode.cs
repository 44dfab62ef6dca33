using Arena.Game.Logic.General.BehaviorTrees.Attributes;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes;

// A decorator ticks its one child at most once per own tick and records the child's status
// (use Tick); a decorator without a child fails.
public abstract class DecoratorNode : BaseBehaviorTreeNode
{
    [HideInEditorWindow]
    public BaseBehaviorTreeNode? Child;
}
