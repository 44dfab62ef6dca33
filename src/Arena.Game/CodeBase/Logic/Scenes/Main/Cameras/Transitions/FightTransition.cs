/*
 * Completes on a true value of the fight flag, which it watches from Enter until Exit.
 */
using Arena.Game.Logic.General.StateMachines;
using Arena.Game.Logic.Interfaces.Observers;
using R3;

namespace Arena.Game.Logic.Scenes.Main.Cameras.Transitions;

/// <summary>Completes once the fight has begun, at once when it already has.</summary>
public sealed class FightTransition : BaseTransition
{
    private readonly IMainSceneFightObserver _fightObserver;
    private IDisposable? _disposable;

    public FightTransition(IMainSceneFightObserver fightObserver)
    {
        _fightObserver = fightObserver;
    }

    public override void Enter() =>
        _disposable = _fightObserver.IsFight.Subscribe(this, static (isFight, self) => self.OnFightValueChanged(isFight));

    public override void Exit()
    {
        // Ends the watch, so a fight that begins after this transition was left does not complete
        // it; the next Enter subscribes anew.
        _disposable?.Dispose();
        _disposable = null;
    }

    private void OnFightValueChanged(bool isFight)
    {
        // Only true counts: a false value neither completes the transition nor resets it.
        if (isFight)
        {
            IsCompleted.Value = true;
        }
    }
}
