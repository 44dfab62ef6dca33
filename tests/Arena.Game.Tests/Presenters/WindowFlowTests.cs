/*
 * Drives the four windows through a whole scene by raising flags and clicking, with the real
 * window, scene and parent services bound in a project container. StartMain registers the
 * templates, binds the services, loads the main scene and returns the container. A test then takes
 * the newest flags from the shared scene installer, raises one, runs two frames and looks up the
 * windows below the window parent. Flags gains one entry for each build of the scene, so its last
 * entry belongs to the scene now loaded.
 */
using Arena.Engine;
using Arena.Engine.Container;
using Arena.Engine.Hosting;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Installers;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.General.Services;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Scenes.Bootstrap;
using Arena.Game.Tests.Hud;
using Arena.Game.Tests.Support;
using Arena.Game.Tests.Windows;
using Arena.Game.UI.General.Windows.Defeat;
using Arena.Game.UI.General.Windows.HUD;
using Arena.Game.UI.General.Windows.Start;
using Arena.Game.UI.General.Windows.Victory;

namespace Arena.Game.Tests.Presenters;

/// <summary>The four windows and their presenters in a main-scene container under a project container.</summary>
public sealed class WindowFlowTests
{
    private const float Step = 1f / 60f;

    private readonly FlowSceneInstaller _scene = new();

    [Fact]
    public void One_fight_stacks_start_hud_victory_and_defeat_each_hiding_the_one_below()
    {
        using var host = GameTestHost.Create(out var log);
        // Declared after the host, so it is disposed before it, while the platform it was built on
        // still exists.
        using var project = StartMain(host);
        var windowParent = project.Resolve<IWindowParentProvider>();
        var flags = _scene.Flags[^1];

        var start = Single<StartWindowMediator>(windowParent).SceneObject;
        Assert.True(start.ActiveSelf);

        flags.Fight.Value = true;
        host.RunFrames(2, Step);
        var hud = Single<HUDWindowMediator>(windowParent).SceneObject;
        Assert.False(start.ActiveSelf);
        Assert.True(hud.ActiveSelf);

        flags.Victory.Value = true;
        host.RunFrames(2, Step);
        var victory = Single<VictoryWindowMediator>(windowParent).SceneObject;
        Assert.False(hud.ActiveSelf);
        Assert.True(victory.ActiveSelf);

        flags.Defeat.Value = true;
        host.RunFrames(2, Step);
        // Defeat comes on top of victory here, so four windows are stacked and just the last one
        // is active.
        Assert.False(victory.ActiveSelf);
        Assert.True(Single<DefeatWindowMediator>(windowParent).SceneObject.ActiveSelf);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_reload_button_builds_the_scene_anew_with_only_its_own_windows_and_a_new_start_window()
    {
        using var host = GameTestHost.Create(out var log);
        using var project = StartMain(host);
        var windowParent = project.Resolve<IWindowParentProvider>();
        _scene.Flags[^1].Fight.Value = true;
        host.RunFrames(2, Step);
        _scene.Flags[^1].Defeat.Value = true;
        host.RunFrames(2, Step);
        // The start window is hidden by now, so the search has to reach inactive objects too. The
        // reference is kept because the lookup finds only living components after the reload.
        var oldStart = Single<StartWindowMediator>(windowParent);

        Pointers.Click(Single<DefeatWindowMediator>(windowParent).ReloadButton);
        host.RunFrames(2, Step);

        // One set of flags from the first load and one from the reload; more would mean that the
        // click built the scene twice.
        Assert.Equal(2, _scene.Flags.Count);
        Assert.False(oldStart.IsAlive());
        var newStart = Single<StartWindowMediator>(windowParent);
        Assert.True(newStart.SceneObject.ActiveSelf);
        Assert.Null(windowParent.GetParent().SceneObject.GetComponentInChildren<DefeatWindowMediator>());

        // The new flags must drive the new start window: a fight raised here opens a HUD that
        // hides it, as in the first scene.
        _scene.Flags[^1].Fight.Value = true;
        host.RunFrames(2, Step);
        Assert.False(newStart.SceneObject.ActiveSelf);
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// The templates and the scene builder have to be registered before the scene is loaded. The
    /// caller owns the returned container and disposes it.
    /// </summary>
    private GameContainer StartMain(HeadlessHost host)
    {
        UiTemplates.RegisterStartWindow();
        UiTemplates.RegisterVictoryWindow();
        UiTemplates.RegisterDefeatWindow();
        HudTemplates.RegisterHudWindow();
        HudTemplates.RegisterWaveElement();
        HudTemplates.RegisterBossHealthSlot();
        var project = GameContainer.CreateRoot(container =>
        {
            container.BindInterfacesTo<WindowParentProvider>();
            container.BindInterfacesTo<AddressableService>();
            container.BindInterfacesTo<WindowService>();
            container.BindInterfacesTo<SceneService>();
        });
        Platform.Scenes.Register(ScenesConstants.MainSceneName, new ContainerSceneBuilder(
            project,
            _scene,
            new StartWindowInstaller(),
            new HUDWindowInstaller(),
            new VictoryWindowInstaller(),
            new DefeatWindowInstaller(),
            new FlowPresentersInstaller()));
        Platform.Scenes.LoadSceneNow(ScenesConstants.MainSceneName);
        host.RunFrames(2, Step);
        return project;
    }

    private static T Single<T>(IWindowParentProvider windowParent)
        where T : Component
    {
        var found = new List<T>();
        windowParent.GetParent().SceneObject.GetComponentsInChildren(found);
        // Fails on no match as well as on two, so each lookup also checks that a window was not
        // opened twice. Components already destroyed are left out.
        return Assert.Single(found, c => c.IsAlive());
    }
}
