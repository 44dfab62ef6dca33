using Arena.Game.UI.General.Windows.Defeat;

namespace Arena.Game.UI.Interfaces;

public interface IDefeatWindowFactory
{
    /// <summary>Spawns a copy of the "DefeatWindow" template under the window parent; null when it lacks its mediator.</summary>
    Task<DefeatWindowMediator?> SpawnAsync();
}
