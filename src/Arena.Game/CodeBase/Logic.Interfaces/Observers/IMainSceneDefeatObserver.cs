using R3;

namespace Arena.Game.Logic.Interfaces.Observers;

public interface IMainSceneDefeatObserver
{
    /// <summary>Rises when the hero's health reaches 0, or when the fight cannot go on; never falls.</summary>
    ReadOnlyReactiveProperty<bool> IsDefeat { get; }

    /// <summary>Raises the flag for a fight that ended on a failure, so the player gets the defeat window and its reload.</summary>
    void DeclareDefeat();
}
