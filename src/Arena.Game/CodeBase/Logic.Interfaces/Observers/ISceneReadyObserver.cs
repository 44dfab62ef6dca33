using R3;

namespace Arena.Game.Logic.Interfaces.Observers;

/// <summary>A flag that turns true once a scene is ready.</summary>
public interface ISceneReadyObserver
{
    ReactiveProperty<bool> IsReady { get; }
}
