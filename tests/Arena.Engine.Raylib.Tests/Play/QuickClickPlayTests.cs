using Arena.Engine.Raylib.Tests.Window;
using Arena.Game.UI.General.Windows.HUD;
using Arena.Game.UI.General.Windows.Start;

namespace Arena.Engine.Raylib.Tests.Play;

/// <summary>
/// Clicks quicker than a frame on the real game's controls, as a touchpad's tap gives them: xdotool
/// presses and releases between two frames, so the window reports both at once.
/// </summary>
public sealed class QuickClickPlayTests
{
    private const int Clicks = 10;

    [SkippableFact]
    public void Each_quick_click_on_play_starts_the_fight()
    {
        using var game = GameWindow.Open();
        for (var i = 1; i <= Clicks; i++)
        {
            Assert.True(game.RunUntil(() => GameWindow.Find<StartWindowMediator>()?.PlayButton.IsInteractable == true), $"round {i}: no start window");
            game.RunFrames(5);
            game.PointAt(GameWindow.Find<StartWindowMediator>()!.PlayButton);

            Xdotool.Run("click 1");
            Assert.True(game.RunUntil(() => GameWindow.Find<HUDWindowMediator>() is not null, 120), $"quick click {i} of {Clicks} on play did not start the fight");

            // Back to the start window for the next round.
            Platform.Scenes.LoadScene(Platform.Scenes.ActiveScene.Name);
            game.RunFrames(2);
        }

        Assert.Empty(game.Log.Errors);
    }

    [SkippableFact]
    public void Each_quick_click_on_the_sword_strikes()
    {
        using var game = GameWindow.Open();
        Assert.True(game.RunUntil(() => GameWindow.Find<StartWindowMediator>()?.PlayButton.IsInteractable == true), "no start window");
        game.RunFrames(5);
        game.PointAt(GameWindow.Find<StartWindowMediator>()!.PlayButton);
        Xdotool.Run("mousedown 1");
        game.RunFrames(3);
        Xdotool.Run("mouseup 1");
        Assert.True(game.RunUntil(() => GameWindow.Find<HUDWindowMediator>() is not null), "the fight did not start");
        var hud = GameWindow.Find<HUDWindowMediator>()!;
        var coolDown = hud.AttackCallDownIndicator;
        game.PointAt(hud.AttackButton);

        for (var i = 1; i <= Clicks; i++)
        {
            // A strike empties the cool-down fill, which then takes two seconds to fill again.
            Assert.True(game.RunUntil(() => coolDown.FillAmount >= 1f, 400), $"round {i}: the sword never recovered");
            Xdotool.Run("click 1");
            Assert.True(game.RunUntil(() => coolDown.FillAmount < 0.5f, 30), $"quick click {i} of {Clicks} on the sword did not strike");
        }

        Assert.Empty(game.Log.Errors);
    }
}
