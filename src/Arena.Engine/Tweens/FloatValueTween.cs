namespace Arena.Engine.Tweens;

/// <summary>A tween of one float from a start (given, or read when it begins) to an end value.</summary>
internal abstract class FloatValueTween : TweenCore
{
    private float _from;
    private float _to;
    private bool _hasFrom;

    internal void SetRange(float to) => (_to, _hasFrom) = (to, false);

    internal void SetRange(float from, float to) => (_from, _to, _hasFrom) = (from, to, true);

    protected override void Begin()
    {
        if (!_hasFrom)
        {
            _from = Read();
        }
    }

    protected override void Apply(float eased) => Write(_from + ((_to - _from) * eased));

    protected abstract float Read();

    protected abstract void Write(float value);
}
