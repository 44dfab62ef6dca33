/*
 * Makes the ECS entity that stands for the hero's scene object. It adds the entity, tags it as the
 * hero, then lets two component providers attach the transform and the scene object.
 */
using Arena.Engine.Scenes;
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Logic.General.Providers;

public sealed class HeroEntityProvider : IHeroEntityProvider
{
    private readonly IEcsService _ecsService;
    private readonly ITransformComponentProvider _transformComponentProvider;
    private readonly ISceneObjectComponentProvider _sceneObjectComponentProvider;

    public HeroEntityProvider(
        IEcsService ecsService,
        ITransformComponentProvider transformComponentProvider,
        ISceneObjectComponentProvider sceneObjectComponentProvider)
    {
        _ecsService = ecsService;
        _transformComponentProvider = transformComponentProvider;
        _sceneObjectComponentProvider = sceneObjectComponentProvider;
    }

    /// <summary>
    /// Every call adds a new entity, even for a scene object given before. The tag has to go on the
    /// same entity as the two components, so the id is passed along.
    /// </summary>
    public void Provider(SceneObject sceneObject)
    {
        var entity = _ecsService.AddEntity();
        _ecsService.GetPool<HeroTag>().Add(entity);
        _transformComponentProvider.Provide(entity, sceneObject.Transform);
        _sceneObjectComponentProvider.Provide(entity, sceneObject);
    }
}
