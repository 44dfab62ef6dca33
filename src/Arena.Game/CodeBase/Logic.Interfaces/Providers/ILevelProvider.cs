using Arena.Game.Logic.General.Mediators;
using R3;

namespace Arena.Game.Logic.Interfaces.Providers;

/// <summary>Holds the placed level, whose points everything that spawns an actor reads.</summary>
public interface ILevelProvider
{
    /// <summary>Empty until the level is registered; never cleared.</summary>
    ReadOnlyReactiveProperty<LevelMediator?> Level { get; }

    void Register(LevelMediator level);
}
