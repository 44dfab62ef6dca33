/*
 * Fills the container in four passes, one private method for each kind of binding. The passes
 * depend on one another: AudioService, for one, takes a settings provider, a factory and the asset
 * service, which are bound in three different methods here. Most types are bound by the interfaces
 * they implement, so a consumer asks for the interface and not for the class. Those marked NonLazy
 * are built eagerly instead of on a consumer's first request.
 */
using Arena.Engine.Container;
using Arena.Game.Logic.General.BehaviorTrees.Service;
using Arena.Game.Logic.General.Factories;
using Arena.Game.Logic.General.Formulas;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.General.Services;
using Arena.Game.Logic.General.Services.Input;
using Arena.Game.Logic.Scenes.Bootstrap;

namespace Arena.Game.Logic.General.Installers;

/// <summary>The project container: services shared by every scene, alive for the whole run.</summary>
public sealed class GameInstaller : Installer
{
    public override void InstallBindings(IBindingContainer container)
    {
        BindFormulas(container);
        BindFactories(container);
        BindProviders(container);
        BindServices(container);
    }

    private static void BindFormulas(IBindingContainer container)
    {
        container.BindInterfacesTo<InputFormulas>();
        container.BindInterfacesTo<ClickFormulas>();
    }

    private static void BindFactories(IBindingContainer container)
    {
        container.BindInterfacesTo<AudioFactory>();
    }

    private static void BindProviders(IBindingContainer container)
    {
        container.BindInterfacesTo<AudioSettingsProvider>();
        container.BindInterfacesTo<WindowParentProvider>();
        container.BindInterfacesTo<GameParentProvider>();
    }

    private static void BindServices(IBindingContainer container)
    {
        container.BindInterfacesTo<AddressableService>();
        container.BindInterfacesTo<InputService>();
        container.BindInterfacesTo<BehaviorTreeService>();
        container.BindInterfacesTo<WindowService>();
        container.BindInterfacesTo<SceneService>();
        container.BindInterfacesTo<EcsService>();
        container.BindInterfacesTo<AudioService>().NonLazy();
        container.BindInterfacesTo<DebugService>().NonLazy();
        container.BindSelf<RenderSetup>().NonLazy();
        // Bound as itself because the class implements no interface, and eager because its
        // constructor is what starts the work.
        container.BindSelf<CrashReportingService>().NonLazy();
    }
}
