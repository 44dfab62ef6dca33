/*
 * Runs the same checks on the victory and the defeat window, chosen by a flag. NewWindow registers
 * the matching template and builds the window on a real factory, OpenAsync followed by one host
 * frame puts a copy under the shared window parent, and ReloadButton finds the button in that
 * copy. The scene service only records, so a press can be checked without a scene change.
 */
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Engine.UI;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.General.Services;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.Tests.Support;
using Arena.Game.UI.General.Windows;
using Arena.Game.UI.General.Windows.Defeat;
using Arena.Game.UI.General.Windows.Victory;

namespace Arena.Game.Tests.Windows;

/// <summary>The victory and defeat windows behave alike: a reload button that loads the main scene anew.</summary>
public sealed class EndWindowTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so neither the parent nor the
    /// recorded loads carry over.
    /// </summary>
    private readonly WindowParentProvider _windowParent = new();
    private readonly RecordingSceneService _scenes = new();

    /// <summary>
    /// True stands for the victory window, false for the defeat window.
    /// </summary>
    public static TheoryData<bool> Kinds => new() { true, false };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_press_of_the_reload_button_loads_the_main_scene(bool victory)
    {
        using var host = GameTestHost.Create(out _);
        using var service = new WindowService();
        var window = NewWindow(victory, service);

        var opening = window.OpenAsync();
        // The load finishes during a frame, so the button can be looked up only after this.
        host.RunFrame(1f / 60f);
        Assert.True(opening.IsCompletedSuccessfully);
        var button = ReloadButton(victory);
        Pointers.Click(button);
        Pointers.Click(button);

        // Two entries for two clicks: the first press neither disables the button nor swallows the
        // second.
        Assert.Equal(new[] { ScenesConstants.MainSceneName, ScenesConstants.MainSceneName }, _scenes.Loaded);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task Hiding_showing_and_closing_act_on_the_spawned_copy(bool victory)
    {
        using var host = GameTestHost.Create(out _);
        using var service = new WindowService();
        var window = NewWindow(victory, service);
        var opening = window.OpenAsync();
        host.RunFrame(1f / 60f);
        // Frames advance only when the test runs them, so the frame comes before the await; the
        // other way round the opening could wait for ever.
        await opening;
        // The template puts the button directly under its root, so the button's parent is the copy
        // itself. The reference is taken now because the copy can no longer be found once it is
        // closed.
        var root = ReloadButton(victory).SceneObject.Transform.Parent!.SceneObject;

        await window.HideAsync();
        Assert.False(root.ActiveSelf);
        await window.ShowAsync();
        Assert.True(root.ActiveSelf);
        await window.CloseAsync();
        Assert.False(root.IsAlive());
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task A_failed_template_load_fails_the_opening_and_attaches_nothing(bool victory)
    {
        using var host = GameTestHost.Create(out _);
        using var service = new WindowService();
        var window = NewWindow(victory, service, registerTemplate: false);

        var opening = window.OpenAsync();
        host.RunFrame(1f / 60f);

        // The failure arrives through the task. Any exception type is accepted, as only the
        // failing and the empty parent matter here.
        await Assert.ThrowsAnyAsync<Exception>(() => opening);
        Assert.Empty(_windowParent.GetParent().Children);
    }

    /// <summary>
    /// Without registerTemplate the factory finds nothing under the window's key, which is how a
    /// failed load is brought about.
    /// </summary>
    private BaseWindow NewWindow(bool victory, IWindowService service, bool registerTemplate = true)
    {
        var assets = new AddressableService();
        if (victory)
        {
            if (registerTemplate)
            {
                UiTemplates.RegisterVictoryWindow();
            }

            return new VictoryWindow(service, new VictoryWindowFactory(assets, _windowParent), _scenes);
        }

        if (registerTemplate)
        {
            UiTemplates.RegisterDefeatWindow();
        }

        return new DefeatWindow(service, new DefeatWindowFactory(assets, _windowParent), _scenes);
    }

    /// <summary>
    /// Works only while a copy exists under the parent; before the opening there is no mediator and
    /// the lookup fails on null.
    /// </summary>
    private Button ReloadButton(bool victory)
    {
        var parent = _windowParent.GetParent().SceneObject;
        return victory
            ? parent.GetComponentInChildren<VictoryWindowMediator>()!.ReloadButton
            : parent.GetComponentInChildren<DefeatWindowMediator>()!.ReloadButton;
    }
}
