using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Game.Logic.General.Factories;

namespace Arena.Game.Logic.General.Mediators;

/// <summary>
/// The two circles of an attack warning, on the root object of its template. The template sets both:
/// <see cref="InsideCycle"/> starts smaller than 1 (it grows to full size) and <see cref="OutsideCycle"/>
/// keeps its scale and colour until the fade-out, which is made with the copy so that a reused copy
/// plays without making one. A subclass names one warning's template and adds nothing else.
/// </summary>
public abstract class AttackNotificationEffectMediator : Component, IReusableComponent
{
    private readonly SpriteRenderer _insideCycle = null!;
    private readonly SpriteRenderer _outsideCycle = null!;
    private readonly AttackNotificationFadeOut _fadeOut = new();

    public required SpriteRenderer InsideCycle
    {
        get => _insideCycle;
        init => _insideCycle = value;
    }

    public required SpriteRenderer OutsideCycle
    {
        get => _outsideCycle;
        init => _outsideCycle = value;
    }

    internal AttackNotificationFadeOut FadeOut => _fadeOut;

    // The circles are the copy's own and are put back by their renderers; only the last fade-out is left to forget.
    void IReusableComponent.OnCopyBuilt()
    {
    }

    void IReusableComponent.ResetForReuse() => _fadeOut.Forget();
}
