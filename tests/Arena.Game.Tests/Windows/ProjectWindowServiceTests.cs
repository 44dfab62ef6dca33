/*
 * Starts the whole game and checks that the project container keeps a single window service across
 * a scene reload, while the windows registered in it are dropped.
 */
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Services;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.Tests.Bootstrap;

namespace Arena.Game.Tests.Windows;

public sealed class ProjectWindowServiceTests
{
    [Fact]
    public async Task The_project_container_keeps_one_window_service_for_the_run_that_forgets_windows_at_each_reload()
    {
        using var game = TestGame.Start();
        game.Host.RunFrame(1f / 60f);
        var service = game.Project.Resolve<IWindowService>();
        // Constructing a window registers it with the service, so the instance itself is not
        // needed.
        _ = new FirstWindow(service, new List<string>());

        game.Project.Resolve<ISceneService>().Load(ScenesConstants.MainSceneName);
        game.Host.RunFrame(1f / 60f);

        Assert.IsType<WindowService>(service);
        Assert.Same(service, game.Project.Resolve<IWindowService>());
        // The service is the same object as before the reload, so the failed lookup shows that its
        // registrations were cleared.
        var failure = await Assert.ThrowsAsync<ArgumentException>(service.OpenAsync<FirstWindow>);
        Assert.Equal("Not found window type FirstWindow", failure.Message);
    }
}
