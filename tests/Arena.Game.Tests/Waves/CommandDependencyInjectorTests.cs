/*
 * Checks how commands receive their scene services before a script runs. The base injector walks
 * an array, opens composites at any depth and hands each plain command to an overridable Inject;
 * RecordingInjector lists what arrives there, which shows the order. The last test uses the
 * main-scene injector with two separate sets of parts and checks that the commands hold those of
 * the second.
 */
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Commands;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.Interfaces.Commands;
using Arena.Game.Logic.Scenes.Main.Commands;

namespace Arena.Game.Tests.Waves;

public sealed class CommandDependencyInjectorTests
{
    [Fact]
    public void Nested_composites_are_walked_depth_first_in_order_nulls_included()
    {
        var (a, b, c, d) = (DelegateCommand.Completed(), DelegateCommand.Completed(), DelegateCommand.Completed(), DelegateCommand.Completed());
        var injector = new RecordingInjector();

        // The null stands among other arguments, so it is an element of the list and must be
        // handed over, unlike a list that is itself null.
        injector.Inject(new CompositeCommand[]
        {
            new(a, new CompositeCommand(b, new CompositeCommand(c)), null!),
            new(),
            new(d),
        });

        // Composites are opened and not handed over themselves: a, then b and c from the nested
        // ones, then the null, nothing from the empty composite, then d.
        Assert.Equal(new ICommand?[] { a, b, c, null, d }, injector.Received);
    }

    [Fact]
    public void Composites_without_a_list_are_walked_as_empty()
    {
        var (a, b) = (DelegateCommand.Completed(), DelegateCommand.Completed());
        var injector = new RecordingInjector();

        // Covers a default value, a null list, and both a default and an unset array element
        // nested in another composite. CompositeCommand is a value type, so these exist without a
        // constructor having filled the list.
        injector.Inject(new ICommand[] { a, default(CompositeCommand), new CompositeCommand(null), new CompositeCommand(default(CompositeCommand), (new CompositeCommand[1])[0]), b });

        Assert.Equal(new ICommand?[] { a, b }, injector.Received);
    }

    [Fact]
    public void An_empty_array_hands_over_nothing()
    {
        var injector = new RecordingInjector();

        injector.Inject(Array.Empty<ICommand>());

        Assert.Empty(injector.Received);
    }

    [Fact]
    public void The_main_scene_injector_sets_each_command_kind_and_a_second_injection_replaces_the_first()
    {
        // The commands are kept in locals because they are changed in place; the assertions read
        // the same objects that sit in the script, three of them inside a composite.
        var spawnEnemy = new SpawnEnemyCommand(EnemyType.Skeleton_v2);
        var spawnBoss = new SpawnBossOzzarnCommand();
        var spawnTentacles = new SpawnTentacleCommand();
        var waitEnemies = new WaitDestroyAllEnemiesCommand(EnemyType.Mucus_Ozzarn);
        ICommand[] script = [new WaitSecondsCommand(1f), spawnEnemy, new CompositeCommand(spawnBoss, spawnTentacles, waitEnemies)];
        var first = Scene();
        var second = Scene();

        first.Injector.Inject(script);
        // The same script is injected again, as when commands outlive one scene. A service left
        // from the first set would point to the wrong scene.
        second.Injector.Inject(script);

        Assert.Same(second.EnemyProvider, waitEnemies.EnemyProvider);
        // The three spawning commands take the same three services, so one loop compares them all
        // by reference.
        foreach (var (factory, level, effects) in new[]
        {
            (spawnEnemy.EnemyFactory, spawnEnemy.LevelProvider, spawnEnemy.SpawnEffectFactory),
            (spawnBoss.EnemyFactory, spawnBoss.LevelProvider, spawnBoss.SpawnEffectFactory),
            (spawnTentacles.EnemyFactory, spawnTentacles.LevelProvider, spawnTentacles.SpawnEffectFactory),
        })
        {
            Assert.Same(second.EnemyFactory, factory);
            Assert.Same(second.LevelProvider, level);
            Assert.Same(second.Effects, effects);
        }
    }

    private static SceneParts Scene()
    {
        var parts = new SceneParts(new LevelProvider(), new RecordingEnemyFactory(), new EnemyProvider(), new RecordingSpawnEffectFactory());
        // Set after construction because the injector is built from the other parts of the same
        // record.
        parts.Injector = new MainSceneCommandDependencyInjector(parts.LevelProvider, parts.EnemyFactory, parts.EnemyProvider, parts.Effects);
        return parts;
    }

    private sealed record SceneParts(
        LevelProvider LevelProvider,
        RecordingEnemyFactory EnemyFactory,
        EnemyProvider EnemyProvider,
        RecordingSpawnEffectFactory Effects)
    {
        public MainSceneCommandDependencyInjector Injector { get; set; } = null!;
    }

    private sealed class RecordingInjector : BaseCommandDependencyInjector
    {
        public List<ICommand?> Received { get; } = new();

        /// <summary>
        /// Called by the base class once for each command it reaches, so the list keeps the order
        /// of the walk.
        /// </summary>
        protected override void Inject(ICommand? command) => Received.Add(command);
    }
}
