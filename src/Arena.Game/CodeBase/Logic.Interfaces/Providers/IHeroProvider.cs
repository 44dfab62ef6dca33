using Arena.Game.Logic.General.Objects.Actors;
using R3;

namespace Arena.Game.Logic.Interfaces.Providers;

/// <summary>Holds the scene's hero; registering it is the moment the fight begins.</summary>
public interface IHeroProvider
{
    /// <summary>Empty until the first registration, then the hero registered last.</summary>
    ReadOnlyReactiveProperty<Hero?> Hero { get; }

    /// <summary>Sets <see cref="Hero"/>; its subscribers run before this returns.</summary>
    void Register(Hero hero);
}
