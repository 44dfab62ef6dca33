/*
 * Supplies the start screen's template key and mediator class to BaseWindowFactory, which does the
 * loading and spawning.
 */
using Arena.Game.Data.Static;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.UI.Interfaces;

namespace Arena.Game.UI.General.Windows.Start;

public sealed class StartWindowFactory : BaseWindowFactory, IStartWindowFactory
{
    public StartWindowFactory(IAddressableService addressableService, IWindowParentProvider windowParentProvider)
        : base(addressableService, windowParentProvider)
    {
    }

    protected override string AddressableName => AddressableConstants.StartWindow;

    /// <summary>
    /// A null result, from a root without the mediator, makes TemplateWindow.OpenAsync throw.
    /// </summary>
    public Task<StartWindowMediator?> SpawnAsync() => SpawnAsync<StartWindowMediator>();
}
