/*
 * Registers the services of the main scene in one container, which joins them through their
 * constructors rather than by direct calls. A press of the play button makes the hero spawner ask
 * its factory for a hero; once the hero provider holds one, the fight observer raises its flag and
 * the HUD presenter opens the HUD. Victory and defeat reach their windows the same way, from
 * observer flag to presenter.
 */
using Arena.Engine.Container;
using Arena.Game.Logic.General.BehaviorTrees.Factories;
using Arena.Game.Logic.General.Effects;
using Arena.Game.Logic.General.Factories;
using Arena.Game.Logic.General.Formulas;
using Arena.Game.Logic.General.Installers;
using Arena.Game.Logic.General.Observers;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.General.Systems;
using Arena.Game.Logic.General.Systems.Input;
using Arena.Game.Logic.General.Systems.Timeouts;
using Arena.Game.Logic.Scenes.Main.Cameras;
using Arena.Game.Logic.Scenes.Main.Commands;
using Arena.Game.Logic.Scenes.Main.Enemies;
using Arena.Game.Logic.Scenes.Main.Heroes;
using Arena.Game.Logic.Scenes.Main.Levels;
using Arena.Game.Logic.Scenes.Main.Observers;
using Arena.Game.Logic.Scenes.Main.Presenters;
using Arena.Game.UI.General.Elements.Health;

namespace Arena.Game.Logic.Scenes.Main.Installers;

/// <summary>
/// The composition root of "Main". The binding order is the scene's start-up order: windows register
/// before the presenters open them, and every observer, the wave driver and the presenters exist
/// before the hero or an enemy is registered.
/// </summary>
public sealed class MainSceneInstaller : Installer
{
    public override void InstallBindings(IBindingContainer container)
    {
        BindProviders(container);
        BindFactories(container);
        BindWindows(container);
        // Presenters take observers that are bound only in the next group, and the ready observer
        // takes the level spawner from the last one, so these objects can be resolved only after
        // all the groups are bound.
        BindPresenters(container);
        BindObservers(container);
        BindSystems(container);
    }

    /// <summary>
    /// The level and hero providers carry state between classes that do not know each other: the
    /// level spawner registers the level, the hero spawner reads its hero point, and the fight,
    /// victory and defeat observers read the hero.
    /// </summary>
    private static void BindProviders(IBindingContainer container)
    {
        container.BindInterfacesTo<HeroEntityProvider>();
        container.BindInterfacesTo<SceneObjectComponentProvider>();
        container.BindInterfacesTo<TransformComponentProvider>();
        container.BindInterfacesTo<LevelProvider>();
        container.BindInterfacesTo<HeroProvider>();
        container.BindInterfacesTo<EnemyProvider>();
        container.BindInterfacesTo<MainSceneCommandDependencyInjector>();
        container.BindInterfacesTo<EnemyWaveCyclesSettingsProvider>();
        container.BindInterfacesTo<EnemyConfigProvider>();
    }

    private static void BindFactories(IBindingContainer container)
    {
        container.BindInterfacesTo<LevelFactory>();
        container.BindInterfacesTo<HeroFactory>();
        container.BindInterfacesTo<EnemyFactory>();
        container.BindInterfacesTo<ActorHealthDisplayElementFactory>();
        container.BindInterfacesTo<EnemyBehaviorTreeGraphFactory>();
        container.BindInterfacesTo<HeroBehaviorTreeGraphFactory>();
        container.BindInterfacesTo<EnemySpawnEffectFactory>();
        container.BindInterfacesTo<EnemyAttackNotificationEffectFactory>();
        container.BindInterfacesTo<EnemyLeapAttackNotificationEffectFactory>();
    }

    private static void BindWindows(IBindingContainer container)
    {
        // Each window has its own installer, run here on the scene's container, so its bindings
        // land beside the others instead of in a separate one.
        new StartWindowInstaller().InstallBindings(container);
        new HUDWindowInstaller().InstallBindings(container);
        new VictoryWindowInstaller().InstallBindings(container);
        new DefeatWindowInstaller().InstallBindings(container);
    }

    private static void BindPresenters(IBindingContainer container)
    {
        // Bound as itself because it implements no interface; its constructor does all its work by
        // opening the window.
        container.BindSelf<StartWindowPresenter>().NonLazy();
        // This presenter and the next two expose only IDisposable, so no class can ask for them by
        // role; NonLazy has them created anyway, and with them their subscriptions.
        container.BindInterfacesTo<HUDWindowPresenter>().NonLazy();
        container.BindInterfacesTo<VictoryWindowPresenter>().NonLazy();
        container.BindInterfacesTo<DefeatWindowPresenter>().NonLazy();
    }

    private static void BindObservers(IBindingContainer container)
    {
        container.BindInterfacesTo<BossFightObserver>();
        container.BindInterfacesTo<MainSceneReadyObserver>();
        container.BindInterfacesTo<EnemyHealthObserver>();
        container.BindInterfacesTo<MainSceneFightObserver>();
        container.BindInterfacesTo<MainSceneVictoryObserver>();
        container.BindInterfacesTo<MainSceneDefeatObserver>();
    }

    private static void BindSystems(IBindingContainer container)
    {
        container.BindInterfacesTo<MoveToTargetSystem>();
        container.BindInterfacesTo<LookToCameraSystem>();
        container.BindInterfacesTo<HealthDisplaySystem>();
        container.BindInterfacesTo<StrafeSystem>();
        container.BindInterfacesTo<TimeIntervalSystem>();
        container.BindInterfacesTo<CameraInputSystem>();
        container.BindInterfacesTo<HeroInputSystem>();
        container.BindInterfacesTo<ActorEffects>();
        container.BindInterfacesTo<ActorFormulas>();
        container.BindInterfacesTo<MainSceneHeroDisposer>().NonLazy();
        // The level spawner starts loading in its constructor and the hero spawner hooks the play
        // button in its own, so neither does anything until it is created.
        container.BindInterfacesTo<MainSceneLevelSpawner>().NonLazy();
        container.BindInterfacesTo<MainSceneHeroSpawner>().NonLazy();
        container.BindInterfacesTo<MainSceneEnemyDestroyer>().NonLazy();
        container.BindInterfacesTo<MainSceneEnemyWaves>().NonLazy();
        container.BindInterfacesTo<MainSceneCameraStateMachine>().NonLazy();
    }
}
