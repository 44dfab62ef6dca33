using Arena.Engine.Scenes;

namespace Arena.Game.Data.Runtime;

/// <summary>Entity component referring to a transform.</summary>
public readonly struct TransformComponent
{
    public TransformComponent(Transform transform)
    {
        Transform = transform;
    }

    public Transform Transform { get; }
}
