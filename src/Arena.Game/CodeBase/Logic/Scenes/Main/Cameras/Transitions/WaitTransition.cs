/*
 * Starts a one-shot timer on entry and completes when it fires, unless Exit disposes it first.
 */
using Arena.Engine;
using Arena.Game.Logic.General.StateMachines;
using R3;

namespace Arena.Game.Logic.Scenes.Main.Cameras.Transitions;

/// <summary>Completes a fixed time of scaled game time after each entry.</summary>
public sealed class WaitTransition : BaseTransition
{
    private readonly float _seconds;
    private IDisposable? _disposable;

    public WaitTransition(float seconds)
    {
        _seconds = seconds;
    }

    public override void Enter() =>
        _disposable = Observable.Timer(TimeSpan.FromSeconds(_seconds), Platform.TimeProvider)
            .Subscribe(this, static (_, self) => self.OnTime());

    public override void Exit()
    {
        // Stops a timer still running, so leaving after 1 of 3 seconds completes nothing later,
        // and the next Enter counts the full 3 again.
        _disposable?.Dispose();
        _disposable = null;
    }

    private void OnTime() => IsCompleted.Value = true;
}
