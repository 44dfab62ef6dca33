namespace Arena.Game.Logic.General.Mediators;

/// <summary>On the root object of the "EnemyMeleeAttackNotificationEffect" template (the melee-attack warning).</summary>
public sealed class EnemyMeleeAttackNotificationEffectMediator : AttackNotificationEffectMediator
{
}
