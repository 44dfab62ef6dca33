using Arena.Game.Logic.General.BehaviorTrees.Nodes;

namespace Arena.Game.Tests.BehaviorTrees;

/// <summary>A leaf that returns whatever the test says and counts its ticks.</summary>
internal sealed class ScriptedNode : ActionNode
{
    public ScriptedNode(BehaviorTreeNodeStatus result = BehaviorTreeNodeStatus.Success) => Result = result;

    public BehaviorTreeNodeStatus Result { get; set; }

    public int Ticks { get; private set; }

    public override BehaviorTreeNodeStatus Update()
    {
        Ticks++;
        return Result;
    }
}
