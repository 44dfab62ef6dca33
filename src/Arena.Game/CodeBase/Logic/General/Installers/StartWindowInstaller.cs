using Arena.Engine.Container;
using Arena.Game.UI.General.Windows.Start;

namespace Arena.Game.Logic.General.Installers;

/// <summary>The start window of the main scene: its factory, then the window, eager so it registers before any presenter opens it.</summary>
public sealed class StartWindowInstaller : Installer
{
    public override void InstallBindings(IBindingContainer container)
    {
        container.BindInterfacesTo<StartWindowFactory>();
        container.BindInterfacesTo<StartWindow>().NonLazy();
    }
}
