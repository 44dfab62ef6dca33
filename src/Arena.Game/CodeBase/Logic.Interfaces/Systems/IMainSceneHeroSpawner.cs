using R3;

namespace Arena.Game.Logic.Interfaces.Systems;

/// <summary>Spawns the hero on the start window's play button.</summary>
public interface IMainSceneHeroSpawner
{
    /// <summary>True once the first hero has been spawned.</summary>
    ReadOnlyReactiveProperty<bool> IsReady { get; }
}
