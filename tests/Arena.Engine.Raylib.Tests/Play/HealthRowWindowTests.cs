/*
 * Checks that the hero's hearts are drawn over a figure that would otherwise cover them. The test
 * starts a fight with a real click, waits until the camera rests, and captures three pictures:
 * hearts alone, hearts with the figure in front, and the same with drawing over the scene turned
 * off. It then compares the pixel at each heart's centre. The third picture is the control that
 * proves the figure is really in the way.
 */
using System.Numerics;
using Arena.Engine.Raylib.Tests.Window;
using Arena.Engine.Rendering;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.UI.General.Elements.Health;
using Arena.Game.UI.General.Windows.HUD;
using Arena.Game.UI.General.Windows.Start;

namespace Arena.Engine.Raylib.Tests.Play;

/// <summary>The hero's hearts in the real game, with a figure three times the hero's size standing between it and the camera.</summary>
public sealed class HealthRowWindowTests
{
    [SkippableFact]
    public void The_heros_hearts_show_over_a_big_figure_that_stands_nearer_the_camera()
    {
        using var game = GameWindow.Open();
        Assert.True(game.RunUntil(() => GameWindow.Find<StartWindowMediator>()?.PlayButton.IsInteractable == true), "no start window");
        game.RunFrames(5);
        game.PointAt(GameWindow.Find<StartWindowMediator>()!.PlayButton);
        Xdotool.Run("click 1");
        Assert.True(game.RunUntil(() => GameWindow.Find<HUDWindowMediator>() is not null && Row() is not null), "the fight did not start");
        var hero = GameWindow.Find<HeroMediator>()!;
        var hearts = Row()!.Slots;
        var camera = Platform.MainCamera!;

        // The camera settles behind the hero, then keeps still while the frames are compared.
        var last = new Vector3(float.NaN);
        // Counts frames in a row with exactly the same camera position. NaN equals nothing, so the
        // first frame always leaves the count at 0.
        var still = 0;
        Assert.True(game.RunUntil(() =>
        {
            still = camera.Transform.Position == last ? still + 1 : 0;
            last = camera.Transform.Position;
            return still >= 10;
        }, 1000), "the camera never settled");

        using var alone = game.Capture("hearts-alone.png");
        var figure = Platform.CreateObject("Figure").AddComponent(new SpriteRenderer { Sprite = hero.Body.Sprite });
        var towardCamera = Vector3.Normalize(camera.Transform.Position - hero.Transform.Position);
        // Three units from the hero toward the camera, then two down along the camera's own up
        // axis, so that the enlarged figure spans the row.
        figure.Transform.Position = hero.Transform.Position + (towardCamera * 3f) - (camera.Transform.Up * 2f);
        figure.Transform.Rotation = camera.Transform.Rotation;
        figure.Transform.LocalScale = new Vector3(3f);
        using var covered = game.Capture("hearts-over-figure.png");
        foreach (var slot in hearts)
        {
            // Both sprites of a slot must be switched, or the one left on would still show through
            // the figure.
            slot.FrontHealthSprite.DrawnOverScene = false;
            slot.BackHealthSprite.DrawnOverScene = false;
        }

        using var hidden = game.Capture("hearts-under-figure.png");

        var shown = 0;
        var hiddenByFigure = 0;
        foreach (var slot in hearts)
        {
            // The camera has not moved since the first capture, so one projected point serves all
            // three pictures.
            var at = camera.WorldToScreenPoint(slot.FrontHealthSprite.GetWorldQuad().Centre);
            shown += WindowFrame.Near(alone[at.X, at.Y], covered[at.X, at.Y], 12) ? 1 : 0;
            // Counts the opposite of the line above: a heart scores here when its pixel did
            // change. With the figure off to one side, shown would still be complete but this
            // count would fall short.
            hiddenByFigure += WindowFrame.Near(alone[at.X, at.Y], hidden[at.X, at.Y], 12) ? 0 : 1;
        }

        Assert.Equal(hearts.Length, hiddenByFigure); // the figure does stand over every heart
        Assert.Equal(hearts.Length, shown);
    }

    private static ActorHealthElementMediator? Row() =>
        GameWindow.Find<HeroMediator>()?.SceneObject.GetComponentInChildren<ActorHealthElementMediator>();
}
