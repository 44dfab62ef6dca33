/*
 * Keeps one health subscription per registered enemy and passes its values on through a single
 * event. The constructor listens to the enemy collection: an added enemy gets a subscription, a
 * removed one has it disposed. The event carries the enemy and not the value, so a listener reads
 * the health from the enemy itself.
 */
using Arena.Engine.Reactive;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Observers;
using Arena.Game.Logic.Interfaces.Providers;
using R3;

namespace Arena.Game.Logic.General.Observers;

/// <summary>Follows the health of every registered enemy and tells of each value, the one at registration included.</summary>
public sealed class EnemyHealthObserver : IEnemyHealthObserver, IDisposable
{
    private readonly Dictionary<Actor, IDisposable> _observers = new();
    private readonly CompositeDisposable _compositeDisposable = new();

    public EnemyHealthObserver(IEnemyProvider enemyProvider)
    {
        enemyProvider.Enemies.ObserveAdd().Subscribe(OnAddEnemy).AddTo(_compositeDisposable);
        enemyProvider.Enemies.ObserveRemove().Subscribe(OnRemoveEnemy).AddTo(_compositeDisposable);
    }

    public event Action<Enemy>? OnHealthChanged;

    public void Dispose()
    {
        // The health subscriptions live outside the composite, so they need their own loop.
        foreach (var observer in _observers.Values)
        {
            observer.Dispose();
        }

        _observers.Clear();
        _compositeDisposable.Dispose();
    }

    private void OnAddEnemy(CollectionAddEvent<Enemy> addEvent)
    {
        var enemy = addEvent.Value;
        // Subscribing comes before storing, so the event for the starting value is raised before
        // the dictionary holds the enemy.
        _observers.Add(enemy, enemy.HealthContainer.CurrentHealth.Subscribe(_ => OnHealthChanged?.Invoke(enemy)));
    }

    private void OnRemoveEnemy(CollectionRemoveEvent<Enemy> removeEvent)
    {
        if (_observers.Remove(removeEvent.Value, out var observer))
        {
            observer.Dispose();
        }
    }
}
