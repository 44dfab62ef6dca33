/*
 * Works out an actor's speed and the damage it takes from the effects currently registered on its
 * transform. Both queries fill lists shared between calls, so calls must not overlap.
 */
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Effects;
using Arena.Game.Logic.Interfaces.Formulas;

namespace Arena.Game.Logic.General.Formulas;

public sealed class ActorFormulas : IActorFormulas
{
    private readonly IActorEffects _actorEffects;

    // Reused by every call, so queries stop allocating once the lists have grown.
    private readonly List<SlowingEffectData> _slowingEffects = new();
    private readonly List<BlockDamageEffectData> _blockDamageEffects = new();

    public ActorFormulas(IActorEffects actorEffects)
    {
        _actorEffects = actorEffects;
    }

    public float GetSpeed(Actor actor)
    {
        var speed = actor.Parameters.MoveSpeed;
        _slowingEffects.Clear();
        _actorEffects.TryGetEffect(actor.Mediator.Transform, _slowingEffects);
        foreach (var slowing in _slowingEffects)
        {
            // Slowings stack by division: speed 1.5 with intensities 2 and 1.5 gives 0.5. With no
            // effects the base speed is returned.
            speed /= slowing.SlowIntensity;
        }

        return speed;
    }

    /// <summary>
    /// One blocking effect is enough to cancel the whole point of damage; the list's contents are
    /// not read.
    /// </summary>
    public int GetDamage(Actor actor) =>
        _actorEffects.TryGetEffect(actor.Mediator.Transform, _blockDamageEffects) ? 0 : 1;
}
