using R3;

namespace Arena.Game.Logic.General.StateMachines;

/// <summary>
/// A state machine moved only by its transitions' completion flags: nothing is polled. A subclass
/// builds its states and transitions in <see cref="InstallStateTree"/> (the first registered state
/// is the start) and calls <see cref="Launch"/> once from its constructor, after storing what the
/// tree needs; it must not change states any other way.
/// </summary>
public abstract class BaseStateMachine
{
    private readonly List<(BaseState State, Action Callback)> _enterStateListeners = new();
    private readonly List<(BaseState State, Action Callback)> _exitStateListeners = new();
    private CompositeDisposable _compositeDisposable = new();
    private StateTree _stateTree = new();
    private BaseState? _currentState;

    public void Launch()
    {
        _stateTree = InstallStateTree();
        ChangeState(_stateTree.GetFirstState());
    }

    /// <summary>Shutdown: exits the current state and its transitions without notifying listeners.</summary>
    public void Reset()
    {
        if (_currentState is null)
        {
            return;
        }

        _currentState.Exit();
        foreach (var (_, transition, _) in _stateTree.GetTransitions(_currentState))
        {
            transition.Exit();
        }
    }

    /// <summary>Calls back on every entry of the first registered state of exactly class <typeparamref name="T"/>.</summary>
    public void SubscribeToEnterState<T>(Action callback)
        where T : BaseState =>
        _enterStateListeners.Add((_stateTree.GetState(typeof(T)), callback));

    /// <summary>Calls back on every exit of the first registered state of exactly class <typeparamref name="T"/>.</summary>
    public void SubscribeToExitState<T>(Action callback)
        where T : BaseState =>
        _exitStateListeners.Add((_stateTree.GetState(typeof(T)), callback));

    /// <summary>True when the current state's exact class is <typeparamref name="T"/>.</summary>
    public bool HasCurrentState<T>()
        where T : BaseState =>
        _currentState is not null && _currentState.GetType() == typeof(T);

    protected abstract StateTree InstallStateTree();

    private static void Notify<TState>(List<(BaseState State, Action Callback)> listeners, TState state)
        where TState : BaseState
    {
        // Indexed: a listener may subscribe further listeners while it runs.
        for (var i = 0; i < listeners.Count; i++)
        {
            var (listenedState, callback) = listeners[i];
            if (ReferenceEquals(listenedState, state))
            {
                callback?.Invoke();
            }
        }
    }

    private void ChangeState<TState>(TState state)
        where TState : BaseState
    {
        if (_currentState is not null)
        {
            Exit(_currentState);
        }

        _currentState = state;
        Enter(state);
    }

    private void Enter<TState>(TState state)
        where TState : BaseState
    {
        state.Enter();
        NotifyEnterStateListeners(state);
        foreach (var (_, transition, nextState) in _stateTree.GetTransitions(state))
        {
            transition.Enter();

            // A change made meanwhile (a transition completing inside another's Enter) ends this entry.
            if (!ReferenceEquals(_currentState, state))
            {
                return;
            }

            if (transition.IsCompleted.Value)
            {
                ChangeState(nextState);
                return;
            }

            _compositeDisposable.Add(transition.IsCompleted.Subscribe(
                (Machine: this, NextState: nextState),
                static (isCompleted, target) => target.Machine.OnTransitionTrigger(isCompleted, target.NextState)));
        }
    }

    private void Exit<TState>(TState state)
        where TState : BaseState
    {
        state.Exit();
        NotifyExitStateListeners(state);
        _compositeDisposable.Dispose();
        _compositeDisposable = new CompositeDisposable();
        foreach (var (_, transition, _) in _stateTree.GetTransitions(state))
        {
            transition.Exit();
            transition.IsCompleted.Value = false;
        }
    }

    private void OnTransitionTrigger(bool isCompleted, BaseState nextState)
    {
        if (isCompleted)
        {
            ChangeState(nextState);
        }
    }

    private void NotifyEnterStateListeners<TState>(TState state)
        where TState : BaseState =>
        Notify(_enterStateListeners, state);

    private void NotifyExitStateListeners<TState>(TState state)
        where TState : BaseState =>
        Notify(_exitStateListeners, state);
}
