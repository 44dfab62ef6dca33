using Arena.EndToEnd.Tests.Support;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.UI.General.Windows.Defeat;
using Arena.Game.UI.General.Windows.Start;

namespace Arena.EndToEnd.Tests.Game;

/// <summary>
/// The whole game over a copy of the assets with one enemy file broken: the first spawn fails, the
/// error names the file and what is wrong with it, and no brainless enemy is left for the wave to wait on.
/// The failed fight ends in the defeat window, whose reload brings back a fresh arena.
/// </summary>
public sealed class BrokenAssetTests : IDisposable
{
    private readonly AssetsCopy _copy = new("ozzarn-broken-assets-");

    [Theory]
    [InlineData("trees/Skeleton_v1_Tree.json", """{ "_graph": { "_root": { "Class": "RootNode", "Child": { "Class": "FlyNode" } } } }""", "unknown node class")]
    [InlineData("trees/Skeleton_v1_Tree.json", """{ "_graph": { "_root": { "Class": "RootNode", "Child": { "Class": "EnemyLeapToHeroNode", "_distance": 2 } } } }""", "\"_duration\" is 0")]
    [InlineData("configs/Enemy_1_config.json", "{}", "\"_health\" is 0")]
    [InlineData("configs/Enemy_1_config.json", """{ "_health": -1, "_templateReference": { "AssetGuid": "Skeleton_v1_Template" }, "_behaviorTreeReference": { "AssetGuid": "Skeleton_v1_Tree" } }""", "\"_health\" is -1")]
    public void The_first_spawn_fails_with_a_logged_error_naming_the_file_and_leaves_no_enemy(string file, string content, string expected)
    {
        File.WriteAllText(Path.Combine(_copy.Root, file), content);
        using var game = GameSession.Start(assetsDirectory: _copy.Root);
        game.Tap(GameSession.Find<StartWindowMediator>()!.PlayButton);

        Assert.True(game.RunUntil(() => game.Log.Errors.Any(), 10f));
        game.RunSeconds(2f);

        var error = Assert.Single(game.Log.Errors);
        Assert.Contains($"file '{file}'", error, StringComparison.Ordinal);
        Assert.Contains(expected, error, StringComparison.Ordinal);
        Assert.Empty(game.Scene.Enemies.Enemies);
        Assert.Null(GameSession.Find<EnemyMediator>());
        ReloadFromTheDefeatWindow(game);
    }

    [Fact]
    public void A_tree_that_fails_at_its_first_tick_ends_the_fight_in_the_defeat_window_every_time()
    {
        // A hero's node in a skeleton's tree has none of the hero's services to read when it first ticks.
        File.WriteAllText(
            Path.Combine(_copy.Root, "trees/Skeleton_v1_Tree.json"),
            """{ "_graph": { "_root": { "Class": "RootNode", "Child": { "Class": "HeroMovementNode" } } } }""");
        using var game = GameSession.Start(assetsDirectory: _copy.Root);

        // The same failure again is only counted in the log, so each round waits for the window itself.
        for (var round = 0; round < 2; round++)
        {
            game.Tap(GameSession.Find<StartWindowMediator>()!.PlayButton);
            ReloadFromTheDefeatWindow(game);
        }

        Assert.StartsWith("System.NullReferenceException", game.Log.Errors.First(), StringComparison.Ordinal);
        Assert.Equal(3, game.Probes.Loads);
    }

    public void Dispose() => _copy.Dispose();

    private static void ReloadFromTheDefeatWindow(GameSession game)
    {
        var failed = game.Scene;
        Assert.True(game.RunUntil(() => GameSession.Find<DefeatWindowMediator>() is not null, 10f), "no defeat window");
        Assert.True(failed.Defeat.IsDefeat.CurrentValue);
        Assert.Equal(1, failed.Waves.CurrentWaveNumber.CurrentValue);
        Assert.True(failed.Hero.Hero.CurrentValue!.HealthContainer.CurrentHealth.CurrentValue > 0);

        game.Tap(GameSession.Find<DefeatWindowMediator>()!.ReloadButton);
        Assert.True(game.RunUntil(() => !ReferenceEquals(game.Scene, failed), 2f), "no reload");
        game.RunSeconds(0.5f);

        var fresh = game.Scene;
        Assert.NotNull(GameSession.Find<StartWindowMediator>());
        Assert.Null(GameSession.Find<DefeatWindowMediator>());
        Assert.Null(fresh.Hero.Hero.CurrentValue);
        Assert.False(fresh.Defeat.IsDefeat.CurrentValue);
        Assert.Equal((0, 17), (fresh.Waves.CurrentWaveNumber.CurrentValue, fresh.Waves.RemainedWavesNumber.CurrentValue));
        Assert.Empty(fresh.Enemies.Enemies);
    }
}
