/*
 * Checks that a parent provider hands out a named root object that lives in the active scene and
 * is made only when asked for. The tests call GetParent before and after an event, such as a scene
 * load or a destroy, and compare the two results by reference. Platform is shared static state, so
 * a test creates its host first and disposes it at the end.
 */
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Bootstrap;

public sealed class ParentProviderTests
{
    public static TheoryData<string> Providers => new() { "Game - Objects", "UI - Window" };

    [Theory]
    [MemberData(nameof(Providers))]
    public void A_root_is_made_on_first_use_in_the_active_scene_and_kept_within_it(string rootName)
    {
        using var host = GameTestHost.Create(out _);
        var provider = Create(rootName);
        // Constructing the provider must not create the root yet; this fails if creation moves
        // into the constructor.
        Assert.Empty(Platform.Scenes.ActiveScene.RootObjects);

        var first = provider.GetParent();
        var second = provider.GetParent();

        Assert.Same(first, second);
        Assert.Equal(rootName, first.SceneObject.Name);
        Assert.Null(first.Parent);
        Assert.Same(first.SceneObject, Assert.Single(Platform.Scenes.ActiveScene.RootObjects));
    }

    [Theory]
    [MemberData(nameof(Providers))]
    public void A_root_is_made_again_in_the_new_scene_after_a_scene_load(string rootName)
    {
        using var host = GameTestHost.Create(out _);
        Platform.Scenes.Register("Main", new EmptySceneBuilder());
        var provider = Create(rootName);
        var old = provider.GetParent();

        Platform.Scenes.LoadScene("Main");
        // LoadScene only requests the switch; running a frame carries it out, so the old root is
        // still current until then.
        host.RunFrame(1f / 60f);
        var remade = provider.GetParent();

        Assert.False(old.IsAlive());
        Assert.NotSame(old, remade);
        Assert.Equal(rootName, remade.SceneObject.Name);
        Assert.Equal("Main", remade.SceneObject.Scene.Name);
    }

    [Fact]
    public void A_root_destroyed_within_the_scene_is_made_again_at_once()
    {
        using var host = GameTestHost.Create(out _);
        var provider = new GameParentProvider();
        var old = provider.GetParent();

        Platform.Destroy(old.SceneObject);
        // No frame runs between the destroy and this call, so the provider must notice the dead
        // root itself.
        var remade = provider.GetParent();

        Assert.NotSame(old, remade);
        Assert.True(remade.IsAlive());
    }

    [Fact]
    public void The_game_and_window_roots_are_distinct_objects()
    {
        using var host = GameTestHost.Create(out _);

        var game = new GameParentProvider().GetParent();
        var window = new WindowParentProvider().GetParent();

        Assert.NotSame(game, window);
        Assert.Equal(2, Platform.Scenes.ActiveScene.RootObjects.Count);
    }

    /// <summary>
    /// Any name other than the first maps to the window provider, so a further entry in Providers
    /// needs its own case here.
    /// </summary>
    private static BaseParentProvider Create(string rootName) =>
        rootName == "Game - Objects" ? new GameParentProvider() : new WindowParentProvider();
}
