using Arena.Game.UI.General.Windows.Victory;

namespace Arena.Game.UI.Interfaces;

public interface IVictoryWindowFactory
{
    /// <summary>Spawns a copy of the "VictoryWindow" template under the window parent; null when it lacks its mediator.</summary>
    Task<VictoryWindowMediator?> SpawnAsync();
}
