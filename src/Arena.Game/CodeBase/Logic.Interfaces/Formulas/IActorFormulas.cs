using Arena.Game.Logic.General.Objects.Actors;

namespace Arena.Game.Logic.Interfaces.Formulas;

/// <summary>The numbers the live effects make of an actor.</summary>
public interface IActorFormulas
{
    /// <summary>The move speed divided by every live slowing intensity on the actor.</summary>
    float GetSpeed(Actor actor);

    /// <summary>0 while a block-damage effect lives on the actor, otherwise 1.</summary>
    int GetDamage(Actor actor);
}
