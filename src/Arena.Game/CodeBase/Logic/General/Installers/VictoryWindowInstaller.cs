using Arena.Engine.Container;
using Arena.Game.UI.General.Windows.Victory;

namespace Arena.Game.Logic.General.Installers;

/// <summary>The victory window of the main scene: its factory, then the window, eager so it registers before any presenter opens it.</summary>
public sealed class VictoryWindowInstaller : Installer
{
    public override void InstallBindings(IBindingContainer container)
    {
        container.BindInterfacesTo<VictoryWindowFactory>();
        container.BindInterfacesTo<VictoryWindow>().NonLazy();
    }
}
