using Arena.Engine.Ecs;

namespace Arena.Game.Logic.Interfaces.Services;

/// <summary>The game's one entity-component world.</summary>
public interface IEcsService
{
    int AddEntity();

    void DelEntity(int entity);

    /// <summary>The world's pool of <typeparamref name="T"/>, created on first request.</summary>
    EcsPool<T> GetPool<T>()
        where T : struct;

    /// <summary>A filter builder that already includes <typeparamref name="T"/>; the caller completes it.</summary>
    EcsFilterBuilder GetFilter<T>()
        where T : struct;
}
