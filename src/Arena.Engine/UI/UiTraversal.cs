using Arena.Engine.Scenes;

namespace Arena.Engine.UI;

/// <summary>Walks a canvas in draw order: an object before its children, siblings in order; inactive subtrees and nested canvases skipped.</summary>
internal static class UiTraversal
{
    public static void CollectGraphics(Transform root, List<Graphic> results)
    {
        var sceneObject = root.SceneObject;
        if (!sceneObject.ActiveSelf || sceneObject.IsDestroyed)
        {
            return;
        }

        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsDestroyed: false, Enabled: true } graphic)
            {
                results.Add(graphic);
            }
        }

        var children = root.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.SceneObject.GetComponent<Canvas>() is null)
            {
                CollectGraphics(child, results);
            }
        }
    }
}
