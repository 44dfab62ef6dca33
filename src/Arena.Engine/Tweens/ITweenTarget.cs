using Arena.Engine.Scenes;

namespace Arena.Engine.Tweens;

/// <summary>
/// Something a tween writes to that lives on a scene object. A component gets this for free from
/// <see cref="Component.SceneObject"/>; safe mode stops the tween once the component or its object is destroyed.
/// </summary>
public interface ITweenTarget
{
    /// <summary>The scene object the target belongs to.</summary>
    SceneObject SceneObject { get; }
}
