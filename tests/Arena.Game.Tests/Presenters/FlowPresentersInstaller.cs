using Arena.Engine.Container;
using Arena.Game.Logic.Scenes.Main.Presenters;

namespace Arena.Game.Tests.Presenters;

/// <summary>The presenters bound as the main scene binds them, after the window installers.</summary>
internal sealed class FlowPresentersInstaller : Installer
{
    public override void InstallBindings(IBindingContainer container)
    {
        container.BindSelf<StartWindowPresenter>().NonLazy();
        container.BindInterfacesTo<HUDWindowPresenter>().NonLazy();
        container.BindInterfacesTo<VictoryWindowPresenter>().NonLazy();
        container.BindInterfacesTo<DefeatWindowPresenter>().NonLazy();
    }
}
