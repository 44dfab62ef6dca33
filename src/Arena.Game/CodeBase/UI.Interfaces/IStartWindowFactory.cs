using Arena.Game.UI.General.Windows.Start;

namespace Arena.Game.UI.Interfaces;

public interface IStartWindowFactory
{
    /// <summary>Spawns a copy of the "StartWindow" template under the window parent; null when it lacks its mediator.</summary>
    Task<StartWindowMediator?> SpawnAsync();
}
