using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.Interfaces.Providers;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Enemies;

/// <summary>
/// Succeeds once for each drop of the number of live tentacles it sees. It recounts only when the
/// number of enemies has changed since its last tick, so its first tick only records and fails.
/// </summary>
public sealed class HasTentacleDeathNode : ActionNode
{
    private int _tentacleCount;
    private int _enemyCount;

    public IEnemyProvider EnemyProvider { get; set; } = null!;

    public override BehaviorTreeNodeStatus Update()
    {
        var enemies = EnemyProvider.Enemies;
        var count = enemies.Count;
        if (count == _enemyCount)
        {
            return BehaviorTreeNodeStatus.Failure;
        }

        _enemyCount = count;
        var tentacles = 0;
        for (var i = 0; i < count; i++)
        {
            if (enemies[i].Type == EnemyType.Tentacle_Ozzarn)
            {
                tentacles++;
            }
        }

        if (tentacles == _tentacleCount)
        {
            return BehaviorTreeNodeStatus.Failure;
        }

        var old = _tentacleCount;
        _tentacleCount = tentacles;
        return tentacles < old ? BehaviorTreeNodeStatus.Success : BehaviorTreeNodeStatus.Failure;
    }
}
