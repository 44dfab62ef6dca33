using Arena.Engine;
using Arena.Engine.Ecs;
using Arena.Game.Logic.General.Ecs;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Logic.General.Services;

/// <summary>Owns the world; in the editor it is mirrored as scene objects for inspection.</summary>
public sealed class EcsService : IEcsService, IDisposable
{
    private readonly EcsWorld _ecsWorld;
    private readonly EcsDebug? _ecsDebug;

    public EcsService()
    {
        _ecsWorld = new EcsWorld();
        if (Platform.IsEditor)
        {
            _ecsDebug = new EcsDebug(_ecsWorld);
        }
    }

    public int AddEntity() => _ecsWorld.NewEntity();

    public void DelEntity(int entity) => _ecsWorld.DelEntity(entity);

    public EcsPool<T> GetPool<T>()
        where T : struct => _ecsWorld.GetPool<T>();

    public EcsFilterBuilder GetFilter<T>()
        where T : struct => _ecsWorld.Filter<T>();

    // The debug view hears the world's destruction and removes its objects itself.
    public void Dispose() => _ecsWorld.Dispose();
}
