/*
 * Keeps a table of agents, each with the target and speed it follows, and steps them on every
 * engine update from construction until disposal. Registering, querying and unregistering only
 * touch that table, while the per-frame pass hands its entries to the same public move that
 * callers can use for a single step.
 */
using Arena.Engine;
using Arena.Engine.Navigation;
using Arena.Engine.Scenes;
using Arena.Game.Logic.Interfaces.Systems;
using R3;

namespace Arena.Game.Logic.General.Systems;

/// <summary>Each frame moves every registered agent by frame time × speed of what is left to its target.</summary>
public sealed class MoveToTargetSystem : IMoveToTargetSystem, IDisposable
{
    private readonly Dictionary<NavMeshAgent, (Transform Target, float Speed)> _handlers = new();
    private readonly CompositeDisposable _compositeDisposable = new();

    public MoveToTargetSystem()
    {
        Platform.EveryUpdate().Subscribe(this, static (_, self) => self.Tick()).AddTo(_compositeDisposable);
    }

    /// <summary>
    /// Throws for an agent already in the table, so a new target or speed needs an Unregister
    /// first.
    /// </summary>
    public void Register(NavMeshAgent movableObject, Transform target, float speed) =>
        _handlers.Add(movableObject, (target, speed));

    public bool HasRegister(NavMeshAgent agent) => _handlers.ContainsKey(agent);

    public void Unregister(NavMeshAgent agent) => _handlers.Remove(agent);

    /// <summary>
    /// The step is a share of the gap, so the agent slows as it nears: 10 units away at speed 5, a
    /// 0.02 s frame moves it 1 unit, the next 0.9.
    /// </summary>
    public void Move(NavMeshAgent agent, Transform target, float speed) =>
        agent.Move((target.Position - agent.Position) * Platform.Time.DeltaTime * speed);

    public void Dispose()
    {
        _handlers.Clear();
        _compositeDisposable.Dispose();
    }

    private void Tick()
    {
        foreach (var (agent, (target, speed)) in _handlers)
        {
            Move(agent, target, speed);
        }
    }
}
