using R3;

namespace Arena.Game.Logic.Interfaces.Systems;

public interface IMainSceneLevelSpawner
{
    /// <summary>True once the level is registered with the level provider; never falls.</summary>
    ReadOnlyReactiveProperty<bool> IsReady { get; }
}
