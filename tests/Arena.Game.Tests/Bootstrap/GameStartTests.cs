/*
 * Checks the game's start from the bootstrap scene into the main scene, and its end.
 * TestGame.Start returns with the bootstrap scene active, and the next frame switches to the main
 * scene. A MainSceneProbeInstaller adds a probe to each main-scene container, and the probe log
 * then shows how often that scene started and which services it received. Frame rate and tween
 * settings are read from the static Platform.
 */
using Arena.Engine;
using Arena.Game.Data.Static;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.Logic.Scenes.Bootstrap;

namespace Arena.Game.Tests.Bootstrap;

public sealed class GameStartTests
{
    [Fact]
    public void The_game_starts_through_both_installers_into_an_empty_main_scene()
    {
        var probes = new MainSceneProbeLog();
        using var game = TestGame.Start(mainSceneInstallers: new MainSceneProbeInstaller(probes));
        Assert.Equal(GameBootstrapper.BootstrapSceneName, Platform.Scenes.ActiveScene.Name);
        // No probe exists yet, because main-scene objects are made when that scene starts and not
        // during start-up.
        Assert.Empty(probes.Created);

        game.Host.RunFrame(1f / 60f);

        Assert.Equal(ScenesConstants.MainSceneName, Platform.Scenes.ActiveScene.Name);
        Assert.Empty(Platform.Scenes.ActiveScene.RootObjects);
        var probe = Assert.Single(probes.Created);
        // Matching instances here and below show that the main scene uses the services of the
        // project container and does not make its own.
        Assert.Same(game.Project.Resolve<ISceneService>(), probe.SceneService);
        Assert.Same(game.Project.Resolve<IAddressableService>(), probe.AddressableService);
        Assert.Same(game.Project.Resolve<IGameParentProvider>(), probe.GameParentProvider);
        Assert.Same(game.Project.Resolve<IWindowParentProvider>(), probe.WindowParentProvider);
        Assert.Same(game.Project.Resolve<IDebugService>(), probe.DebugService);
        Assert.Same(game.Project.Resolve<IBehaviorTreeService>(), probe.BehaviorTreeService);
        Assert.Same(game.Project.Resolve<IEcsService>(), probe.EcsService);
        Assert.Same(game.Project.Resolve<IAudioService>(), probe.AudioService);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Start_up_objects_are_made_once_per_run_and_survive_reloads_of_main()
    {
        var probes = new MainSceneProbeLog();
        using var game = TestGame.Start(mainSceneInstallers: new MainSceneProbeInstaller(probes));
        game.Host.RunFrames(2);

        // Reset what the render set-ups wrote: a set-up made again by a reload would write it back.
        Platform.Time.TargetFrameRate = -1;
        var scenes = game.Project.Resolve<ISceneService>();
        scenes.Load(ScenesConstants.MainSceneName);
        // Each load gets a frame of its own, so the two reloads add two probes to the one from
        // start-up, giving the 3 checked below.
        game.Host.RunFrame(1f / 60f);
        scenes.Load(ScenesConstants.MainSceneName);
        game.Host.RunFrame(1f / 60f);

        Assert.Equal(-1, Platform.Time.TargetFrameRate);
        Assert.Equal(3, probes.Created.Count);
        Assert.All(probes.Created, probe => Assert.Same(scenes, probe.SceneService));
        Assert.All(probes.Created, probe => Assert.Same(probes.Created[0].AddressableService, probe.AddressableService));
        // Neither start-up nor the reloads may request anything from the asset catalogue.
        Assert.Equal(0, Platform.Assets.LoadsStarted);
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, -1)]
    public void The_frame_rate_is_set_to_60_before_the_first_frame_unless_inside_the_editor(bool isEditor, int expected)
    {
        // Outside the editor start-up sets 60; inside it the rate stays at -1. The second check,
        // after two frames, shows that entering the main scene does not change it.
        using var game = TestGame.Start(isEditor);

        Assert.Equal(expected, Platform.Time.TargetFrameRate);
        game.Host.RunFrames(2);
        Assert.Equal(expected, Platform.Time.TargetFrameRate);
    }

    [Fact]
    public void The_bootstrap_scene_sets_the_tween_runner_up_once_in_safe_mode()
    {
        using var game = TestGame.Start();

        // A runner already set up ignores a later set-up and hands back the settings it has.
        var settings = Platform.Tweens.Init(safeMode: false);

        Assert.True(settings.SafeMode);
        Assert.Same(Platform.Tweens.Settings, settings);
    }

    [Fact]
    public void Stopping_the_host_ends_the_project_container()
    {
        // Declared without using, because disposing the game is the step under test.
        var game = TestGame.Start();
        game.Host.RunFrames(2);

        game.Dispose();

        Assert.True(game.Project.IsDisposed);
    }
}
