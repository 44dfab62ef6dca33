/*
 * Turns the add and remove events of the enemy collection into one boolean that others can watch.
 * The constructor subscribes a handler to each event, and both handlers let through only
 * Boss_Ozzarn, so skeletons, mucus and tentacles leave the flag as it is. The flag starts false
 * and is exposed read-only.
 */
using Arena.Engine.Reactive;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Observers;
using Arena.Game.Logic.Interfaces.Providers;
using R3;

namespace Arena.Game.Logic.General.Observers;

/// <summary>Raises its flag while a boss is registered.</summary>
public sealed class BossFightObserver : IBossFightObserver, IDisposable
{
    private readonly CompositeDisposable _compositeDisposable = new();
    private readonly ReactiveProperty<bool> _isFight = new(false);

    public BossFightObserver(IEnemyProvider enemyProvider)
    {
        enemyProvider.Enemies.ObserveAdd().Subscribe(AddEnemy).AddTo(_compositeDisposable);
        enemyProvider.Enemies.ObserveRemove().Subscribe(RemoveEnemy).AddTo(_compositeDisposable);
    }

    public ReadOnlyReactiveProperty<bool> IsFight => _isFight;

    public void Dispose()
    {
        // The subscriptions end first, so no later collection event can write to a disposed
        // property.
        _compositeDisposable.Dispose();
        _isFight.Dispose();
    }

    private void AddEnemy(CollectionAddEvent<Enemy> addEvent)
    {
        if (addEvent.Value.Type == EnemyType.Boss_Ozzarn)
        {
            _isFight.Value = true;
        }
    }

    private void RemoveEnemy(CollectionRemoveEvent<Enemy> removeEvent)
    {
        if (removeEvent.Value.Type == EnemyType.Boss_Ozzarn)
        {
            _isFight.Value = false;
        }
    }
}
