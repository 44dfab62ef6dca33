/*
 * Loads the victory window's template by its address key, spawns a copy under the window parent
 * and hands back the mediator on the copy's root.
 */
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Factories;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.UI.Interfaces;

namespace Arena.Game.UI.General.Windows.Victory;

public sealed class VictoryWindowFactory : IVictoryWindowFactory
{
    private readonly IAddressableService _addressableService;
    private readonly IWindowParentProvider _windowParentProvider;

    public VictoryWindowFactory(IAddressableService addressableService, IWindowParentProvider windowParentProvider)
    {
        _addressableService = addressableService;
        _windowParentProvider = windowParentProvider;
    }

    /// <summary>
    /// Nothing is kept between calls, so a second call spawns a second copy. The result may be
    /// null, so callers must check it before using the button.
    /// </summary>
    public async Task<VictoryWindowMediator?> SpawnAsync()
    {
        var template = await _addressableService.LoadAsync<Template>(AddressableConstants.VictoryWindow);
        var parent = _windowParentProvider.GetParent();
        return SpawnedRoot.RootComponentOrNone<VictoryWindowMediator>(Platform.Instantiate(template, parent));
    }
}
