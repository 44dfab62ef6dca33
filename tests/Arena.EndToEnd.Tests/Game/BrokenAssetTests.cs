using Arena.EndToEnd.Tests.Support;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.UI.General.Windows.Start;

namespace Arena.EndToEnd.Tests.Game;

/// <summary>
/// The whole game over a copy of the assets with one enemy file broken: the first spawn fails, the
/// error names the file and what is wrong with it, and no brainless enemy is left for the wave to wait on.
/// </summary>
public sealed class BrokenAssetTests : IDisposable
{
    private readonly string _assets = Directory.CreateTempSubdirectory("ozzarn-broken-assets-").FullName;

    public BrokenAssetTests()
    {
        foreach (var file in Directory.EnumerateFiles(RepositoryPaths.Assets, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(_assets, Path.GetRelativePath(RepositoryPaths.Assets, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    [Theory]
    [InlineData("trees/Skeleton_v1_Tree.json", """{ "_graph": { "_root": { "Class": "RootNode", "Child": { "Class": "FlyNode" } } } }""", "unknown node class")]
    [InlineData("trees/Skeleton_v1_Tree.json", """{ "_graph": { "_root": { "Class": "RootNode", "Child": { "Class": "EnemyLeapToHeroNode", "_distance": 2 } } } }""", "\"_duration\" is 0")]
    [InlineData("configs/Enemy_1_config.json", "{}", "\"_health\" is 0")]
    [InlineData("configs/Enemy_1_config.json", """{ "_health": -1, "_templateReference": { "AssetGuid": "Skeleton_v1_Template" }, "_behaviorTreeReference": { "AssetGuid": "Skeleton_v1_Tree" } }""", "\"_health\" is -1")]
    public void The_first_spawn_fails_with_a_logged_error_naming_the_file_and_leaves_no_enemy(string file, string content, string expected)
    {
        File.WriteAllText(Path.Combine(_assets, file), content);
        using var game = GameSession.Start(assetsDirectory: _assets);
        game.Tap(GameSession.Find<StartWindowMediator>()!.PlayButton);

        Assert.True(game.RunUntil(() => game.Log.Errors.Any(), 10f));
        game.RunSeconds(2f);

        var error = Assert.Single(game.Log.Errors);
        Assert.Contains($"file '{file}'", error, StringComparison.Ordinal);
        Assert.Contains(expected, error, StringComparison.Ordinal);
        Assert.Empty(game.Scene.Enemies.Enemies);
        Assert.Null(GameSession.Find<EnemyMediator>());
        Assert.Equal(1, game.Scene.Waves.CurrentWaveNumber.CurrentValue);
    }

    public void Dispose() => Directory.Delete(_assets, recursive: true);
}
