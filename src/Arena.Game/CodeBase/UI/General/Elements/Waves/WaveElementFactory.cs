/*
 * Loads the wave marker template, copies it under the given parent and wraps the copy's
 * WaveMediator in a new WaveElement, whose constructor hides the outline.
 */
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Factories;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.UI.Interfaces;

namespace Arena.Game.UI.General.Elements.Waves;

public sealed class WaveElementFactory : IWaveElementFactory
{
    private readonly IAddressableService _addressableService;

    public WaveElementFactory(IAddressableService addressableService)
    {
        _addressableService = addressableService;
    }

    /// <summary>
    /// Each call makes another copy, so WavesDisplayElementFactory calls it once per wave.
    /// </summary>
    public async Task<WaveElement> SpawnAsync(Transform parent)
    {
        var template = await _addressableService.LoadAsync<Template>(AddressableConstants.WaveElement);
        var mediator = SpawnedRoot.RootComponent<WaveMediator>(Platform.Instantiate(template, parent), template.Name);
        return new WaveElement(mediator);
    }
}
