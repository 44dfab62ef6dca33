/*
 * Starts the whole game and checks that one input service is at work from start-up and lives
 * through a reload of the main scene. The press comes before the first Resolve on purpose, since
 * resolving first could itself create the service and hide a late start.
 */
using System.Numerics;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Formulas;
using Arena.Game.Logic.Interfaces.Formulas;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.Tests.Bootstrap;

namespace Arena.Game.Tests.Input;

public sealed class InputStartUpTests
{
    [Fact]
    public void The_game_wide_input_service_follows_the_pointer_from_start_up_and_across_reloads_of_main()
    {
        using var game = TestGame.Start();

        // Nothing has asked for the service yet: only one made at start-up has seen this press.
        game.Host.Input.PressPointer(new Vector2(100f, 100f));
        game.Host.RunFrame(1f / 60f);
        var service = game.Project.Resolve<IInputService>();
        Assert.True(service.IsClickPressed);

        // The release and the reload share a frame, so the service must not miss input while the
        // scene changes.
        game.Host.Input.ReleasePointer();
        game.Project.Resolve<ISceneService>().Load(ScenesConstants.MainSceneName);
        game.Host.RunFrame(1f / 60f);
        Assert.False(service.IsClickPressed);
        game.Host.Input.PressPointer(new Vector2(100f, 100f));
        game.Host.RunFrame(1f / 60f);

        Assert.True(service.IsClickPressed);
        // The same instance after the reload means that state and subscribers held by the service
        // carry over.
        Assert.Same(service, game.Project.Resolve<IInputService>());
        Assert.IsType<InputFormulas>(game.Project.Resolve<IInputFormulas>());
        Assert.IsType<ClickFormulas>(game.Project.Resolve<IClickFormulas>());
        Assert.Empty(game.Log.Errors);
    }
}
