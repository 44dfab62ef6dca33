/*
 * Hands scene objects to wave commands by setting properties chosen by each command's concrete
 * type. The constructor keeps the references and Inject copies them into the one command it is
 * given. A command has to pass through here before it runs, since its properties are filled from
 * outside.
 */
using Arena.Game.Logic.General.Commands;
using Arena.Game.Logic.Interfaces.Commands;
using Arena.Game.Logic.Interfaces.Factories;
using Arena.Game.Logic.Interfaces.Providers;

namespace Arena.Game.Logic.Scenes.Main.Commands;

/// <summary>Gives the wave commands this scene's factories and providers, overwriting those of an earlier scene.</summary>
public sealed class MainSceneCommandDependencyInjector : BaseCommandDependencyInjector
{
    private readonly ILevelProvider _levelProvider;
    private readonly IEnemyFactory _enemyFactory;
    private readonly IEnemySpawnEffectFactory _enemySpawnEffectFactory;
    private readonly IEnemyProvider _enemyProvider;

    public MainSceneCommandDependencyInjector(
        ILevelProvider levelProvider,
        IEnemyFactory enemyFactory,
        IEnemyProvider enemyProvider,
        IEnemySpawnEffectFactory enemySpawnEffectFactory)
    {
        _levelProvider = levelProvider;
        _enemyFactory = enemyFactory;
        _enemySpawnEffectFactory = enemySpawnEffectFactory;
        _enemyProvider = enemyProvider;
    }

    protected override void Inject(ICommand? command)
    {
        // Null and types not listed match no case and are left unchanged without an error, so a
        // new command type that needs these objects must get its own case.
        switch (command)
        {
            // The three spawn commands receive the same three objects, but each is set through its
            // own type, so a dependency added to one is not passed to the others.
            case SpawnEnemyCommand spawnEnemyCommand:
                spawnEnemyCommand.EnemyFactory = _enemyFactory;
                spawnEnemyCommand.LevelProvider = _levelProvider;
                spawnEnemyCommand.SpawnEffectFactory = _enemySpawnEffectFactory;
                break;
            case SpawnBossOzzarnCommand spawnBossOzzarnCommand:
                spawnBossOzzarnCommand.EnemyFactory = _enemyFactory;
                spawnBossOzzarnCommand.LevelProvider = _levelProvider;
                spawnBossOzzarnCommand.SpawnEffectFactory = _enemySpawnEffectFactory;
                break;
            case SpawnTentacleCommand spawnTentacleCommand:
                spawnTentacleCommand.EnemyFactory = _enemyFactory;
                spawnTentacleCommand.LevelProvider = _levelProvider;
                spawnTentacleCommand.SpawnEffectFactory = _enemySpawnEffectFactory;
                break;
            // This command gets the enemy provider alone; it spawns nothing, so it is given no
            // factory or level.
            case WaitDestroyAllEnemiesCommand waitDestroyAllEnemiesCommand:
                waitDestroyAllEnemiesCommand.EnemyProvider = _enemyProvider;
                break;
        }
    }
}
