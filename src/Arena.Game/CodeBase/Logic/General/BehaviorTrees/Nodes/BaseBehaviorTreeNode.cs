using Arena.Game.Logic.General.BehaviorTrees.Attributes;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes;

// A subclass keeps its designer values in private [JsonInclude] fields, its run-time state in
// other private fields starting at their construction values, and its collaborators in public
// properties the graph factories set. It needs a public parameterless constructor, so a stored
// tree can be read back. Update is its only hook: a node is never told when its parent stops
// ticking it.
public abstract class BaseBehaviorTreeNode
{
    [HideInEditorWindow]
    public GraphRect GraphPosition;

    public BehaviorTreeNodeStatus Status { get; set; }

    public abstract BehaviorTreeNodeStatus Update();

    // Parents record every status a child returns, for the debug views only.
    protected static BehaviorTreeNodeStatus Tick(BaseBehaviorTreeNode child)
    {
        var status = child.Update();
        child.Status = status;
        return status;
    }
}
