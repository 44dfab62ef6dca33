using System.Numerics;
using Arena.Engine.Navigation;

namespace Arena.Game.Data.Runtime;

/// <summary>One running dash.</summary>
public sealed class StrafeData
{
    public NavMeshAgent NavMeshAgent;
    public Vector3 Direction;

    /// <summary>Units per second.</summary>
    public float Speed;

    /// <summary>Seconds the dash lasts.</summary>
    public float Duration;

    /// <summary>Seconds elapsed so far.</summary>
    public float Time;

    public StrafeData(NavMeshAgent navMeshAgent, Vector3 direction, float speed, float duration)
    {
        NavMeshAgent = navMeshAgent;
        Direction = direction;
        Speed = speed;
        Duration = duration;
    }
}
