using System.Numerics;
using Arena.Engine;
using Arena.Engine.Rendering;

namespace Arena.Game.Logic.General.Factories;

/// <summary>
/// The two-circle warning both attack effects play: the inner circle grows over the first 80 % of
/// the duration, then both fade out over the last 20 %, the inner shrinking and the outer widening.
/// Every enemy wind-up plays one, so the fade-outs waiting for their grow to end are kept and reused.
/// </summary>
internal sealed class AttackNotificationAnimation
{
    private const float GrowShare = 0.8f;
    private const float FadeShare = 0.2f;

    private readonly Stack<AttackNotificationFadeOut> _spare = new();

    public void Play(SpriteRenderer insideCycle, SpriteRenderer outsideCycle, float duration)
    {
        if (!_spare.TryPop(out var fadeOut))
        {
            fadeOut = new AttackNotificationFadeOut(_spare);
        }

        fadeOut.Prepare(insideCycle, outsideCycle, FadeShare * duration);
        Platform.Tweens
            .Scale(insideCycle.Transform, Vector3.One, GrowShare * duration)
            .OnComplete(fadeOut.Run);
    }
}
