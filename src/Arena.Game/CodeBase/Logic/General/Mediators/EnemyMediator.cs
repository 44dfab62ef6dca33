/*
 * Gives enemies a mediator type of their own, which Enemy's constructor demands.
 */
namespace Arena.Game.Logic.General.Mediators;

public sealed class EnemyMediator : ActorMediator
{
}
