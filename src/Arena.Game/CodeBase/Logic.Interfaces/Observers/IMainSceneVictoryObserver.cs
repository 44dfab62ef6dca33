using R3;

namespace Arena.Game.Logic.Interfaces.Observers;

public interface IMainSceneVictoryObserver
{
    /// <summary>Rises when every wave is over while the hero lives; never falls.</summary>
    ReadOnlyReactiveProperty<bool> IsVictory { get; }
}
