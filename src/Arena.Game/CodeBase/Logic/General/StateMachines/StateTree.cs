/*
 * Holds the graph a state machine walks, with states and transitions compared by instance rather
 * than by class. BaseStateMachine starts from GetFirstState, asks GetTransitions for the ways out
 * of the state it enters or leaves, and resolves listener subscriptions through GetState. A
 * duplicate registration is logged and ignored, while a state lookup that finds nothing throws.
 */
using Arena.Engine;

namespace Arena.Game.Logic.General.StateMachines;

/// <summary>The states of a machine and its (from, transition, to) triples, in registration order.</summary>
public sealed class StateTree
{
    private readonly List<BaseState> _states = new();
    private readonly List<(BaseState PreviewState, BaseTransition Transition, BaseState NextState)> _transitions = new();

    public IReadOnlyList<BaseState> States => _states;

    public IReadOnlyList<(BaseState PreviewState, BaseTransition Transition, BaseState NextState)> Transitions => _transitions;

    public void RegisterState(BaseState state)
    {
        if (IsRegistered(state))
        {
            Platform.Log.Error("State " + state.GetType().Name + " already registered");
            return;
        }

        _states.Add(state);
    }

    /// <summary>
    /// Only the same three instances together count as a duplicate, so one transition object may
    /// lead from A to C and from B to C as two entries.
    /// </summary>
    public void RegisterTransition(BaseState previewState, BaseTransition transition, BaseState nextState)
    {
        foreach (var (preview, registered, next) in _transitions)
        {
            if (ReferenceEquals(preview, previewState)
                && ReferenceEquals(registered, transition)
                && ReferenceEquals(next, nextState))
            {
                Platform.Log.Error("Transition " + transition.GetType().Name + " already registered");
                return;
            }
        }

        _transitions.Add((previewState, transition, nextState));
    }

    public BaseState GetFirstState()
    {
        if (_states.Count == 0)
        {
            throw new ArgumentOutOfRangeException(null, "Not found any state");
        }

        return _states[0];
    }

    /// <summary>The first state whose exact class is <paramref name="stateType"/>; a subclass does not match.</summary>
    public BaseState GetState(Type stateType)
    {
        foreach (var state in _states)
        {
            if (state.GetType() == stateType)
            {
                return state;
            }
        }

        // Subscribing to a state before Launch ends here too, because the machine still holds its
        // empty initial tree.
        throw new ArgumentOutOfRangeException(nameof(stateType), "Not found any state " + stateType.Name);
    }

    /// <summary>A new list of the triples leaving this very instance.</summary>
    public List<(BaseState PreviewState, BaseTransition Transition, BaseState NextState)> GetTransitions<TState>(TState state)
        where TState : BaseState
    {
        // Registration order sets priority: the machine enters these in turn and follows the first
        // one already completed, without entering the rest. An empty list means the state has no
        // way out.
        var result = new List<(BaseState PreviewState, BaseTransition Transition, BaseState NextState)>();
        foreach (var triple in _transitions)
        {
            if (ReferenceEquals(triple.PreviewState, state))
            {
                result.Add(triple);
            }
        }

        return result;
    }

    private bool IsRegistered(BaseState state)
    {
        foreach (var registered in _states)
        {
            // Two instances of one class are both accepted; GetState then finds only the earlier
            // one.
            if (ReferenceEquals(registered, state))
            {
                return true;
            }
        }

        return false;
    }
}
