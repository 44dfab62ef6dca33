using Arena.Engine.Container;
using Arena.Game.Logic.General.Services;

namespace Arena.Game.Logic.Scenes.Bootstrap;

/// <summary>The bootstrap scene's container: set-ups that run once per run, when the scene starts.</summary>
public sealed class BootstrapSceneInstaller : Installer
{
    public override void InstallBindings(IBindingContainer container)
    {
        BindSystems(container);
    }

    private static void BindSystems(IBindingContainer container)
    {
        container.BindSelf<TweenSetup>().NonLazy();
        container.BindSelf<RenderSetup>().NonLazy();
        container.BindInterfacesTo<DebugService>().NonLazy();
    }
}
