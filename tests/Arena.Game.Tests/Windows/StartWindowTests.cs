/*
 * Exercises the start window from opening to closing, with its real factory and window service. A
 * test registers a template, builds the window through NewWindow, which also makes it known to the
 * service, opens it by type and runs one frame. SpawnedMediator then gives access to the copy and
 * its play button, which Pointers presses. The remaining tests cover a window that was never
 * opened and a template that lacks its mediator.
 */
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.General.Services;
using Arena.Game.Tests.Support;
using Arena.Game.UI.General.Windows.Start;

namespace Arena.Game.Tests.Windows;

public sealed class StartWindowTests
{
    private readonly WindowParentProvider _windowParent = new();

    [Fact]
    public void Every_press_of_the_play_button_raises_the_event_and_the_window_stays_on_screen()
    {
        using var host = GameTestHost.Create(out _);
        UiTemplates.RegisterStartWindow();
        using var service = new WindowService();
        var window = NewWindow(service);
        var presses = 0;
        window.OnPlayButtonClick += () => presses++;

        var opening = service.OpenAsync<StartWindow>();
        host.RunFrame(1f / 60f);
        var mediator = SpawnedMediator();
        Pointers.Click(mediator.PlayButton);
        Pointers.Click(mediator.PlayButton);

        Assert.True(opening.IsCompletedSuccessfully);
        Assert.Equal(2, presses);
        // A press only raises the event; hiding or closing the window is left to others.
        Assert.True(mediator.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_press_without_handlers_does_nothing_and_a_removed_handler_is_not_called()
    {
        using var host = GameTestHost.Create(out var log);
        UiTemplates.RegisterStartWindow();
        using var service = new WindowService();
        var window = NewWindow(service);
        var presses = 0;
        // Adding and removing create two delegate objects, but delegates are equal when method and
        // target match, so the removal finds the handler.
        void Count() => presses++;
        _ = service.OpenAsync<StartWindow>();
        host.RunFrame(1f / 60f);
        var button = SpawnedMediator().PlayButton;

        // Pressed while the event has no subscriber, which must not end in a null call.
        Pointers.Click(button);
        window.OnPlayButtonClick += Count;
        window.OnPlayButtonClick -= Count;
        Pointers.Click(button);

        Assert.Equal(0, presses);
        // Catches a failure that was logged during a press instead of being thrown.
        Assert.Empty(log.Errors);
    }

    [Fact]
    public async Task Hiding_deactivates_the_copy_showing_activates_it_and_closing_destroys_it()
    {
        using var host = GameTestHost.Create(out _);
        UiTemplates.RegisterStartWindow();
        using var service = new WindowService();
        var window = NewWindow(service);
        var opening = service.OpenAsync<StartWindow>();
        host.RunFrame(1f / 60f);
        await opening;
        // Kept from before the closing, since the destroyed copy cannot be looked up afterwards.
        var root = SpawnedMediator().SceneObject;

        await window.HideAsync();
        Assert.False(root.ActiveSelf);
        await window.ShowAsync();
        Assert.True(root.ActiveSelf);
        await window.CloseAsync();
        Assert.False(root.IsAlive());
        // Hiding after the copy is destroyed must still complete without an error.
        await window.HideAsync();
    }

    [Fact]
    public async Task A_window_never_opened_shows_hides_and_closes_as_nothing()
    {
        using var host = GameTestHost.Create(out _);
        using var service = new WindowService();
        // No template is registered and nothing is opened, so the three calls have no copy to act
        // on and must simply complete.
        var window = NewWindow(service);

        await window.ShowAsync();
        await window.HideAsync();
        await window.CloseAsync();
    }

    [Fact]
    public async Task A_template_without_its_mediator_fails_the_opening_with_a_message_naming_both()
    {
        using var host = GameTestHost.Create(out _);
        // The empty builder yields a template that loads normally but carries no
        // StartWindowMediator, so the failure comes from the missing component and not from the
        // load.
        UiTemplates.Register(AddressableConstants.StartWindow, new Template(AddressableConstants.StartWindow, _ => { }));
        using var service = new WindowService();
        NewWindow(service);

        var opening = service.OpenAsync<StartWindow>();
        host.RunFrame(1f / 60f);

        var failure = await Assert.ThrowsAsync<InvalidOperationException>(() => opening);
        // The quotes matter: the mediator's name also begins with StartWindow, so without them
        // that name alone would satisfy this check.
        Assert.Contains("\"StartWindow\"", failure.Message, StringComparison.Ordinal);
        Assert.Contains(nameof(StartWindowMediator), failure.Message, StringComparison.Ordinal);
    }

    private StartWindow NewWindow(WindowService service) =>
        new(service, new StartWindowFactory(new AddressableService(), _windowParent));

    /// <summary>
    /// Finds the mediator only after the window was opened and a frame was run; until then the
    /// result is null.
    /// </summary>
    private StartWindowMediator SpawnedMediator() =>
        _windowParent.GetParent().SceneObject.GetComponentInChildren<StartWindowMediator>()!;
}
