/*
 * Loads the level template, places a copy under the game parent and returns the LevelMediator from
 * its root. Registering that mediator with a provider is left to the caller.
 */
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.Logic.Interfaces.Factories;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Logic.General.Factories;

/// <summary>Places a copy of the level template under the game parent, keeping the template's own placement.</summary>
public sealed class LevelFactory : ILevelFactory
{
    private readonly IAddressableService _addressableService;
    private readonly IGameParentProvider _gameParentProvider;

    public LevelFactory(IAddressableService addressableService, IGameParentProvider gameParentProvider)
    {
        _addressableService = addressableService;
        _gameParentProvider = gameParentProvider;
    }

    public async Task<LevelMediator> SpawnAsync()
    {
        var parent = _gameParentProvider.GetParent();
        var template = await _addressableService.LoadAsync<Template>(AddressableConstants.Level);
        // This overload takes no position or rotation, which is what keeps the placement stored in
        // the template.
        var level = Platform.Instantiate(template, parent);
        // Throws and destroys the copy when the root has no LevelMediator, so callers never get
        // null.
        return SpawnedRoot.RootComponent<LevelMediator>(level, AddressableConstants.Level);
    }
}
