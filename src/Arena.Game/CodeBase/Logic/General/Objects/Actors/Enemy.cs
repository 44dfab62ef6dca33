/*
 * An actor that also carries its kind, fixed at construction, by which BossFightObserver tells the
 * boss from other enemies.
 */
using Arena.Game.Data.Runtime;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Mediators;

namespace Arena.Game.Logic.General.Objects.Actors;

public sealed class Enemy : Actor
{
    public Enemy(EnemyMediator mediator, ActorParameters actorParameters, EnemyType type)
        : base(mediator, actorParameters)
    {
        Type = type;
    }

    public EnemyType Type { get; }
}
