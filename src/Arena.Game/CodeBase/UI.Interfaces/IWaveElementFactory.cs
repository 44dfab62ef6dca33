using Arena.Engine.Scenes;
using Arena.Game.UI.General.Elements.Waves;

namespace Arena.Game.UI.Interfaces;

public interface IWaveElementFactory
{
    /// <summary>Spawns one wave marker under <paramref name="parent"/>, its outline hidden.</summary>
    Task<WaveElement> SpawnAsync(Transform parent);
}
