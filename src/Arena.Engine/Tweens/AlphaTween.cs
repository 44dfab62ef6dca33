/*
 * Connects the interpolation in FloatValueTween to a target's alpha; Bind must precede any read or
 * write, because Clear drops the target.
 */
namespace Arena.Engine.Tweens;

/// <summary>A fade of a target's alpha.</summary>
internal sealed class AlphaTween : FloatValueTween
{
    private IAlphaTarget? _target;

    internal void Bind(IAlphaTarget target) => _target = target;

    protected override float Read() => _target!.Alpha;

    protected override void Write(float value) => _target!.Alpha = value;

    protected override void Clear() => _target = null;
}
