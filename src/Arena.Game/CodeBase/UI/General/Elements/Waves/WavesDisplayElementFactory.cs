/*
 * Builds the wave row by spawning one marker per wave under the parent, then handing the finished
 * list to a new WavesDisplayElement.
 */
using Arena.Engine.Scenes;
using Arena.Engine.UI;
using Arena.Game.Logic.Interfaces.Systems;
using Arena.Game.UI.Interfaces;

namespace Arena.Game.UI.General.Elements.Waves;

public sealed class WavesDisplayElementFactory : IWavesDisplayElementFactory
{
    private readonly IWaveElementFactory _rectangleElementFactory;
    private readonly IMainSceneEnemyWaves _mainSceneEnemyWaves;

    public WavesDisplayElementFactory(IWaveElementFactory rectangleElementFactory, IMainSceneEnemyWaves mainSceneEnemyWaves)
    {
        _rectangleElementFactory = rectangleElementFactory;
        _mainSceneEnemyWaves = mainSceneEnemyWaves;
    }

    public async Task<WavesDisplayElement> SpawnAsync(CanvasGroup canvasGroup, Transform parent)
    {
        var rectangles = new List<WaveElement>();

        // One at a time, so the markers sit under the parent in wave order.
        for (var i = 0; i < _mainSceneEnemyWaves.AmountWaves.CurrentValue; i++)
        {
            // Index 0 holds wave 1, matching the display's lookup by wave number minus one.
            rectangles.Add(await _rectangleElementFactory.SpawnAsync(parent));
        }

        // The constructor subscribes and redraws the markers at once, so the list has to be
        // complete by now.
        return new WavesDisplayElement(canvasGroup, rectangles, _mainSceneEnemyWaves);
    }
}
