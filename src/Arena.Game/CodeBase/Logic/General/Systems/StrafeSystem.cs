/*
 * Moves agents in short bursts by writing their next position directly on each engine update.
 * Applying a dash adds a timed record to a list and flags the agent in a set; the per-frame pass
 * advances the records, then drops those whose time is up. The list drives the movement, while the
 * set only answers whether an agent is dashing.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Mathematics;
using Arena.Engine.Navigation;
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.Interfaces.Systems;
using R3;

namespace Arena.Game.Logic.General.Systems;

/// <summary>Runs dashes of 15 units per second for 0.1 s; several dashes of one agent run together.</summary>
public sealed class StrafeSystem : IStrafeSystem, IDisposable
{
    private readonly float _speed = 15f;
    private readonly float _duration = 0.1f;
    private readonly List<StrafeData> _handlers = new();
    /// <summary>
    /// Holds an agent once however many dashes it has, so HasStrafe needs no walk through the list.
    /// </summary>
    private readonly HashSet<NavMeshAgent> _cache = new();
    private readonly IDisposable _disposable;

    public StrafeSystem()
    {
        _disposable = Platform.EveryUpdate().Subscribe(this, static (_, self) => self.Tick());
    }

    public void Apply(NavMeshAgent navMeshAgent, Vector3 direction)
    {
        _cache.Add(navMeshAgent);
        _handlers.Add(new StrafeData(navMeshAgent, direction, _speed, _duration));
    }

    public bool HasStrafe(NavMeshAgent agent) => _cache.Contains(agent);

    public void Dispose() => _disposable.Dispose();

    private void Tick()
    {
        var delta = Platform.Time.DeltaTime;
        for (var i = 0; i < _handlers.Count; i++)
        {
            var strafe = _handlers[i];
            var position = strafe.NavMeshAgent.NextPosition;
            // The goal is rebuilt from the current position each frame, so the direction's length
            // only caps the step: a 0.02 s frame allows 0.3 units, and a shorter direction moves
            // the agent by just its own length.
            strafe.NavMeshAgent.NextPosition = EngineMath.MoveTowards(position, position + strafe.Direction, delta * strafe.Speed);
            strafe.Time += delta;
            if (strafe.Time >= strafe.Duration)
            {
                // The agent's first dash to end clears its flag, even if a later one still runs.
                _cache.Remove(strafe.NavMeshAgent);
                _handlers.RemoveAt(i);
                // Removal shifts the next dash into this index; without stepping back it would
                // miss its move this frame.
                i--;
            }
        }
    }
}
