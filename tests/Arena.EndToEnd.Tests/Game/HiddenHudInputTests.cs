/*
 * Checks that an ending's window releases HUD controls whose touches are still held. One theory
 * runs per ending: it starts a session with an input probe installed, presses the stick and both
 * buttons with three separate touches, and confirms that the input reached the hero's actions. It
 * then brings up the ending, expects every input value to be back at rest and the hero to stay
 * put, and only afterwards lifts the touches.
 */
using System.Numerics;
using Arena.EndToEnd.Tests.Support;
using Arena.Engine.UI;
using Arena.Game.UI.General.Windows.Defeat;
using Arena.Game.UI.General.Windows.HUD;
using Arena.Game.UI.General.Windows.Start;
using Arena.Game.UI.General.Windows.Victory;

namespace Arena.EndToEnd.Tests.Game;

/// <summary>Fingers still down on the HUD when an ending's window covers it.</summary>
public sealed class HiddenHudInputTests
{
    /// <summary>
    /// Each touch keeps its own id from BeginTouch to EndTouch, so the three ids must differ for
    /// the controls to be held at the same time.
    /// </summary>
    private const int StickFinger = 1;
    private const int AttackFinger = 2;
    private const int StrafeFinger = 3;

    public enum Ending
    {
        Victory,
        Defeat,
    }

    [Theory]
    [InlineData(Ending.Victory)]
    [InlineData(Ending.Defeat)]
    public void Covering_the_hud_lets_go_of_the_held_stick_and_buttons_and_the_hero_stops(Ending ending)
    {
        // The holder is handed to the installer before the session starts and is read back through
        // Current once the HUD and hero exist.
        var probes = new HeroInputProbeHolder();
        using var game = GameSession.Start(1, null, new HeroInputProbeInstaller(probes));
        game.Tap(GameSession.Find<StartWindowMediator>()!.PlayButton);
        Assert.True(game.RunUntil(() => GameSession.Find<HUDWindowMediator>() is not null && game.Scene.Hero.Hero.CurrentValue is not null, 3f));
        var hud = GameSession.Find<HUDWindowMediator>()!;
        var probe = probes.Current!;
        var modules = probe.HeroInput;
        var hero = game.Scene.Hero.Hero.CurrentValue!;

        var stick = Centre(hud.Joystick.SceneObject.GetComponent<Graphic>()!);
        game.Host.Input.BeginTouch(StickFinger, stick);
        game.Host.Input.BeginTouch(AttackFinger, Centre(hud.AttackButton.SceneObject.GetComponent<Graphic>()!));
        game.Host.Input.BeginTouch(StrafeFinger, Centre(hud.StrafeButton.SceneObject.GetComponent<Graphic>()!));
        game.RunFrames(1);
        // The drag goes 500 pixels right of the stick's centre, yet the value expected below is
        // exactly (1, 0): input is capped at full deflection.
        game.Host.Input.MoveTouch(StickFinger, stick + new Vector2(500f, 0f));
        game.RunFrames(5);
        // These checks prove the controls really are held; without them the released state
        // asserted later could pass with no touch ever registered.
        Assert.Equal(new Vector2(1f, 0f), probe.Hud.JoystickInput.CurrentValue);
        Assert.True(modules.MoveInputActions.IsMoveInput.CurrentValue);
        Assert.True(modules.AttackInputActions.IsAttackInput.CurrentValue);
        Assert.True(modules.StrafeInputActions.IsStrafeInput.CurrentValue);

        if (ending == Ending.Victory)
        {
            // Victory is staged by opening its window directly, without winning the fight. The
            // returned task is dropped, so the wait below is what confirms the window appeared.
            _ = probe.Windows.OpenAsync<VictoryWindow>();
            Assert.True(game.RunUntil(() => GameSession.Find<VictoryWindowMediator>() is not null, 2f));
        }
        else
        {
            // Damage equal to full health kills the hero in one blow, and the defeat window then
            // has to follow through the game's own flow.
            hero.ApplyDamage(hero.HealthContainer.MaxHealth);
            Assert.True(game.RunUntil(() => GameSession.Find<DefeatWindowMediator>() is not null, 5f));
        }

        Assert.False(hud.SceneObject.ActiveInHierarchy);
        game.RunSeconds(1f); // a dash begun before the window may finish
        // The position is sampled only after the settling second, so the distance checked below
        // covers just the second that follows, with 0.05 units of tolerance.
        var before = hero.Mediator.Transform.Position;
        game.RunSeconds(1f);

        Assert.Equal(Vector2.Zero, hud.Joystick.Input.CurrentValue);
        Assert.False(hud.Joystick.IsPressed.CurrentValue);
        Assert.False(probe.Hud.IsAttackButtonClicked.CurrentValue);
        Assert.False(probe.Hud.IsStrafeButtonClicked.CurrentValue);
        Assert.False(modules.MoveInputActions.IsMoveInput.CurrentValue);
        Assert.False(modules.AttackInputActions.IsAttackInput.CurrentValue);
        Assert.False(modules.StrafeInputActions.IsStrafeInput.CurrentValue);
        Assert.True(Vector3.Distance(before, hero.Mediator.Transform.Position) < 0.05f, $"the hero walked from {before} to {hero.Mediator.Transform.Position}");

        // The fingers lift later, over the ending's window: nothing is pressed twice or released twice.
        game.Host.Input.EndTouch(StickFinger);
        game.Host.Input.EndTouch(AttackFinger);
        game.Host.Input.EndTouch(StrafeFinger);
        game.RunFrames(3);
        Assert.False(hud.Joystick.IsPressed.CurrentValue);
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// Gives the middle of a graphic's screen rectangle, where a touch should land on it: X 100
    /// with width 40 gives 120.
    /// </summary>
    private static Vector2 Centre(Graphic graphic)
    {
        var rect = graphic.ScreenRect;
        return new Vector2(rect.X + (rect.Width / 2), rect.Y + (rect.Height / 2));
    }
}
