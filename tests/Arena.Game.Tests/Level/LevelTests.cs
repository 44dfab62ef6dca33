/*
 * Follows a level from its registered template through LevelFactory and MainSceneLevelSpawner into
 * LevelProvider. A test registers a template, or leaves it out to make the load fail, then starts
 * the spawn and runs frames, in which the load completes. The spawner stores the level in the
 * provider before it raises IsReady, so a listener on the flag can read the level straight away.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Assets;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Factories;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.General.Services;
using Arena.Game.Logic.Scenes.Main.Levels;
using Arena.Game.Tests.Support;
using R3;

namespace Arena.Game.Tests.Level;

public sealed class LevelTests
{
    private static readonly Vector3 TemplatePosition = new(0f, -1f, 2f);

    [Fact]
    public void The_factory_places_the_level_under_the_game_parent_keeping_the_template_placement()
    {
        using var host = GameTestHost.Create(out _);
        RegisterLevelTemplate();
        var parent = new GameParentProvider();
        // Moved off the origin, so that local and world placement differ and a mix-up shows.
        parent.GetParent().Position = new Vector3(10f, 0f, 0f);

        var spawn = new LevelFactory(new AddressableService(), parent).SpawnAsync();
        // The spawn finishes during this frame. Reading Result before it would block the very
        // thread that has to run the frame.
        host.RunFrame(1f / 60f);

        var level = spawn.Result;
        Assert.Same(parent.GetParent(), level.Transform.Parent);
        Assert.Equal(TemplatePosition, level.Transform.LocalPosition);
        // Parent (10, 0, 0), template (0, -1, 2) and hero point (0, 0, -5) add up to this.
        Assert.Equal(new Vector3(10f, -1f, -3f), level.HeroPoint.Position);
    }

    [Fact]
    public void A_level_template_without_its_mediator_fails_the_spawn_and_leaves_no_copy()
    {
        using var host = GameTestHost.Create(out _);
        Platform.Assets.Register(AddressableConstants.Level, () => new Template("Level", _ => { }));
        var parent = new GameParentProvider();

        var spawn = new LevelFactory(new AddressableService(), parent).SpawnAsync();
        host.RunFrames(2);

        // The task wraps its failure in an AggregateException, so the real cause is the inner one.
        var failure = Assert.IsType<InvalidOperationException>(spawn.Exception!.InnerException);
        Assert.Contains(nameof(LevelMediator), failure.Message, StringComparison.Ordinal);
        // The copy made before the mediator was found missing must not stay under the parent.
        Assert.Equal(0, parent.GetParent().ChildCount);
    }

    [Fact]
    public void The_spawner_registers_the_level_before_raising_its_flag()
    {
        // Start-up: both subscribers first hear "no level" / false; frame 1 the load lands.
        using var host = GameTestHost.Create(out _);
        RegisterLevelTemplate();
        var provider = new LevelProvider();
        var levels = new List<LevelMediator?>();
        using var levelSubscription = provider.Level.Subscribe(levels.Add);

        var spawner = new MainSceneLevelSpawner(new LevelFactory(new AddressableService(), new GameParentProvider()), provider);
        var levelWhenReady = new List<LevelMediator?>();
        // Reads the provider at the moment the flag changes. If the flag rose first, the second
        // entry would be null instead of the level.
        using var readySubscription = spawner.IsReady.Subscribe(ready => levelWhenReady.Add(ready ? provider.Level.CurrentValue : null));
        Assert.Equal(new LevelMediator?[] { null }, levels);
        host.RunFrame(1f / 60f);

        Assert.True(spawner.IsReady.CurrentValue);
        var level = Assert.IsType<LevelMediator>(provider.Level.CurrentValue);
        Assert.Equal(new[] { null, level }, levels);
        Assert.Equal(new[] { null, level }, levelWhenReady);
    }

    [Fact]
    public void A_failed_level_load_is_logged_and_leaves_no_level_and_the_flag_down()
    {
        // No template is registered, so the load that the spawner's constructor starts has nothing
        // to find.
        using var host = GameTestHost.Create(out var log);
        var provider = new LevelProvider();

        var spawner = new MainSceneLevelSpawner(new LevelFactory(new AddressableService(), new GameParentProvider()), provider);
        host.RunFrames(3);

        // The failure does not escape from RunFrames; it shows only in the log and in a flag that
        // stays false.
        Assert.False(spawner.IsReady.CurrentValue);
        Assert.Null(provider.Level.CurrentValue);
        Assert.Contains(log.Errors, e => e.Contains(nameof(AssetLoadException), StringComparison.Ordinal));
    }

    [Fact]
    public void Registering_the_level_it_already_holds_notifies_nobody()
    {
        using var host = GameTestHost.Create(out _);
        var provider = new LevelProvider();
        var level = LevelObjects.Create();
        var heard = 0;
        using var subscription = provider.Level.Subscribe(_ => heard++);

        provider.Register(level);
        provider.Register(level);

        // One call is the null heard on subscribing and one is the first Register; the second
        // Register adds none.
        Assert.Equal(2, heard);
        Assert.Same(level, provider.Level.CurrentValue);
    }

    /// <summary>
    /// Callers run this after creating the host and before the spawn, which looks the template up
    /// under the same key.
    /// </summary>
    private static void RegisterLevelTemplate() =>
        Platform.Assets.Register(AddressableConstants.Level, () => new Template("Level", root =>
        {
            root.Transform.LocalPosition = TemplatePosition;
            LevelObjects.Build(root);
        }));
}
