/*
 * Wires real providers and an injector to recording factories, so that wave commands can run
 * without the main scene. The constructor creates and registers the level first, then builds the
 * factory around EnemyProvider and hands all of it to the injector. Tests pass commands through
 * Injected or Spawn before executing them.
 */
using Arena.Game.Logic.General.Commands;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.Interfaces.Commands;
using Arena.Game.Logic.Scenes.Main.Commands;
using Arena.Game.Tests.Level;

namespace Arena.Game.Tests.Waves;

/// <summary>One scene's worth of collaborators for the wave commands: a registered level, recording factories.</summary>
internal sealed class WaveCommandFixture
{
    public WaveCommandFixture(int enemyPoints = 4, int tentaclePoints = 5)
    {
        Level = LevelObjects.Create(enemyPoints, tentaclePoints);
        LevelProvider.Register(Level);
        EnemyFactory = new RecordingEnemyFactory(EnemyProvider);
        Injector = new MainSceneCommandDependencyInjector(LevelProvider, EnemyFactory, EnemyProvider, Effects);
    }

    public LevelMediator Level { get; }

    public LevelProvider LevelProvider { get; } = new();

    /// <summary>
    /// Shared by the factory, which registers what it spawns, and by the waits, which watch it; two
    /// separate providers would leave the waits blind to spawned enemies.
    /// </summary>
    public EnemyProvider EnemyProvider { get; } = new();

    public RecordingEnemyFactory EnemyFactory { get; }

    public RecordingSpawnEffectFactory Effects { get; } = new();

    public MainSceneCommandDependencyInjector Injector { get; }

    public T Injected<T>(T command)
        where T : ICommand
    {
        Injector.Inject(new ICommand[] { command });
        return command;
    }

    /// <summary>
    /// Builds a fresh command per call. Kinds are strings so that test data can name them, and an
    /// unknown one throws.
    /// </summary>
    public ICommand Spawn(string kind) => kind switch
    {
        "enemy" => Injected(new SpawnEnemyCommand(Data.Static.Enums.EnemyType.Skeleton_v3)),
        "boss" => Injected(new SpawnBossOzzarnCommand()),
        "tentacles" => Injected(new SpawnTentacleCommand()),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
