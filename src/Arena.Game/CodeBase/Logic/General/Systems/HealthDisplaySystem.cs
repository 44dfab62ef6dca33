using Arena.Engine.Scenes;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Systems;
using Arena.Game.UI.General.Elements.Health;
using Arena.Game.UI.Interfaces;

namespace Arena.Game.Logic.General.Systems;

/// <summary>One pip bar per actor, keyed by the actor's scene object.</summary>
public sealed class HealthDisplaySystem : IHealthDisplaySystem
{
    private readonly IActorHealthDisplayElementFactory _healthElementFactory;
    private readonly Dictionary<Transform, ActorHealthDisplayElement> _handlers = new();

    public HealthDisplaySystem(IActorHealthDisplayElementFactory healthElementFactory)
    {
        _healthElementFactory = healthElementFactory;
    }

    public async Task Register(Actor actor)
    {
        var element = await _healthElementFactory.SpawnAsync(actor);

        // A second bar for one actor fails here on purpose: it keeps following health but is not recorded.
        _handlers.Add(actor.Mediator.Transform, element);
    }

    public void Unregister(Actor actor)
    {
        if (_handlers.Remove(actor.Mediator.Transform, out var element))
        {
            element.Dispose();
        }
    }
}
