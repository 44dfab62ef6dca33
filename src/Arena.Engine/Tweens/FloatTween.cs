namespace Arena.Engine.Tweens;

/// <summary>A float read and written through delegates (a virtual float when no getter is given).</summary>
internal sealed class FloatTween : FloatValueTween
{
    private Func<float>? _getter;
    private Action<float>? _setter;

    internal void Bind(Func<float>? getter, Action<float> setter) => (_getter, _setter) = (getter, setter);

    protected override float Read() => _getter!();

    protected override void Write(float value) => _setter!(value);

    protected override void Clear() => (_getter, _setter) = (null, null);
}
