namespace Arena.Game.Logic.General.Mediators;

/// <summary>On the root object of the "EnemyLeapAttackNotificationEffect" template (the leap-attack warning).</summary>
public sealed class EnemyLeapAttackNotificationEffectMediator : AttackNotificationEffectMediator
{
}
