using Arena.Game.Logic.General.BehaviorTrees.Attributes;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes;

public sealed class RootNode : BaseBehaviorTreeNode
{
    [HideInEditorWindow]
    public BaseBehaviorTreeNode? Child;

    public override BehaviorTreeNodeStatus Update()
    {
        // A root without a child (a new, empty tree) has nothing to do.
        Status = Child is null ? BehaviorTreeNodeStatus.Failure : Child.Update();
        return Status;
    }
}
