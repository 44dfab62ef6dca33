using Arena.Engine.Scenes;
using Arena.Game.UI.General.Elements.BossHealth;

namespace Arena.Game.UI.Interfaces;

public interface IBossHealthSlotElementFactory
{
    /// <summary>Spawns one slot of the boss bar under <paramref name="parent"/>.</summary>
    Task<BossHealthSlotElementMediator> SpawnAsync(Transform parent);
}
