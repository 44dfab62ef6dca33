using Arena.Engine.Scenes;

namespace Arena.Game.Logic.Interfaces.Providers;

public interface ITransformComponentProvider
{
    /// <summary>Adds a component referring to <paramref name="transform"/> to the entity.</summary>
    void Provide(int entity, Transform transform);
}
