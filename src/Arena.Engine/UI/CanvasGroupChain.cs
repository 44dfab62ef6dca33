using Arena.Engine.Scenes;

namespace Arena.Engine.UI;

/// <summary>What the canvas groups on an element and its ancestors (up to its canvas) add up to.</summary>
internal static class CanvasGroupChain
{
    public static float Alpha(Transform transform)
    {
        var alpha = 1f;
        for (var t = transform; t is not null; t = t.Parent)
        {
            if (Group(t) is { } group)
            {
                alpha *= group.Alpha;
            }

            if (IsCanvas(t))
            {
                break;
            }
        }

        return alpha;
    }

    public static bool BlocksRaycasts(Transform transform)
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            if (Group(t) is { BlocksRaycasts: false })
            {
                return false;
            }

            if (IsCanvas(t))
            {
                break;
            }
        }

        return true;
    }

    public static bool Interactable(Transform transform)
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            if (Group(t) is { Interactable: false })
            {
                return false;
            }

            if (IsCanvas(t))
            {
                break;
            }
        }

        return true;
    }

    // A disabled group has no say, as a disabled component has none elsewhere.
    private static CanvasGroup? Group(Transform t) =>
        t.SceneObject.GetComponent<CanvasGroup>() is { Enabled: true } group ? group : null;

    private static bool IsCanvas(Transform t) => t.SceneObject.GetComponent<Canvas>() is not null;
}
