using Arena.Game.Logic.General.BehaviorTrees.Attributes;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes;

// A composite ticks each child at most once per own tick, records every status it gets back
// (use Tick), and never changes Children while ticking.
public abstract class CompositeNode : BaseBehaviorTreeNode
{
    [HideInEditorWindow]
    public List<BaseBehaviorTreeNode?> Children = new();
}
