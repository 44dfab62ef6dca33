using System.Numerics;

namespace Arena.Game.Data.Runtime;

/// <summary>
/// Run-time parameters of one actor. Shared by reference: the behaviour-tree nodes of an actor
/// read and write the same record.
/// </summary>
public sealed class ActorParameters
{
    /// <summary>Maximum health; read once when the actor is built, damage never changes it.</summary>
    public int Health;

    /// <summary>Base move speed in units per second, before slowing effects.</summary>
    public float MoveSpeed;

    /// <summary>Hash of the animation state last started on the actor's animator; 0 until one is.</summary>
    public int CurrentAnimationHash;

    /// <summary>A horizontal direction the leap nodes store and read.</summary>
    public Vector3 Direction;

    public ActorParameters(int health, float moveSpeed)
    {
        Health = health;
        MoveSpeed = moveSpeed;
    }
}
