using Arena.Game.UI.General.Windows.HUD;

namespace Arena.Game.UI.Interfaces;

public interface IHUDWindowFactory
{
    /// <summary>Spawns the HUD with full cool-down fills, its row of wave markers and its (hidden) boss bar.</summary>
    Task<HUDWindowReferences> SpawnAsync();
}
