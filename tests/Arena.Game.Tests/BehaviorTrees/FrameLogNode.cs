using Arena.Engine;
using Arena.Game.Logic.General.BehaviorTrees.Nodes;

namespace Arena.Game.Tests.BehaviorTrees;

/// <summary>A leaf that notes the frame of every tick.</summary>
internal sealed class FrameLogNode : ActionNode
{
    public List<long> Frames { get; } = new();

    public override BehaviorTreeNodeStatus Update()
    {
        Frames.Add(Platform.Time.FrameCount);
        return BehaviorTreeNodeStatus.Running;
    }
}
