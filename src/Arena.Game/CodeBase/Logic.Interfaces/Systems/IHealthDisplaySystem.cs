using Arena.Game.Logic.General.Objects.Actors;

namespace Arena.Game.Logic.Interfaces.Systems;

/// <summary>Keeps one bar of health pips over each registered actor.</summary>
public interface IHealthDisplaySystem
{
    /// <summary>Spawns the actor's bar over it and records it once spawned.</summary>
    Task Register(Actor actor);

    /// <summary>Stops the actor's bar following its health and forgets it; the bar's objects stay with the actor.</summary>
    void Unregister(Actor actor);
}
