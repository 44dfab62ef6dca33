using Arena.Engine.Container;
using Arena.Game.UI.General.Elements.BossHealth;
using Arena.Game.UI.General.Elements.Waves;
using Arena.Game.UI.General.Windows.HUD;

namespace Arena.Game.Logic.General.Installers;

/// <summary>
/// The HUD of the main scene: its element factories and its factory, then the window, eager so it
/// registers before any presenter opens it; the window is disposed with the scene.
/// </summary>
public sealed class HUDWindowInstaller : Installer
{
    public override void InstallBindings(IBindingContainer container)
    {
        container.BindInterfacesTo<BossHealthSlotElementFactory>();
        container.BindInterfacesTo<WaveElementFactory>();
        container.BindInterfacesTo<WavesDisplayElementFactory>();
        container.BindInterfacesTo<HUDWindowFactory>();
        container.BindInterfacesTo<HUDWindow>().NonLazy();
    }
}
