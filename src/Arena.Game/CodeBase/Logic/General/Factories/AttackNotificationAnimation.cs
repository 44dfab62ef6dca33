using System.Numerics;
using Arena.Engine;
using Arena.Engine.Rendering;

namespace Arena.Game.Logic.General.Factories;

/// <summary>
/// The two-circle warning both attack effects play: the inner circle grows over the first 80 % of
/// the duration, then both fade out over the last 20 %, the inner shrinking and the outer widening.
/// </summary>
internal static class AttackNotificationAnimation
{
    private const float GrowShare = 0.8f;
    private const float FadeShare = 0.2f;

    private static readonly Vector3 InsideEndScale = new(0.8f);
    private static readonly Vector3 OutsideEndScale = new(1.2f);

    public static void Play(SpriteRenderer insideCycle, SpriteRenderer outsideCycle, float duration)
    {
        var fadeDuration = FadeShare * duration;
        Platform.Tweens
            .Scale(insideCycle.Transform, Vector3.One, GrowShare * duration)
            .OnComplete(() => FadeOut(insideCycle, outsideCycle, fadeDuration));
    }

    private static void FadeOut(SpriteRenderer insideCycle, SpriteRenderer outsideCycle, float fadeDuration)
    {
        var tweens = Platform.Tweens;
        tweens.Fade(outsideCycle, 0f, fadeDuration);
        tweens.Fade(insideCycle, 0f, fadeDuration);
        tweens.Scale(insideCycle.Transform, InsideEndScale, fadeDuration);
        tweens.Scale(outsideCycle.Transform, OutsideEndScale, fadeDuration);
    }
}
