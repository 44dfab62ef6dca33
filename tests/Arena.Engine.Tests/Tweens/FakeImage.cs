using Arena.Engine.Scenes;
using Arena.Engine.Tweens;

namespace Arena.Engine.Tests.Tweens;

/// <summary>A stand-in for a UI image: an alpha and a fill amount that tweens write.</summary>
internal sealed class FakeImage : Component, IAlphaTarget, IFillTarget
{
    public float Alpha { get; set; } = 1f;

    public float FillAmount { get; set; }
}
