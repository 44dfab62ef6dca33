using R3;

namespace Arena.Game.Logic.Interfaces.Observers;

public interface IMainSceneFightObserver
{
    /// <summary>Rises when a hero is registered; never falls.</summary>
    ReadOnlyReactiveProperty<bool> IsFight { get; }
}
