namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;

/// <summary>Runs until <c>_seconds</c> of game time have passed since its wait began, then succeeds once.</summary>
public sealed class WaitNode : BaseWaitNode
{
    public WaitNode()
    {
    }

    public WaitNode(float seconds)
        : base(seconds)
    {
    }

    public override BehaviorTreeNodeStatus Update() => Wait();
}
