/*
 * Pins the order in which WindowService opens, hides and closes windows, and what it keeps after a
 * failure, a scene unload or disposal. Building a window registers it with the service it is
 * given, so the tests discard the instances and reach them by class through OpenAsync and Close.
 * The windows of a test write their steps to one shared list, and comparing that list shows what
 * was on top of the stack at each opening.
 */
using Arena.Engine;
using Arena.Game.Logic.General.Services;
using Arena.Game.Tests.Bootstrap;
using Arena.Game.Tests.Support;
using Arena.Game.UI.General.Windows;

namespace Arena.Game.Tests.Windows;

public sealed class WindowServiceTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _steps = new();

    [Fact]
    public async Task Each_opening_hides_only_the_window_on_top_and_the_first_hides_nothing()
    {
        using var host = GameTestHost.Create(out var log);
        using var service = new WindowService();
        _ = new FirstWindow(service, _steps);
        _ = new SecondWindow(service, _steps);
        _ = new ThirdWindow(service, _steps);

        await service.OpenAsync<FirstWindow>();
        await service.OpenAsync<SecondWindow>();
        await service.OpenAsync<ThirdWindow>();

        // "hide first" appears once: the third opening hides only the second window, which is then
        // on top.
        Assert.Equal(new[] { "open first", "hide first", "open second", "hide second", "open third" }, _steps);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public async Task Opening_the_class_on_top_logs_it_then_hides_and_opens_that_window_again()
    {
        using var host = GameTestHost.Create(out var log);
        using var service = new WindowService();
        _ = new FirstWindow(service, _steps);
        _ = new SecondWindow(service, _steps);
        await service.OpenAsync<FirstWindow>();

        // The repeat is logged as an error but not refused: the window is hidden and opened again.
        await service.OpenAsync<FirstWindow>();
        await service.OpenAsync<SecondWindow>();

        Assert.Equal(new[] { "open first", "hide first", "open first", "hide first", "open second" }, _steps);
        Assert.Equal(new[] { "Window FirstWindow is already opened." }, log.Errors);
    }

    [Fact]
    public async Task The_already_opened_test_compares_exact_classes_while_the_lookup_takes_subclasses()
    {
        using var host = GameTestHost.Create(out var log);
        using var service = new WindowService();
        // The only window registered is a subclass of ThirdWindow, so the lookup finds it, while
        // its exact class differs from both classes asked for and no error is logged.
        _ = new DerivedThirdWindow(service, _steps);

        await service.OpenAsync<ThirdWindow>();
        await service.OpenAsync<ThirdWindow>();
        await service.OpenAsync<BaseWindow>();

        Assert.Equal(new[] { "open derived third", "hide derived third", "open derived third", "hide derived third", "open derived third" }, _steps);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public async Task Opening_the_base_class_takes_the_first_registered_window()
    {
        using var host = GameTestHost.Create(out _);
        using var service = new WindowService();
        _ = new SecondWindow(service, _steps);
        _ = new FirstWindow(service, _steps);

        // Both windows match BaseWindow, so the order of building decides, and SecondWindow was
        // built first.
        await service.OpenAsync<BaseWindow>();

        Assert.Equal(new[] { "open second" }, _steps);
    }

    [Fact]
    public async Task An_unregistered_class_fails_after_the_top_was_hidden_and_leaves_the_stack_as_it_was()
    {
        using var host = GameTestHost.Create(out _);
        using var service = new WindowService();
        _ = new FirstWindow(service, _steps);
        _ = new SecondWindow(service, _steps);
        await service.OpenAsync<FirstWindow>();

        // The top window is hidden before the lookup fails, so this call has already added a "hide
        // first".
        var failure = await Assert.ThrowsAsync<ArgumentException>(service.OpenAsync<UnregisteredWindow>);
        // FirstWindow is still on top of the stack, so it is hidden a second time here.
        await service.OpenAsync<SecondWindow>();

        Assert.Equal("Not found window type UnregisteredWindow", failure.Message);
        Assert.Equal(new[] { "open first", "hide first", "hide first", "open second" }, _steps);
    }

    [Fact]
    public async Task A_window_whose_opening_fails_is_not_pushed()
    {
        using var host = GameTestHost.Create(out _);
        using var service = new WindowService();
        // The window records its step before it fails, which is why "open first" is still in the
        // list.
        _ = new FirstWindow(service, _steps) { FailOpening = true };
        _ = new SecondWindow(service, _steps);

        await Assert.ThrowsAsync<InvalidOperationException>(service.OpenAsync<FirstWindow>);
        // With the failed window absent from the stack, this opening has nothing to hide.
        await service.OpenAsync<SecondWindow>();

        Assert.Equal(new[] { "open first", "open second" }, _steps);
    }

    [Fact]
    public async Task Close_closes_the_window_found_and_leaves_the_stack_alone()
    {
        using var host = GameTestHost.Create(out _);
        using var service = new WindowService();
        _ = new FirstWindow(service, _steps);
        _ = new SecondWindow(service, _steps);
        await service.OpenAsync<FirstWindow>();

        await service.Close<FirstWindow>();
        // Closing did not pop FirstWindow, so it is hidden here although it is already closed.
        await service.OpenAsync<SecondWindow>();
        var failure = await Assert.ThrowsAsync<ArgumentException>(service.Close<UnregisteredWindow>);

        Assert.Equal(new[] { "open first", "close first", "hide first", "open second" }, _steps);
        Assert.Equal("Not found window type UnregisteredWindow", failure.Message);
    }

    [Fact]
    public async Task A_scene_unload_forgets_every_window_and_the_stack()
    {
        using var host = GameTestHost.Create(out _);
        Platform.Scenes.Register("Main", new EmptySceneBuilder());
        using var service = new WindowService();
        _ = new FirstWindow(service, _steps);
        await service.OpenAsync<FirstWindow>();

        // Loading a scene unloads the current one, and the service drops its windows and its stack
        // in response.
        Platform.Scenes.LoadSceneNow("Main");
        var failure = await Assert.ThrowsAsync<ArgumentException>(service.OpenAsync<FirstWindow>);
        _ = new SecondWindow(service, _steps);
        // A window built after the unload registers as usual, and the missing "hide first" shows
        // that the stack was emptied too.
        await service.OpenAsync<SecondWindow>();

        Assert.Equal("Not found window type FirstWindow", failure.Message);
        Assert.Equal(new[] { "open first", "open second" }, _steps);
    }

    [Fact]
    public async Task After_disposal_a_scene_unload_no_longer_clears_the_service()
    {
        using var host = GameTestHost.Create(out _);
        Platform.Scenes.Register("Main", new EmptySceneBuilder());
        // Not a using declaration, because the disposal is itself a step of the test and must come
        // before the scene load.
        var service = new WindowService();
        _ = new FirstWindow(service, _steps);

        service.Dispose();
        Platform.Scenes.LoadSceneNow("Main");
        // Opening still works after Dispose, so disposal ends the reaction to unloads but keeps
        // the registered windows.
        await service.OpenAsync<FirstWindow>();

        Assert.Equal(new[] { "open first" }, _steps);
    }
}
