using System.Text.Json.Serialization;
using Arena.Engine;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;

/// <summary>Runs until <c>_seconds</c> of game time have passed since its wait began, then succeeds once.</summary>
public sealed class WaitNode : ActionNode
{
    [JsonInclude]
    private float _seconds;

    private bool _isWaiting;
    private float _startTime;

    public WaitNode()
    {
    }

    public WaitNode(float seconds) => _seconds = seconds;

    public override BehaviorTreeNodeStatus Update()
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
}
