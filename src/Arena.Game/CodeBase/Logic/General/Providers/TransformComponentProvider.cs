/*
 * Attaches a transform to an ECS entity as a component.
 */
using Arena.Engine.Scenes;
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Logic.General.Providers;

public sealed class TransformComponentProvider : ITransformComponentProvider
{
    private readonly IEcsService _ecsService;

    public TransformComponentProvider(IEcsService ecsService)
    {
        _ecsService = ecsService;
    }

    /// <summary>
    /// Add returns a reference to the new component's slot, so the assignment writes straight into
    /// the pool.
    /// </summary>
    public void Provide(int entity, Transform transform) =>
        _ecsService.GetPool<TransformComponent>().Add(entity) = new TransformComponent(transform);
}
