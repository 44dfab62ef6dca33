/*
 * Connects the interpolation in FloatValueTween to a target's fill amount; Bind must precede any
 * read or write, because Clear drops the target.
 */
namespace Arena.Engine.Tweens;

/// <summary>A tween of an image's fill amount.</summary>
internal sealed class FillTween : FloatValueTween
{
    private IFillTarget? _target;

    internal void Bind(IFillTarget target) => _target = target;

    protected override float Read() => _target!.FillAmount;

    protected override void Write(float value) => _target!.FillAmount = value;

    protected override void Clear() => _target = null;
}
