using R3;

namespace Arena.Game.Logic.General.StateMachines;

/// <summary>
/// A way out of a state. Subclasses start watching in <see cref="Enter"/>, set
/// <see cref="IsCompleted"/> true when their condition holds, and stop watching in
/// <see cref="Exit"/>. The machine clears the flag after each exit; one object may serve several
/// from-states.
/// </summary>
public abstract class BaseTransition
{
    public ReactiveProperty<bool> IsCompleted { get; } = new(false);

    public virtual void Enter()
    {
    }

    public virtual void Exit()
    {
    }
}
