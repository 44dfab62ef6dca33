/*
 * Checks the enemy collection on entry and, when it is empty, waits for an addition until Exit.
 */
using Arena.Game.Logic.General.StateMachines;
using Arena.Game.Logic.Interfaces.Providers;
using R3;

namespace Arena.Game.Logic.Scenes.Main.Cameras.Transitions;

/// <summary>Completes when an enemy is present: at once on entry, or at the first one added.</summary>
public sealed class HasEnemyTransition : BaseTransition
{
    private readonly IEnemyProvider _enemyProvider;
    private IDisposable? _disposable;

    public HasEnemyTransition(IEnemyProvider enemyProvider)
    {
        _enemyProvider = enemyProvider;
    }

    public override void Enter()
    {
        // The add stream reports only later additions, so enemies already present have to be found
        // by count.
        if (_enemyProvider.Enemies.Count > 0)
        {
            IsCompleted.Value = true;
            // Returning here leaves no subscription behind, which is why Exit must accept a null
            // one.
            return;
        }

        _disposable = _enemyProvider.Enemies.ObserveAdd().Subscribe(this, static (_, self) => self.OnEnemyAdded());
    }

    public override void Exit()
    {
        _disposable?.Dispose();
        _disposable = null;
    }

    private void OnEnemyAdded() => IsCompleted.Value = true;
}
