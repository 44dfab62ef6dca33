using Arena.Engine;
using Arena.Engine.Tasks;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Observers;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Services;
using Arena.Game.Logic.Interfaces.Systems;

namespace Arena.Game.Logic.Scenes.Main.Enemies;

/// <summary>
/// Removes an enemy whose health reached 0: at once from the provider and the per-frame displays, and a
/// second later from the tree service and the scene. The end of the scene abandons the pending second.
/// </summary>
public sealed class MainSceneEnemyDestroyer : IDisposable
{
    private const float DestroyDelay = 1f;

    private readonly IEnemyHealthObserver _enemyHealthObserver;
    private readonly IEnemyProvider _enemyProvider;
    private readonly ILookToCameraSystem _lookToCameraSystem;
    private readonly IHealthDisplaySystem _healthDisplaySystem;
    private readonly IBehaviorTreeService _behaviorTreeService;
    private readonly CancellationTokenSource _cancellationTokenSource;

    public MainSceneEnemyDestroyer(
        IEnemyHealthObserver enemyHealthObserver,
        IEnemyProvider enemyProvider,
        ILookToCameraSystem lookToCameraSystem,
        IHealthDisplaySystem healthDisplaySystem,
        IBehaviorTreeService behaviorTreeService)
    {
        _enemyHealthObserver = enemyHealthObserver;
        _enemyProvider = enemyProvider;
        _lookToCameraSystem = lookToCameraSystem;
        _healthDisplaySystem = healthDisplaySystem;
        _behaviorTreeService = behaviorTreeService;
        _cancellationTokenSource = new CancellationTokenSource();
        _enemyHealthObserver.OnHealthChanged += OnHealthChanged;
    }

    public void Dispose()
    {
        _cancellationTokenSource.Cancel();
        _enemyHealthObserver.OnHealthChanged -= OnHealthChanged;
    }

    private void OnHealthChanged(Enemy enemy)
    {
        if (enemy.HealthContainer.CurrentHealth.Value <= 0)
        {
            DestroyAsync(enemy).Forget();
        }
    }

    private async Task DestroyAsync(Enemy enemy)
    {
        // These three run inside the damage that killed the enemy, so the damaging code already sees it gone.
        _enemyProvider.Unregister(enemy);
        _lookToCameraSystem.Unregister(enemy.Mediator.Transform);
        _healthDisplaySystem.Unregister(enemy);

        try
        {
            await Platform.Tasks.Delay(DestroyDelay, cancellationToken: _cancellationTokenSource.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        var sceneObject = enemy.Mediator.SceneObject;
        _behaviorTreeService.StopAsync(sceneObject).Forget();
        Platform.Destroy(sceneObject);
    }
}
