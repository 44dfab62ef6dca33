/*
 * Holds the current level's mediator for others to watch; it is null until the first Register, and
 * a later one replaces it.
 */
using Arena.Game.Logic.General.Mediators;
using Arena.Game.Logic.Interfaces.Providers;
using R3;

namespace Arena.Game.Logic.General.Providers;

public sealed class LevelProvider : ILevelProvider
{
    private readonly ReactiveProperty<LevelMediator?> _level = new(null);

    public ReadOnlyReactiveProperty<LevelMediator?> Level => _level;

    public void Register(LevelMediator level) => _level.Value = level;
}
