using System.Numerics;
using Arena.Game.Logic.Interfaces.Formulas;

namespace Arena.Game.Tests.Cameras;

/// <summary>A screen whose left strip, up to <see cref="UiEdgeX"/> pixels, is covered by UI.</summary>
internal sealed class FakeClickFormulas : IClickFormulas
{
    public const float UiEdgeX = 200f;

    public static readonly Vector3 OverUi = new(50f, 300f, 0f);

    public static readonly Vector3 OffUi = new(800f, 300f, 0f);

    public bool HasUI(Vector3 clickPosition) => clickPosition.X < UiEdgeX;
}
