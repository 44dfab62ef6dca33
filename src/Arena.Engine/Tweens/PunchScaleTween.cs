using System.Numerics;
using Arena.Engine.Scenes;

namespace Arena.Engine.Tweens;

/// <summary>
/// Pushes a transform's scale out by a punch vector and lets it spring back to where it started in
/// swings that shrink linearly to nothing. Swing k (of n = vibrato × duration, at least one) peaks
/// at (n − k) / n of the punch; every second swing goes the other way, scaled by the elasticity.
/// </summary>
internal sealed class PunchScaleTween : TweenCore
{
    private Transform? _transform;
    private Vector3 _start;
    private Vector3 _punch;
    private int _swings;
    private float _elasticity;

    internal void Bind(Transform transform, Vector3 punch, int vibrato, float elasticity)
    {
        _transform = transform;
        _punch = punch;
        _swings = Math.Max(1, (int)MathF.Round(vibrato * Duration));
        _elasticity = Math.Clamp(elasticity, 0f, 1f);
    }

    protected override void Begin() => _start = _transform!.LocalScale;

    protected override void Apply(float eased) => _transform!.LocalScale = _start + (_punch * Offset(eased));

    protected override void Clear() => _transform = null;

    private float Offset(float progress)
    {
        if (progress >= 1f)
        {
            return 0f;
        }

        var position = progress * _swings;
        var swing = (int)position;
        var height = (float)(_swings - swing) / _swings;
        var side = swing % 2 == 0 ? 1f : -_elasticity;
        return side * height * MathF.Sin(MathF.PI * (position - swing));
    }
}
