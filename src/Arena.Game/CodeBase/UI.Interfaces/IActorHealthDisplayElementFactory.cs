using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.UI.General.Elements.Health;

namespace Arena.Game.UI.Interfaces;

public interface IActorHealthDisplayElementFactory
{
    /// <summary>Spawns the pip bar for the actor's maximum health as a child of the actor's object.</summary>
    Task<ActorHealthDisplayElement> SpawnAsync(Actor actor);
}
