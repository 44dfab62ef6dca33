/*
 * Opens the game's real window classes on a headless stage and presses their buttons with
 * simulated fingers. The factories place each window under the parent that _windowParent supplies,
 * and the tests find the spawned mediator again by searching below that parent. Open runs frames
 * until the window is up, so taps are sent only after it. RecordingSceneService takes the place of
 * scene loading, which lets a reload be checked by name.
 */
using System.Numerics;
using Arena.Engine.Rendering;
using Arena.Engine.UI;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.General.Services;
using Arena.Game.UI.General.Windows;
using Arena.Game.UI.General.Windows.Defeat;
using Arena.Game.UI.General.Windows.HUD;
using Arena.Game.UI.General.Windows.Start;
using Arena.Game.UI.General.Windows.Victory;
using R3;

namespace Arena.EndToEnd.Tests.Content.Interface;

/// <summary>The real windows and factories opening the templates, and a finger pressing their buttons.</summary>
public sealed class InterfaceWindowTests
{
    /// <summary>
    /// Shared by the factories and the lookups, so both work on the same parent.
    /// </summary>
    private readonly WindowParentProvider _windowParent = new();

    public static TheoryData<int, int> Screens => new() { { 1280, 720 }, { 800, 600 } };

    public static TheoryData<bool> Outcomes => new() { true, false };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Tapping_play_on_the_start_window_raises_its_play_event(int width, int height)
    {
        using var stage = InterfaceStage.Start(new Vector2(width, height));
        using var service = new WindowService();
        // The window has to be built with the service before the service can open it by type.
        var window = new StartWindow(service, new StartWindowFactory(new AddressableService(), _windowParent));
        var presses = 0;
        window.OnPlayButtonClick += () => presses++;

        Open(stage, service.OpenAsync<StartWindow>());
        var play = Face(_windowParent.GetParent().SceneObject.GetComponentInChildren<StartWindowMediator>()!.PlayButton);
        var fromCentre = InterfaceStage.Centre(play) - new Vector2(width / 2f, height / 2f);
        stage.Tap(play);

        Assert.Equal(1, presses);
        // The button must be centred across the screen to within a pixel, and at most a quarter of
        // the height from the middle: 180 pixels on a 720 screen.
        Assert.True(Math.Abs(fromCentre.X) < 1f && Math.Abs(fromCentre.Y) < height / 4f, $"the play button sits at {play}");
        Assert.Empty(stage.Log.Errors);
    }

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void An_end_window_over_the_hud_takes_every_touch_and_its_reload_button_loads_the_main_scene(bool victory)
    {
        using var stage = InterfaceStage.Start(new Vector2(1280f, 720f));
        // Spawned before the end window, so that the window opens over a HUD that would otherwise
        // react to the touch.
        var hud = stage.Spawn(AddressableConstants.HUDWindow).GetComponent<HUDWindowMediator>()!;
        var attackPresses = 0;
        using var attackDown = hud.AttackButton.PointerDown.Subscribe(_ => attackPresses++);
        using var service = new WindowService();
        var scenes = new RecordingSceneService();
        var assets = new AddressableService();
        BaseWindow window = victory
            ? new VictoryWindow(service, new VictoryWindowFactory(assets, _windowParent), scenes)
            : new DefeatWindow(service, new DefeatWindowFactory(assets, _windowParent), scenes);

        Open(stage, window.OpenAsync());
        var parent = _windowParent.GetParent().SceneObject;
        var reload = victory
            ? parent.GetComponentInChildren<VictoryWindowMediator>()!.ReloadButton
            : parent.GetComponentInChildren<DefeatWindowMediator>()!.ReloadButton;
        // Taps where the attack button lies under the window. No press and no scene load together
        // show that the window swallowed the touch without taking it for its own button.
        stage.Tap(Face(hud.AttackButton));
        Assert.Equal(0, attackPresses);
        Assert.Empty(scenes.Loaded);

        stage.Tap(Face(reload));

        // Comparing the whole list also refuses a second load from the one tap.
        Assert.Equal(new[] { ScenesConstants.MainSceneName }, scenes.Loaded);
    }

    /// <summary>
    /// Fails after 10 frames without completion; GetResult then rethrows an exception from the
    /// opening.
    /// </summary>
    private static void Open(InterfaceStage stage, Task opening)
    {
        Assert.True(stage.Host.RunUntil(() => opening.IsCompleted, maxFrames: 10));
        opening.GetAwaiter().GetResult();
    }

    private static ScreenRect Face(Button button) => button.SceneObject.GetComponent<Graphic>()!.ScreenRect;
}
