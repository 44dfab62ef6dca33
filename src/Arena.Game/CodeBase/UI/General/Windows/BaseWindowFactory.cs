using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Logic.General.Factories;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.UI.General.Windows;

/// <summary>
/// Spawns a window's template under the window parent and hands back its mediator. A subclass
/// names its template key and wraps <see cref="SpawnAsync{TMediator}"/> with its own mediator
/// class; it must not cache the copy, since every call spawns a new one.
/// </summary>
public abstract class BaseWindowFactory
{
    private readonly IAddressableService _addressableService;
    private readonly IWindowParentProvider _windowParentProvider;

    protected BaseWindowFactory(IAddressableService addressableService, IWindowParentProvider windowParentProvider)
    {
        _addressableService = addressableService;
        _windowParentProvider = windowParentProvider;
    }

    protected abstract string AddressableName { get; }

    /// <summary>The copy's root component of <typeparamref name="TMediator"/>, or null when the template has none (the copy is then destroyed).</summary>
    public async Task<TMediator?> SpawnAsync<TMediator>()
        where TMediator : Component
    {
        var template = await _addressableService.LoadAsync<Template>(AddressableName);
        var parent = _windowParentProvider.GetParent();
        return SpawnedRoot.RootComponentOrNone<TMediator>(Platform.Instantiate(template, parent));
    }
}
