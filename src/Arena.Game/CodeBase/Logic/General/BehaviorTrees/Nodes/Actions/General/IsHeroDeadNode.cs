using Arena.Game.Logic.General.Objects.Actors;
using R3;

namespace Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;

/// <summary>Succeeds once the hero's health is gone; the hero's health is looked up once and kept.</summary>
public sealed class IsHeroDeadNode : ActionNode
{
    private ReadOnlyReactiveProperty<int>? _health;

    public Hero Hero { get; set; } = null!;

    public override BehaviorTreeNodeStatus Update()
    {
        _health ??= Hero.HealthContainer.CurrentHealth;
        return _health.CurrentValue <= 0 ? BehaviorTreeNodeStatus.Success : BehaviorTreeNodeStatus.Failure;
    }
}
