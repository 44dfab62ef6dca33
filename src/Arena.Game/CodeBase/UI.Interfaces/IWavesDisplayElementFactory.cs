using Arena.Engine.Scenes;
using Arena.Engine.UI;
using Arena.Game.UI.General.Elements.Waves;

namespace Arena.Game.UI.Interfaces;

public interface IWavesDisplayElementFactory
{
    /// <summary>Spawns one marker per wave under <paramref name="parent"/> and starts the row's first show.</summary>
    Task<WavesDisplayElement> SpawnAsync(CanvasGroup canvasGroup, Transform parent);
}
