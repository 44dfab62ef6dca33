using System.Numerics;
using Arena.Engine.Scenes;

namespace Arena.Engine.Tweens;

/// <summary>A tween of a transform's local scale from where it is to an end value.</summary>
internal sealed class ScaleTween : TweenCore
{
    private Transform? _transform;
    private Vector3 _from;
    private Vector3 _to;

    internal void Bind(Transform transform, Vector3 to) => (_transform, _to) = (transform, to);

    protected override void Begin() => _from = _transform!.LocalScale;

    protected override void Apply(float eased) => _transform!.LocalScale = _from + ((_to - _from) * eased);

    protected override void Clear() => _transform = null;
}
