using R3;

namespace Arena.Game.Logic.Interfaces.Observers;

public interface IMainSceneDefeatObserver
{
    /// <summary>Rises when the hero's health reaches 0; never falls.</summary>
    ReadOnlyReactiveProperty<bool> IsDefeat { get; }
}
