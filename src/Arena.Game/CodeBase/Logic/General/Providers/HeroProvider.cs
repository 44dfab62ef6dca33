/*
 * Holds the current hero for others to watch; it is null until the first Register, and a later one
 * replaces it.
 */
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Providers;
using R3;

namespace Arena.Game.Logic.General.Providers;

public sealed class HeroProvider : IHeroProvider
{
    private readonly ReactiveProperty<Hero?> _hero = new(null);

    public ReadOnlyReactiveProperty<Hero?> Hero => _hero;

    public void Register(Hero hero) => _hero.Value = hero;
}
