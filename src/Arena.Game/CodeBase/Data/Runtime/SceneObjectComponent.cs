using Arena.Engine.Scenes;

namespace Arena.Game.Data.Runtime;

/// <summary>Entity component referring to a scene object.</summary>
public readonly struct SceneObjectComponent
{
    public SceneObjectComponent(SceneObject sceneObject)
    {
        SceneObject = sceneObject;
    }

    public SceneObject SceneObject { get; }
}
