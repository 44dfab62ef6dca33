namespace Arena.Engine.Ecs;

/// <summary>
/// The type-independent face of a component pool, for code that walks every pool of a world
/// (deleting entities, debug views).
/// </summary>
public interface IEcsPool
{
    /// <summary>Index of the pool in its world, in creation order starting at 0.</summary>
    short Id { get; }

    /// <summary>The component type the pool stores.</summary>
    Type ComponentType { get; }

    /// <summary>Whether the entity has a component in this pool.</summary>
    bool Has(int entity);

    /// <summary>Removes the entity's component; does nothing when it has none.</summary>
    void Del(int entity);

    /// <summary>The entity's component as a boxed copy. Allocates: debug use only.</summary>
    object GetBoxed(int entity);
}
