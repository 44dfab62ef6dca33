using System.Numerics;
using Arena.Engine.Navigation;

namespace Arena.Game.Logic.Interfaces.Systems;

/// <summary>Short fixed-speed dashes of navigation agents.</summary>
public interface IStrafeSystem
{
    /// <summary>Starts a dash along <paramref name="direction"/>, alongside any dash the agent already runs.</summary>
    void Apply(NavMeshAgent navMeshAgent, Vector3 direction);

    /// <summary>True from <see cref="Apply"/> until the agent's first running dash ends.</summary>
    bool HasStrafe(NavMeshAgent agent);
}
