/*
 * Checks on entry for an empty enemy collection and otherwise waits for a removal until Exit.
 */
using Arena.Game.Logic.General.StateMachines;
using Arena.Game.Logic.Interfaces.Providers;
using R3;

namespace Arena.Game.Logic.Scenes.Main.Cameras.Transitions;

/// <summary>Completes when no enemy is present on entry, or at the first enemy removed, however many remain.</summary>
public sealed class TestTransition : BaseTransition
{
    private readonly IEnemyProvider _enemyProvider;
    private IDisposable? _disposable;

    public TestTransition(IEnemyProvider enemyProvider)
    {
        _enemyProvider = enemyProvider;
    }

    public override void Enter()
    {
        // An empty collection has nothing left to remove, so without this check the transition
        // would wait until some enemy was added and removed again.
        if (_enemyProvider.Enemies.Count == 0)
        {
            IsCompleted.Value = true;
            return;
        }

        // The handler does not look at the count: with three enemies, the first removal completes
        // the transition while two remain.
        _disposable = _enemyProvider.Enemies.ObserveRemove().Subscribe(this, static (_, self) => self.OnEnemyRemoved());
    }

    public override void Exit()
    {
        _disposable?.Dispose();
        _disposable = null;
    }

    private void OnEnemyRemoved() => IsCompleted.Value = true;
}
