/*
 * An actor that also keeps its mediator under the concrete type, so CenterPoint can be reached
 * without a cast.
 */
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.Mediators;

namespace Arena.Game.Logic.General.Objects.Actors;

public sealed class Hero : Actor
{
    public Hero(HeroMediator mediator, ActorParameters parameters)
        : base(mediator, parameters)
    {
        CustomMediator = mediator;
    }

    public HeroMediator CustomMediator { get; set; }
}
