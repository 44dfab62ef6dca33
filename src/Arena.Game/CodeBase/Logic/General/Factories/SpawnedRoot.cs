using Arena.Engine;
using Arena.Engine.Scenes;

namespace Arena.Game.Logic.General.Factories;

/// <summary>Takes the component a spawned copy must carry on its root; a copy without it is destroyed, not left behind.</summary>
internal static class SpawnedRoot
{
    public static TComponent? RootComponentOrNone<TComponent>(SceneObject copy)
        where TComponent : Component
    {
        var component = copy.GetComponent<TComponent>();
        if (component is null)
        {
            Platform.Destroy(copy);
        }

        return component;
    }

    public static TComponent RootComponent<TComponent>(SceneObject copy, string templateName)
        where TComponent : Component
    {
        if (copy.GetComponent<TComponent>() is { } component)
        {
            return component;
        }

        Platform.Destroy(copy);
        throw new InvalidOperationException($"Template '{templateName}' makes no {typeof(TComponent).Name} on its root.");
    }
}
