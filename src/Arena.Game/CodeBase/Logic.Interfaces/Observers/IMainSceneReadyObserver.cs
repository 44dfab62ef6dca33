using R3;

namespace Arena.Game.Logic.Interfaces.Observers;

public interface IMainSceneReadyObserver
{
    /// <summary>True once the level spawner is ready.</summary>
    ReadOnlyReactiveProperty<bool> IsReady { get; }
}
