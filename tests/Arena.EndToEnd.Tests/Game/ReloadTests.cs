using Arena.EndToEnd.Tests.Support;
using Arena.Engine;
using Arena.Game.UI.General.Windows.Defeat;
using Arena.Game.UI.General.Windows.Start;

namespace Arena.EndToEnd.Tests.Game;

/// <summary>Losing and reloading "Main" again and again leaves nothing of the earlier scenes behind.</summary>
public sealed class ReloadTests
{
    [Fact]
    public void Repeated_reloads_keep_the_same_subscriptions_and_scene_objects()
    {
        using var game = GameSession.Start();
        var counts = new List<(int Update, int Fixed, int Roots)>();

        for (var round = 0; round < 4; round++)
        {
            // Each round measures the fresh start screen, then loses and reloads.
            counts.Add((Platform.Current.UpdateFrames.Count, Platform.Current.FixedFrames.Count, Platform.Scenes.ActiveScene.RootObjects.Count));
            var scene = game.Scene;
            game.Tap(GameSession.Find<StartWindowMediator>()!.PlayButton);
            Assert.True(game.RunUntil(() => GameSession.Find<DefeatWindowMediator>() is not null, 300f), $"round {round}: no defeat");
            game.Tap(GameSession.Find<DefeatWindowMediator>()!.ReloadButton);
            Assert.True(game.RunUntil(() => !ReferenceEquals(game.Scene, scene), 2f), $"round {round}: no reload");
            game.RunSeconds(0.5f);
        }

        Assert.All(counts, c => Assert.Equal(counts[0], c));
        Assert.Equal(5, game.Probes.Loads);
        Assert.Empty(game.Log.Errors);
    }
}
