using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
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

    public async Task<WaveElement> SpawnAsync(Transform parent)
    {
        var template = await _addressableService.LoadAsync<Template>(AddressableConstants.WaveElement);
        var mediator = Platform.Instantiate(template, parent).GetComponent<WaveMediator>()
            ?? throw new InvalidOperationException($"'{template.Name}' has no {nameof(WaveMediator)} on its root.");
        return new WaveElement(mediator);
    }
}
