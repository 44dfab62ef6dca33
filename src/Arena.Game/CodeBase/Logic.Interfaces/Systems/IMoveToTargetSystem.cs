using Arena.Engine.Navigation;
using Arena.Engine.Scenes;

namespace Arena.Game.Logic.Interfaces.Systems;

/// <summary>Moves agents each frame by a fraction of their remaining distance to a target.</summary>
public interface IMoveToTargetSystem
{
    /// <summary>Throws <see cref="ArgumentException"/> when the agent is already registered.</summary>
    void Register(NavMeshAgent movableObject, Transform target, float speed);

    bool HasRegister(NavMeshAgent agent);

    /// <summary>Forgets the agent; one not registered is ignored.</summary>
    void Unregister(NavMeshAgent agent);

    /// <summary>Makes one frame's step for this agent at once.</summary>
    void Move(NavMeshAgent agent, Transform target, float speed);
}
