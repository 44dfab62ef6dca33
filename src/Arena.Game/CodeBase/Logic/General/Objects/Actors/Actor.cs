using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.Mediators;

namespace Arena.Game.Logic.General.Objects.Actors;

/// <summary>
/// A fighting character: its scene view, its shared parameters and its own health. Subclasses add
/// references only; there is nothing to override.
/// </summary>
public abstract class Actor
{
    protected Actor(ActorMediator mediator, ActorParameters parameters)
    {
        Mediator = mediator;
        Parameters = parameters;
        HealthContainer = new HealthContainer(parameters.Health);
    }

    /// <summary>Owned by the scene object; once that is destroyed this is a destroyed component.</summary>
    public ActorMediator Mediator { get; }

    /// <summary>Shared by reference with every node of the actor's tree.</summary>
    public ActorParameters Parameters { get; }

    public HealthContainer HealthContainer { get; }

    public void ApplyDamage(int damage) => HealthContainer.TakeHealth(damage);
}
