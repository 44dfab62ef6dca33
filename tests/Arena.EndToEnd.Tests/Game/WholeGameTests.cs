/*
 * Walks the game through its main states in a headless session: the start screen, the first wave,
 * and a defeat followed by a reload. Each test starts its own session, drives it by tapping window
 * buttons, and waits with time limits for the scene state or window that should follow. Each
 * finishes by requiring an empty error log.
 */
using Arena.EndToEnd.Tests.Support;
using Arena.Engine;
using Arena.Engine.Diagnostics;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.UI.General.Windows.Defeat;
using Arena.Game.UI.General.Windows.HUD;
using Arena.Game.UI.General.Windows.Start;
using Arena.Game.UI.General.Windows.Victory;

namespace Arena.EndToEnd.Tests.Game;

/// <summary>The whole game, headless: start screen, play, the fight, and its two endings.</summary>
public sealed class WholeGameTests
{
    [Fact]
    public void The_game_boots_to_the_start_window_over_the_arena_with_no_errors()
    {
        using var game = GameSession.Start();

        Assert.NotNull(GameSession.Find<StartWindowMediator>());
        Assert.NotNull(GameSession.Find<LevelMediator>());
        Assert.Null(GameSession.Find<HeroMediator>());
        // All 17 waves still remain because play has not been pressed.
        Assert.Equal(17, game.Scene.Waves.RemainedWavesNumber.CurrentValue);
        AssertNoErrors(game.Log);
    }

    [Fact]
    public void Pressing_play_spawns_the_hero_opens_the_hud_and_starts_the_first_wave()
    {
        using var game = GameSession.Start();

        game.Tap(GameSession.Find<StartWindowMediator>()!.PlayButton);

        // The tap only begins the change, so hero, HUD and first enemy are each awaited in turn
        // with their own time limit.
        Assert.True(game.RunUntil(() => game.Scene.Hero.Hero.CurrentValue is not null, 2f));
        Assert.True(game.RunUntil(() => GameSession.Find<HUDWindowMediator>() is not null, 2f));
        Assert.Null(GameSession.Find<StartWindowMediator>());
        Assert.True(game.RunUntil(() => game.Scene.Enemies.Enemies.Count > 0, 10f));
        Assert.Equal(1, game.Scene.Waves.CurrentWaveNumber.CurrentValue);
        AssertNoErrors(game.Log);
    }

    [Fact]
    public void A_player_who_stands_still_is_defeated_and_reload_starts_a_fresh_main()
    {
        using var game = GameSession.Start();
        game.Tap(GameSession.Find<StartWindowMediator>()!.PlayButton);

        Assert.True(game.RunUntil(() => game.Scene.Defeat.IsDefeat.CurrentValue, 240f));
        Assert.True(game.RunUntil(() => GameSession.Find<DefeatWindowMediator>() is not null, 2f));
        Assert.False(game.Scene.Victory.IsVictory.CurrentValue);
        // The remaining wave count still runs down to 0 after the defeat, and the check that
        // follows makes sure this does not also raise a victory.
        Assert.True(game.RunUntil(() => game.Scene.Waves.RemainedWavesNumber.CurrentValue == 0, 30f));
        Assert.False(game.Scene.Victory.IsVictory.CurrentValue);

        // The old scene is kept from before the tap, because a reload is recognised by game.Scene
        // becoming a different object.
        var firstScene = game.Scene;
        game.Tap(GameSession.Find<DefeatWindowMediator>()!.ReloadButton);
        Assert.True(game.RunUntil(() => !ReferenceEquals(game.Scene, firstScene), 2f));
        game.RunSeconds(0.5f);

        // Two loads: the one at session start and the one from the reload.
        Assert.Equal(2, game.Probes.Loads);
        Assert.NotNull(GameSession.Find<StartWindowMediator>());
        Assert.Equal(17, game.Scene.Waves.RemainedWavesNumber.CurrentValue);
        AssertNoErrors(game.Log);
    }

    private static void AssertNoErrors(MemoryLogSink log) => Assert.Empty(log.Errors);
}
