using Arena.Engine.Container;
using Arena.Game.UI.General.Windows.Defeat;

namespace Arena.Game.Logic.General.Installers;

/// <summary>The defeat window of the main scene: its factory, then the window, eager so it registers before any presenter opens it.</summary>
public sealed class DefeatWindowInstaller : Installer
{
    public override void InstallBindings(IBindingContainer container)
    {
        container.BindInterfacesTo<DefeatWindowFactory>();
        container.BindInterfacesTo<DefeatWindow>().NonLazy();
    }
}
