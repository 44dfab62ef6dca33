using Arena.Engine.Scenes;
using Arena.Engine.Tweens;

namespace Arena.Engine.UI;

/// <summary>
/// Settings shared by a subtree of UI: an alpha that multiplies the alpha of every graphic below it
/// (nested groups multiply too), whether the subtree can be hit by pointers, and whether its buttons
/// respond.
/// </summary>
public sealed class CanvasGroup : Component, IAlphaTarget
{
    private float _alpha = 1f;

    /// <summary>Opacity of the subtree, from 0 to 1.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>False lets pointers pass through every graphic of the subtree.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>False makes the buttons of the subtree ignore presses.</summary>
    public bool Interactable { get; set; } = true;
}
