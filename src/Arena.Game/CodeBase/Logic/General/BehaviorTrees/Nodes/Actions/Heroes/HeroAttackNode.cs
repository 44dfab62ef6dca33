using System.Numerics;
using Arena.Engine.Scenes;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Formulas;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Systems;
using Arena.Game.UI.Interfaces;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Heroes;

/// <summary>
/// On attack input, restarts the attack cool-down fill and strikes the nearest registered enemy
/// within reach, if any. It succeeds whether or not anything was hit; the tree decides how often.
/// </summary>
public sealed class HeroAttackNode : ActionNode
{
    private const float CallDownSeconds = 2f;

    // Fixed by the game, not authored.
    private readonly float _attackDistance = 1.2f;

    public Transform HeroTransform { get; set; } = null!;

    public IEnemyProvider EnemyProvider { get; set; } = null!;

    public IHeroInputSystem HeroInputSystem { get; set; } = null!;

    public IHUDWindow HUDWindow { get; set; } = null!;

    public IActorFormulas ActorFormulas { get; set; } = null!;

    public override BehaviorTreeNodeStatus Update()
    {
        if (!HeroInputSystem.AttackInputActions.IsAttackInput.CurrentValue)
        {
            return BehaviorTreeNodeStatus.Failure;
        }

        var hud = HUDWindow.References.Mediator;
        if (hud.IsAlive())
        {
            HeroCallDownIndicator.Restart(hud.AttackCallDownIndicator, CallDownSeconds);
        }

        var target = FindNearestInReach();
        target?.ApplyDamage(ActorFormulas.GetDamage(target));
        return BehaviorTreeNodeStatus.Success;
    }

    // Equal distances keep the earlier enemy, the one registered first.
    private Enemy? FindNearestInReach()
    {
        var heroPosition = HeroTransform.Position;
        var enemies = EnemyProvider.Enemies;
        Enemy? candidate = null;
        var best = float.MaxValue;
        for (var i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            var distance = Vector3.Distance(heroPosition, enemy.Mediator.Transform.Position);
            if (distance < best && distance <= _attackDistance)
            {
                candidate = enemy;
                best = distance;
            }
        }

        return candidate;
    }
}
