/*
 * Makes one boss bar slot per call by loading its template and copying it under the given parent;
 * the caller owns the copy and destroys it.
 */
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Factories;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.UI.Interfaces;

namespace Arena.Game.UI.General.Elements.BossHealth;

public sealed class BossHealthSlotElementFactory : IBossHealthSlotElementFactory
{
    private readonly IAddressableService _addressableService;

    public BossHealthSlotElementFactory(IAddressableService addressableService)
    {
        _addressableService = addressableService;
    }

    public async Task<BossHealthSlotElementMediator> SpawnAsync(Transform parent)
    {
        // Nothing is instantiated until the load completes, so the boss fight can end during this
        // wait; the boss bar checks for that afterwards.
        var template = await _addressableService.LoadAsync<Template>(AddressableConstants.BossHealthSlot_Element);
        return SpawnedRoot.RootComponent<BossHealthSlotElementMediator>(Platform.Instantiate(template, parent), template.Name);
    }
}
