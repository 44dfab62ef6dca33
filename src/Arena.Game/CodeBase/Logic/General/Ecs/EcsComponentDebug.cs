using Arena.Engine.Ecs;
using Arena.Engine.Scenes;

namespace Arena.Game.Logic.General.Ecs;

/// <summary>Stands for one component of an entity: the pool it lives in.</summary>
public sealed class EcsComponentDebug : Component
{
    public int Entity { get; private set; }

    /// <summary>Null when the world reported a pool id it does not have.</summary>
    public IEcsPool? Pool { get; private set; }

    public void Initialize(int entity, IEcsPool? pool)
    {
        Entity = entity;
        Pool = pool;
    }
}
