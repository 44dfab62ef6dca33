using System.Numerics;
using Arena.Engine;
using Arena.Engine.Scenes;

namespace Arena.Engine.Raylib.Tests.Window.Demo;

/// <summary>Hops the object up and down on the spot, so the demo visibly runs.</summary>
internal sealed class Bobbing : Component
{
    private Vector3 _rest;

    public float Height { get; init; } = 0.25f;

    public float Speed { get; init; } = 4f;

    public float Phase { get; init; }

    protected override void Start() => _rest = Transform.LocalPosition;

    protected override void Update()
    {
        var lift = MathF.Abs(MathF.Sin((Platform.Time.Time * Speed) + Phase)) * Height;
        Transform.LocalPosition = _rest + new Vector3(0f, lift, 0f);
    }
}
