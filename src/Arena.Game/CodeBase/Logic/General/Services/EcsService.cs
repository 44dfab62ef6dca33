using Arena.Engine;
using Arena.Engine.Ecs;
using Arena.Engine.Scenes;
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.Ecs;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Logic.General.Services;

/// <summary>
/// Owns the world; in the editor it is mirrored as scene objects for inspection. Entities outlive the scenes
/// their objects lived in, so once a scene is unloaded its destroyed objects are taken off the entities:
/// the entity stays, without the reference that would keep the whole unloaded scene in memory.
/// </summary>
public sealed class EcsService : IEcsService, IDisposable
{
    private readonly EcsWorld _ecsWorld;
    private readonly EcsDebug? _ecsDebug;
    private readonly SceneManager _scenes;

    public EcsService()
    {
        _ecsWorld = new EcsWorld();
        if (Platform.IsEditor)
        {
            _ecsDebug = new EcsDebug(_ecsWorld);
        }

        _scenes = Platform.Scenes;
        _scenes.SceneUnloaded += DropDestroyedSceneObjects;
    }

    public int AddEntity() => _ecsWorld.NewEntity();

    public void DelEntity(int entity) => _ecsWorld.DelEntity(entity);

    public EcsPool<T> GetPool<T>()
        where T : struct => _ecsWorld.GetPool<T>();

    public EcsFilterBuilder GetFilter<T>()
        where T : struct => _ecsWorld.Filter<T>();

    // The debug view hears the world's destruction and removes its objects itself.
    public void Dispose()
    {
        _scenes.SceneUnloaded -= DropDestroyedSceneObjects;
        _ecsWorld.Dispose();
    }

    private void DropDestroyedSceneObjects(Scene scene)
    {
        // A walk defers the filter's own changes, so deleting from the pool inside it is safe.
        var sceneObjects = _ecsWorld.GetPool<SceneObjectComponent>();
        foreach (var entity in _ecsWorld.Filter<SceneObjectComponent>().End())
        {
            if (!sceneObjects.Get(entity).SceneObject.IsAlive())
            {
                sceneObjects.Del(entity);
            }
        }

        var transforms = _ecsWorld.GetPool<TransformComponent>();
        foreach (var entity in _ecsWorld.Filter<TransformComponent>().End())
        {
            if (!transforms.Get(entity).Transform.IsAlive())
            {
                transforms.Del(entity);
            }
        }
    }
}
