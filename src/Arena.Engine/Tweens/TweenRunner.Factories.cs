using System.Numerics;
using Arena.Engine.Scenes;

namespace Arena.Engine.Tweens;

public sealed partial class TweenRunner
{
    private readonly TweenPool<FloatTween> _floats = new();
    private readonly TweenPool<AlphaTween> _alphas = new();
    private readonly TweenPool<FillTween> _fills = new();
    private readonly TweenPool<ScaleTween> _scales = new();
    private readonly TweenPool<PunchScaleTween> _punches = new();
    private readonly TweenPool<DelayedCallTween> _delayedCalls = new();
    private readonly TweenPool<SequenceTween> _sequences = new();

    /// <summary>Tweens a float from the getter's value when the tween begins to <paramref name="endValue"/>.</summary>
    public Tween To(Func<float> getter, Action<float> setter, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var tween = Rent(_floats, duration, null, null);
        tween.Bind(getter, setter);
        tween.SetRange(endValue);
        return new Tween(tween);
    }

    /// <summary>A virtual float: hands every value from <paramref name="from"/> to <paramref name="to"/> to the setter.</summary>
    public Tween Float(float from, float to, float duration, Action<float> setter)
    {
        ArgumentNullException.ThrowIfNull(setter);
        var tween = Rent(_floats, duration, null, null);
        tween.Bind(null, setter);
        tween.SetRange(from, to);
        return new Tween(tween);
    }

    /// <summary>
    /// Makes ready, ahead of play, as many scale tweens and fades as may play at once later, so that
    /// reaching that many makes nothing mid-play. Tweens already made count; none is ever taken away.
    /// </summary>
    public void KeepScalesAndFades(int scales, int fades)
    {
        _scales.Keep(scales);
        _alphas.Keep(fades);
        _active.EnsureCapacity(_floats.Made + _alphas.Made + _fills.Made + _scales.Made + _punches.Made + _delayedCalls.Made + _sequences.Made);
    }

    /// <summary>Fades the target's alpha to <paramref name="endAlpha"/>; the target is the tween's kill key.</summary>
    public Tween Fade(IAlphaTarget target, float endAlpha, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        var tween = Rent(_alphas, duration, target, LifetimeOf(target));
        tween.Bind(target);
        tween.SetRange(endAlpha);
        return new Tween(tween);
    }

    /// <summary>Tweens the target's fill amount to <paramref name="endValue"/>; the target is the tween's kill key.</summary>
    public Tween Fill(IFillTarget target, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        var tween = Rent(_fills, duration, target, LifetimeOf(target));
        tween.Bind(target);
        tween.SetRange(endValue);
        return new Tween(tween);
    }

    /// <summary>Tweens the transform's local scale to <paramref name="endValue"/>; the transform is the kill key.</summary>
    public Tween Scale(Transform transform, Vector3 endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var tween = Rent(_scales, duration, transform, transform.SceneObject);
        tween.Bind(transform, endValue);
        return new Tween(tween);
    }

    /// <summary>
    /// Punches the transform's local scale by <paramref name="punch"/> and springs it back to its start.
    /// <paramref name="vibrato"/> is swings per second; <paramref name="elasticity"/> (0 to 1) is how far
    /// each swing back goes past the start, 1 being as far as the swing out.
    /// </summary>
    public Tween PunchScale(Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var tween = Rent(_punches, duration, transform, transform.SceneObject);
        tween.Bind(transform, punch, vibrato, elasticity);
        return new Tween(tween);
    }

    /// <summary>Calls <paramref name="callback"/> after <paramref name="seconds"/>, of scaled time unless told otherwise.</summary>
    public Tween DelayedCall(float seconds, Action callback, bool ignoreTimeScale = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var tween = Rent(_delayedCalls, seconds, null, null);
        tween.Bind(callback);
        tween.IgnoreTimeScale = ignoreTimeScale;
        return new Tween(tween);
    }

    /// <summary>An empty sequence; append tweens and pauses to it in the frame it is made.</summary>
    public Sequence Sequence()
    {
        var sequence = Rent(_sequences, 0f, null, null);
        sequence.Ease = Ease.Linear;
        sequence.Bind(_report);
        return new Sequence(sequence);
    }

    private static object LifetimeOf(ITweenTarget target) =>
        target is Component component ? component : target.SceneObject;
}
