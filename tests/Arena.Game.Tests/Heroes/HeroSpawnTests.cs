/*
 * Exercises two paths: from a press of play through spawner and factory to the provider, and from
 * the start of a scene load to the stop of the hero's tree. Tests drive HeroSpawnFixture by
 * placing a level, pressing play and running a few frames so the asynchronous steps can finish,
 * then read the provider and the step log. The failure cases also check that no hero, recorded
 * step or stray copy is left behind.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Factories;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.General.Services;
using Arena.Game.Logic.Scenes.Main.Heroes;
using R3;

namespace Arena.Game.Tests.Heroes;

public sealed class HeroSpawnTests
{
    [Fact]
    public void Play_spawns_the_hero_at_the_hero_point_and_the_fight_starts_before_its_tree_runs()
    {
        using var game = new HeroSpawnFixture();
        game.PlaceLevel(new Vector3(2, 0, -3));

        game.StartWindow.PressPlay();
        game.Host.RunFrames(3);

        var hero = game.Provider.Hero.CurrentValue!;
        Assert.Equal(new Vector3(2, 0, -3), hero.Mediator.Transform.Position);
        // The fixture sets none of these numbers, so the assert pins the health of 6 and speed of
        // 3 that the spawn itself gives.
        Assert.Equal((6, 6, 3f), (hero.HealthContainer.MaxHealth, hero.HealthContainer.CurrentHealth.CurrentValue, hero.Parameters.MoveSpeed));
        // "fight" comes from the fixture's subscription to the provider. Its place before "tree
        // requested" shows that the hero is published while its tree does not exist yet; the
        // entity is handed over only once the tree is ready.
        Assert.Equal(
            new[] { "look 10", "health", "fight", "tree requested", "tree ready", "entity" },
            game.Steps.Calls);
        Assert.Same(hero.Mediator.SceneObject, Assert.Single(game.Steps.Entities));
        Assert.Equal("Game - Objects", hero.Mediator.Transform.Parent!.SceneObject.Name);
        Assert.True(game.Spawner.IsReady.CurrentValue);
    }

    [Fact]
    public void A_hero_template_without_its_mediator_fails_the_spawn_registers_nothing_and_leaves_no_copy()
    {
        using var game = new HeroSpawnFixture();
        // Registering under the same key takes the place of the fixture's template, and the empty
        // build action yields an object with no mediator.
        Platform.Assets.Register(AddressableConstants.Hero, () => new Template("Hero", _ => { }));
        var parent = new GameParentProvider();
        // The fixture does not expose its game parent, so a second factory is built around one the
        // test can inspect for leftover children.
        var factory = new HeroFactory(new AddressableService(), game.Steps, game.Steps, game.Provider, game.Steps, parent, game.Steps, game.Trees);

        var spawn = factory.SpawnAsync(Vector3.Zero);
        game.Host.RunFrames(2);

        // Task.Exception wraps the failure in an AggregateException, hence InnerException. It is
        // null while a task still runs, so the frames above must be enough for the spawn to fail.
        var failure = Assert.IsType<InvalidOperationException>(spawn.Exception!.InnerException);
        Assert.Contains(nameof(HeroMediator), failure.Message, StringComparison.Ordinal);
        Assert.Empty(game.Steps.Calls);
        Assert.Null(game.Provider.Hero.CurrentValue);
        Assert.Equal(0, parent.GetParent().ChildCount);
    }

    [Fact]
    public void A_press_before_the_level_is_placed_is_logged_spawns_nothing_and_a_later_press_works()
    {
        using var game = new HeroSpawnFixture();

        game.StartWindow.PressPlay();
        game.Host.RunFrames(2);

        Assert.Null(game.Provider.Hero.CurrentValue);
        Assert.Empty(game.Steps.Calls);
        Assert.Contains(game.Log.Errors, m => m.Contains("level", StringComparison.Ordinal));
        Assert.False(game.Spawner.IsReady.CurrentValue);

        // The same spawner gets the second press, so this also shows that the failed one did not
        // end its subscription.
        game.PlaceLevel(Vector3.Zero);
        game.StartWindow.PressPlay();
        game.Host.RunFrames(3);
        Assert.NotNull(game.Provider.Hero.CurrentValue);
    }

    [Fact]
    public void Each_press_spawns_one_more_hero_and_the_provider_holds_the_last()
    {
        using var game = new HeroSpawnFixture();
        game.PlaceLevel(Vector3.Zero);

        game.StartWindow.PressPlay();
        // No frame runs between the presses, so the second spawn starts while the first is still
        // waiting for its tree.
        game.StartWindow.PressPlay();
        game.Host.RunFrames(3);

        Assert.Equal(2, game.Steps.Entities.Count);
        Assert.Same(game.Steps.Entities[1], game.Provider.Hero.CurrentValue!.Mediator.SceneObject);
    }

    [Fact]
    public void The_disposer_stops_the_heros_tree_when_a_scene_load_starts()
    {
        using var game = new HeroSpawnFixture();
        game.PlaceLevel(Vector3.Zero);
        var scenes = new SceneService();
        using var disposer = new MainSceneHeroDisposer(scenes, game.Provider, game.Trees);
        game.StartWindow.PressPlay();
        game.Host.RunFrames(3);
        // Held from before the load so that the closing Launch targets the same object. That call
        // has no assert: the test passes if it does not throw.
        var hero = game.Provider.Hero.CurrentValue!.Mediator.SceneObject;

        scenes.Load("Nowhere");
        game.Host.RunFrame(1f / 60f);

        // The tree was removed at the end of that frame, so the object can run a new one.
        game.Trees.Launch(hero, new Logic.General.BehaviorTrees.Graph.BehaviorTreeGraph());
    }

    [Fact]
    public void The_disposer_ignores_a_scene_load_without_a_hero()
    {
        using var game = new HeroSpawnFixture();
        var scenes = new SceneService();
        using var disposer = new MainSceneHeroDisposer(scenes, game.Provider, game.Trees);

        scenes.Load("Nowhere");
        game.Host.RunFrame(1f / 60f);

        // The load runs with a null hero; a handler that dereferenced it would be found in the
        // log, not as an exception in the test.
        Assert.DoesNotContain(game.Log.Errors, m => m.Contains("NullReference", StringComparison.Ordinal));
    }
}
