/*
 * Keeps a scene-object picture of an ECS world for inspection, driven by the world's event
 * callbacks. Creation adds an object, component changes add or destroy EcsComponentDebug entries
 * on it, and destruction removes it. The dictionary links entity ids to their objects, and the
 * whole tree goes when the world does.
 */
using System.Globalization;
using Arena.Engine;
using Arena.Engine.Ecs;
using Arena.Engine.Scenes;

namespace Arena.Game.Logic.General.Ecs;

/// <summary>
/// Mirrors the world as scene objects: "ECS" / "Entities" / one object per entity carrying one
/// component per entity component. The root survives scene loads, as the world does.
/// </summary>
public sealed class EcsDebug : IEcsWorldEventListener
{
    private readonly Dictionary<int, SceneObject> _entities;
    private readonly EcsWorld _world;
    private readonly SceneObject _worldObject;
    private readonly SceneObject _entitiesParent;

    public EcsDebug(EcsWorld world)
    {
        _entities = new Dictionary<int, SceneObject>();
        _world = world;
        // Only events raised after this call are mirrored; entities that already exist get no
        // object.
        _world.AddEventListener(this);
        _worldObject = Platform.CreateObject("ECS");
        Platform.Scenes.DontDestroyOnLoad(_worldObject);
        _entitiesParent = Platform.CreateObject("Entities", _worldObject.Transform);
    }

    public void OnEntityCreated(int entity)
    {
        var entityObject = Platform.CreateObject(entity.ToString(CultureInfo.InvariantCulture), _entitiesParent.Transform);
        entityObject.AddComponent<EcsEntityDebug>().Initialize(entity);
        _entities[entity] = entityObject;
    }

    public void OnEntityChanged(int entity, short poolId, bool added)
    {
        // Changes are ignored for entities never mirrored and for objects the scene has already
        // destroyed.
        if (!_entities.TryGetValue(entity, out var entityObject) || !entityObject.IsAlive())
        {
            return;
        }

        var pool = _world.GetPoolById(poolId);
        if (added)
        {
            entityObject.AddComponent<EcsComponentDebug>().Initialize(entity, pool);
            return;
        }

        foreach (var component in entityObject.Components)
        {
            // Entity and pool together identify the entry. One already destroyed is skipped, so
            // removing, adding and removing again reaches the live entry.
            if (component is EcsComponentDebug debug && !debug.IsDestroyed && debug.Entity == entity && debug.Pool == pool)
            {
                entityObject.DestroyComponent(debug);
                // Leaves at once, as the component list being enumerated may just have changed.
                return;
            }
        }
    }

    public void OnEntityDestroyed(int entity)
    {
        if (_entities.Remove(entity, out var entityObject))
        {
            Platform.Destroy(entityObject);
        }
    }

    public void OnFilterCreated(EcsFilter filter)
    {
    }

    public void OnWorldResized(int newSize)
    {
    }

    /// <summary>
    /// Destroying the root takes the "Entities" parent and the entity objects below it along.
    /// </summary>
    public void OnWorldDestroyed(EcsWorld world) => Platform.Destroy(_worldObject);
}
