namespace Arena.Game.Logic.General.StateMachines;

/// <summary>
/// One state of a <see cref="BaseStateMachine"/>. A state is known by its instance, so a subclass
/// may be registered several times as distinct states. Subclasses start their work in
/// <see cref="Enter"/> and stop all of it in <see cref="Exit"/>; they never change the state themselves.
/// </summary>
public abstract class BaseState
{
    public virtual void Enter()
    {
    }

    public virtual void Exit()
    {
    }
}
