using System.Numerics;
using Arena.Engine;
using Arena.Engine.Rendering;

namespace Arena.Game.Logic.General.Factories;

/// <summary>
/// The last part of one attack warning: both circles fade, the inner shrinking and the outer widening.
/// Each warning copy has its own, made with it, so a reused copy plays without making one.
/// </summary>
internal sealed class AttackNotificationFadeOut
{
    private static readonly Vector3 InsideEndScale = new(0.8f);
    private static readonly Vector3 OutsideEndScale = new(1.2f);

    private SpriteRenderer? _insideCycle;
    private SpriteRenderer? _outsideCycle;
    private float _duration;

    public AttackNotificationFadeOut() => Run = FadeOut;

    /// <summary>Starts the fade; given to the grow tween as its completion.</summary>
    public Action Run { get; }

    public void Prepare(SpriteRenderer insideCycle, SpriteRenderer outsideCycle, float duration)
    {
        _insideCycle = insideCycle;
        _outsideCycle = outsideCycle;
        _duration = duration;
    }

    /// <summary>Back to unprepared, as a warning's new life starts.</summary>
    public void Forget()
    {
        _insideCycle = null;
        _outsideCycle = null;
        _duration = 0f;
    }

    private void FadeOut()
    {
        var tweens = Platform.Tweens;
        tweens.Fade(_outsideCycle!, 0f, _duration);
        tweens.Fade(_insideCycle!, 0f, _duration);
        tweens.Scale(_insideCycle!.Transform, InsideEndScale, _duration);
        tweens.Scale(_outsideCycle!.Transform, OutsideEndScale, _duration);
    }
}
