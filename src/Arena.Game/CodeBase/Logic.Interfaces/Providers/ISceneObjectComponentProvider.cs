using Arena.Engine.Scenes;

namespace Arena.Game.Logic.Interfaces.Providers;

public interface ISceneObjectComponentProvider
{
    /// <summary>Adds a component referring to <paramref name="sceneObject"/> to the entity.</summary>
    void Provide(int entity, SceneObject sceneObject);
}
