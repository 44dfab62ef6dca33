using Arena.Engine.Scenes;

namespace Arena.Game.Logic.Interfaces.Providers;

/// <summary>Enters the hero in the entity store.</summary>
public interface IHeroEntityProvider
{
    /// <summary>Creates an entity tagged as the hero, referring to the object and its transform.</summary>
    void Provider(SceneObject sceneObject);
}
