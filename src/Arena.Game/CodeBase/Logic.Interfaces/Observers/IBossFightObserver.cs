using R3;

namespace Arena.Game.Logic.Interfaces.Observers;

public interface IBossFightObserver
{
    /// <summary>True while a boss is registered.</summary>
    ReadOnlyReactiveProperty<bool> IsFight { get; }
}
