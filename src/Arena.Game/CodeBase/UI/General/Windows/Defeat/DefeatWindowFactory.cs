/*
 * Spawns the defeat screen's template under the window parent and returns the copy's mediator,
 * following the same steps as BaseWindowFactory but without inheriting from it.
 */
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Factories;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.UI.Interfaces;

namespace Arena.Game.UI.General.Windows.Defeat;

public sealed class DefeatWindowFactory : IDefeatWindowFactory
{
    private readonly IAddressableService _addressableService;
    private readonly IWindowParentProvider _windowParentProvider;

    public DefeatWindowFactory(IAddressableService addressableService, IWindowParentProvider windowParentProvider)
    {
        _addressableService = addressableService;
        _windowParentProvider = windowParentProvider;
    }

    /// <summary>
    /// Gives null when the copy's root has no DefeatWindowMediator; TemplateWindow.OpenAsync turns
    /// that into an exception.
    /// </summary>
    public async Task<DefeatWindowMediator?> SpawnAsync()
    {
        var template = await _addressableService.LoadAsync<Template>(AddressableConstants.DefeatWindow);
        // Asked for after the load has finished, so the parent is the one current at
        // instantiation.
        var parent = _windowParentProvider.GetParent();
        return SpawnedRoot.RootComponentOrNone<DefeatWindowMediator>(Platform.Instantiate(template, parent));
    }
}
