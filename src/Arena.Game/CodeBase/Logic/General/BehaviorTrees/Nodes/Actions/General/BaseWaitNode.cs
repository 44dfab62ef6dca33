using System.Text.Json.Serialization;
using Arena.Engine;
using Arena.Game.Logic.General.BehaviorTrees.Attributes;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;

// A wait on game time that starts at its first tick and ends once _seconds have passed. A subclass
// ticks it through Wait, may abandon it through CancelWait, and adds no timing of its own.
public abstract class BaseWaitNode : ActionNode
{
    [JsonInclude]
    [NotNegative]
    [AtMost(DesignerValueLimits.Seconds)]
    private float _seconds;

    private bool _isWaiting;
    private float _startTime;

    protected BaseWaitNode()
    {
    }

    protected BaseWaitNode(float seconds) => _seconds = seconds;

    /// <summary>Running until <c>_seconds</c> have passed since the wait began, then success once.</summary>
    protected BehaviorTreeNodeStatus Wait()
    {
        var now = Platform.Time.Time;
        if (!_isWaiting)
        {
            _startTime = now;
            _isWaiting = true;
        }

        if (_seconds <= now - _startTime)
        {
            _isWaiting = false;
            return BehaviorTreeNodeStatus.Success;
        }

        return BehaviorTreeNodeStatus.Running;
    }

    /// <summary>Drops the wait, so the next tick of <see cref="Wait"/> starts a new one.</summary>
    protected void CancelWait() => _isWaiting = false;
}
