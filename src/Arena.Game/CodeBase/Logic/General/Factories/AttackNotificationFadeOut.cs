using System.Numerics;
using Arena.Engine;
using Arena.Engine.Rendering;

namespace Arena.Game.Logic.General.Factories;

/// <summary>
/// The last part of one attack warning: both circles fade, the inner shrinking and the outer widening.
/// Its completion action is made once, and it goes back to its spares when it has run.
/// </summary>
internal sealed class AttackNotificationFadeOut
{
    private static readonly Vector3 InsideEndScale = new(0.8f);
    private static readonly Vector3 OutsideEndScale = new(1.2f);

    private readonly Stack<AttackNotificationFadeOut> _spares;
    private SpriteRenderer? _insideCycle;
    private SpriteRenderer? _outsideCycle;
    private float _duration;

    public AttackNotificationFadeOut(Stack<AttackNotificationFadeOut> spares)
    {
        _spares = spares;
        Run = FadeOut;
    }

    /// <summary>Starts the fade; given to the grow tween as its completion.</summary>
    public Action Run { get; }

    public void Prepare(SpriteRenderer insideCycle, SpriteRenderer outsideCycle, float duration)
    {
        _insideCycle = insideCycle;
        _outsideCycle = outsideCycle;
        _duration = duration;
    }

    private void FadeOut()
    {
        var insideCycle = _insideCycle!;
        var outsideCycle = _outsideCycle!;
        _insideCycle = null;
        _outsideCycle = null;
        _spares.Push(this);

        var tweens = Platform.Tweens;
        tweens.Fade(outsideCycle, 0f, _duration);
        tweens.Fade(insideCycle, 0f, _duration);
        tweens.Scale(insideCycle.Transform, InsideEndScale, _duration);
        tweens.Scale(outsideCycle.Transform, OutsideEndScale, _duration);
    }
}
