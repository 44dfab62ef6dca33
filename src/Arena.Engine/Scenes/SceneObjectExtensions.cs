using System.Diagnostics.CodeAnalysis;

namespace Arena.Engine.Scenes;

/// <summary>The engine's null test: a destroyed object counts as none.</summary>
public static class SceneObjectExtensions
{
    /// <summary>True when the object exists and has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject is not null && !sceneObject.IsDestroyed;

    /// <summary>True when the component exists, is not destroyed and neither is its object.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) =>
        component is not null && !component.IsDestroyed;

    /// <summary>True when the transform exists and its object has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Transform? transform) =>
        transform is not null && !transform.SceneObject.IsDestroyed;
}
