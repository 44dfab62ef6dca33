using System.Numerics;
using Arena.Engine;
using Arena.Game.Logic.General.Mediators;

namespace Arena.Game.Logic.General.Factories;

/// <summary>
/// The two-circle warning both attack effects play: the inner circle grows over the first 80 % of
/// the duration, then both fade out over the last 20 %, the inner shrinking and the outer widening.
/// </summary>
internal static class AttackNotificationAnimation
{
    private const float GrowShare = 0.8f;
    private const float FadeShare = 0.2f;

    public static void Play(AttackNotificationEffectMediator warning, float duration)
    {
        var fadeOut = warning.FadeOut;
        fadeOut.Prepare(warning.InsideCycle, warning.OutsideCycle, FadeShare * duration);
        Platform.Tweens
            .Scale(warning.InsideCycle.Transform, Vector3.One, GrowShare * duration)
            .OnComplete(fadeOut.Run);
    }
}
