using System.Text.Json.Serialization;
using Arena.Engine;
using Arena.Game.Data.Runtime;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;

/// <summary>A wait that an enemy abandons, failing, once its health is gone.</summary>
public sealed class EnemyWaitNode : ActionNode
{
    [JsonInclude]
    private float _seconds;

    private bool _isWaiting;
    private float _startTime;

    public EnemyWaitNode()
    {
    }

    public EnemyWaitNode(float seconds) => _seconds = seconds;

    public HealthContainer HealthContainer { get; set; } = null!;

    public override BehaviorTreeNodeStatus Update()
    {
        if (HealthContainer.CurrentHealth.Value == 0)
        {
            _isWaiting = false;
            return BehaviorTreeNodeStatus.Failure;
        }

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
