using Arena.Engine;
using Arena.Engine.Scenes;

namespace Arena.Game.UI.General.Windows;

/// <summary>
/// Shows, hides and destroys a window's spawned copy through its root mediator. A window that was
/// never opened, or whose copy is gone, has no root: then nothing happens.
/// </summary>
internal static class WindowRoot
{
    public static void SetActive(Component? mediator, bool active)
    {
        if (mediator.IsAlive())
        {
            mediator.SceneObject.SetActive(active);
        }
    }

    public static void Destroy(Component? mediator)
    {
        if (mediator.IsAlive())
        {
            Platform.Destroy(mediator.SceneObject);
        }
    }

    public static InvalidOperationException MissingMediator(string templateKey, string mediatorName) =>
        new($"The \"{templateKey}\" template has no {mediatorName} on its root object.");
}
