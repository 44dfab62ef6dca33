/*
 * Plays complete fights through a scripted player and checks how they end. Each session taps play,
 * waits for the hero to spawn, then calls the player once per loop pass until victory, defeat or a
 * frame limit. The first theory demands a win for each seed, the second counts wins over five
 * seeds at slower reactions, and the last test leaves the hero idle and expects a loss in wave 1.
 */
using Arena.EndToEnd.Tests.Support;
using Arena.Engine;
using Arena.Game.Data.Static.Enums;
using Arena.Game.UI.General.Windows.Start;
using Arena.Game.UI.General.Windows.Victory;
using R3;

namespace Arena.EndToEnd.Tests.Game;

/// <summary>A whole fight played through the HUD's touch controls by a scripted player.</summary>
public sealed class ScriptedPlayerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_scripted_player_wins_all_seventeen_waves(int seed)
    {
        using var game = GameSession.Start(seed);
        var player = new ScriptedPlayer(game);
        game.Tap(GameSession.Find<StartWindowMediator>()!.PlayButton);
        Assert.True(game.RunUntil(() => game.Scene.Hero.Hero.CurrentValue is not null, 2f));
        var hits = new List<string>();
        var heroActor = game.Scene.Hero.Hero.CurrentValue!;
        // An R3 reactive property also emits its current value on subscribing, so the first entry
        // is the starting health and later ones are changes. Each records the wave, time, position
        // and nearby enemies, for use in the defeat message below.
        heroActor.HealthContainer.CurrentHealth.Subscribe(h =>
        {
            var near = string.Join("/", game.Scene.Enemies.Enemies.Select(e =>
                $"{e.Type}:{System.Numerics.Vector3.Distance(e.Mediator.Transform.Position, heroActor.Mediator.Transform.Position):0.0}"));
            hits.Add($"{h}@w{game.Scene.Waves.CurrentWaveNumber.CurrentValue} t{Platform.Time.Time:0.0} pos{heroActor.Mediator.Transform.Position} [{near}]");
        });

        // 17 waves with their 4 s openings and 2 s spawns: well under 15 minutes of game time.
        var bossBarShown = false;
        // 15 * 60 * 60 is 54,000 frames, or 15 minutes at 60 frames a second. The limit keeps a
        // stalled fight from looping forever.
        for (var frame = 0; frame < 15 * 60 * 60 && !game.Scene.Victory.IsVictory.CurrentValue && !game.Scene.Defeat.IsDefeat.CurrentValue; frame++)
        {
            player.PlayFrame();
            // Latches to true once the bar is almost opaque on any frame with the boss present.
            // While the HUD is null the comparison is false, so early frames do no harm.
            bossBarShown |= BossIsUp(game) && player.Hud?.BossHealthCanvasGroup.Alpha > 0.99f;
        }

        // Defeat is checked before victory so that a lost fight reports its health history, while
        // one that ran out of frames falls to the next message.
        Assert.False(game.Scene.Defeat.IsDefeat.CurrentValue, $"defeated in wave {game.Scene.Waves.CurrentWaveNumber.CurrentValue}; health {string.Join(", ", hits)}");
        Assert.True(game.Scene.Victory.IsVictory.CurrentValue, $"no victory; in wave {game.Scene.Waves.CurrentWaveNumber.CurrentValue}");
        Assert.True(game.RunUntil(() => GameSession.Find<VictoryWindowMediator>() is not null, 2f));
        Assert.True(bossBarShown, "the boss's health bar never showed while the boss was up");
        Assert.Empty(game.Log.Errors);
    }

    // A person reacts in about 0.25 to 0.3 s: such a player should nearly always win, a slow one often.
    [Theory]
    [InlineData(0.3f, 4)]
    [InlineData(0.4f, 2)]
    public void A_player_who_reacts_at_human_speed_wins_most_fights(float reactionDelay, int leastWins)
    {
        // Single losses are tolerated here: only the total over seeds 1 to 5 is judged, so a delay
        // of 0.3 s must win at least 4 fights and 0.4 s at least 2.
        var wins = 0;
        var outcomes = new List<string>();
        for (var seed = 1; seed <= 5; seed++)
        {
            // Declared inside the loop, so each session is disposed before the next seed starts
            // its own.
            using var game = GameSession.Start(seed);
            var player = new ScriptedPlayer(game) { ReactionDelay = reactionDelay };
            game.Tap(GameSession.Find<StartWindowMediator>()!.PlayButton);
            Assert.True(game.RunUntil(() => game.Scene.Hero.Hero.CurrentValue is not null, 2f));
            for (var frame = 0; frame < 15 * 60 * 60 && !game.Scene.Victory.IsVictory.CurrentValue && !game.Scene.Defeat.IsDefeat.CurrentValue; frame++)
            {
                player.PlayFrame();
            }

            // Anything but victory counts as not won, including a fight stopped by the frame
            // limit.
            var won = game.Scene.Victory.IsVictory.CurrentValue;
            wins += won ? 1 : 0;
            outcomes.Add($"seed {seed}: {(won ? "won" : "lost in wave " + game.Scene.Waves.CurrentWaveNumber.CurrentValue)}");
            Assert.Empty(game.Log.Errors);
        }

        Assert.True(wins >= leastWins, $"{wins} of 5 won: {string.Join(", ", outcomes)}");
    }

    [Fact]
    public void A_player_who_stands_still_loses_in_the_first_wave()
    {
        using var game = GameSession.Start();
        game.Tap(GameSession.Find<StartWindowMediator>()!.PlayButton);

        // No scripted player is created, so the hero gets no input after the tap on play.
        Assert.True(game.RunUntil(() => game.Scene.Defeat.IsDefeat.CurrentValue, 120f));
        Assert.Equal(1, game.Scene.Waves.CurrentWaveNumber.CurrentValue);
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// Scans the scene's current enemies, so it is true only while a boss is listed among them.
    /// </summary>
    private static bool BossIsUp(GameSession game)
    {
        foreach (var enemy in game.Scene.Enemies.Enemies)
        {
            if (enemy.Type == EnemyType.Boss_Ozzarn)
            {
                return true;
            }
        }

        return false;
    }
}
