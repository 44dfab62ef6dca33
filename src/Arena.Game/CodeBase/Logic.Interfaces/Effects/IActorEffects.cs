using Arena.Engine.Scenes;

namespace Arena.Game.Logic.Interfaces.Effects;

/// <summary>Timed effects on actors that live only while they keep being registered.</summary>
public interface IActorEffects
{
    /// <summary>
    /// Records the effect under <paramref name="id"/>, or refreshes the slot that already holds that id.
    /// Throws <see cref="IndexOutOfRangeException"/> when the id is new and every slot is live.
    /// </summary>
    void Register<TEffect>(TEffect effect, int id, Transform obj)
        where TEffect : class;

    /// <summary>Fills <paramref name="effects"/> (cleared first) with the live effects of that type on <paramref name="obj"/>.</summary>
    bool TryGetEffect<TEffect>(Transform obj, List<TEffect> effects)
        where TEffect : class;
}
