using System.Numerics;
using Arena.Engine.Navigation;
using Arena.Engine.Tests.Mathematics;

namespace Arena.Engine.Tests.Navigation;

public sealed class WalkableAreaTests
{
    // A 10 × 10 arena floor and a raised ledge east of it, with a gap of 2 between them.
    private static readonly WalkableArea Arena = new(new[]
    {
        ConvexPolygon.Rectangle(new Vector2(-5f, -5f), new Vector2(5f, 5f)),
        new ConvexPolygon(new[] { new Vector2(7f, 0f), new Vector2(7f, 4f), new Vector2(9f, 2f) }, height: 1f),
    });

    [Theory]
    [InlineData(1f, 3f, 1f, 1f, 1f)] // inside: kept, put on the ground
    [InlineData(8f, 0f, 2f, 8f, 2f)] // on the ledge
    [InlineData(-9f, 0f, 2f, -5f, 2f)] // past the west wall: onto the edge
    [InlineData(-8f, 0f, -9f, -5f, -5f)] // past a corner: onto the corner
    [InlineData(5.8f, 0f, 2f, 5f, 2f)] // in the gap, nearer the floor
    [InlineData(6.5f, 0f, 2f, 7f, 2f)] // in the gap, nearer the ledge
    public void A_point_is_clamped_to_the_nearest_walkable_point(float x, float y, float z, float expectedX, float expectedZ)
    {
        var clamped = Arena.Clamp(new Vector3(x, y, z));

        Assert.Equal(expectedX, clamped.X, 4);
        Assert.Equal(expectedZ, clamped.Z, 4);
        Assert.Equal(expectedX > 6f ? 1f : 0f, clamped.Y);
    }

    [Fact]
    public void Polygons_accept_either_winding_and_refuse_a_concave_outline()
    {
        var clockwise = new ConvexPolygon(new[] { new Vector2(0f, 0f), new Vector2(0f, 2f), new Vector2(2f, 2f), new Vector2(2f, 0f) });

        Assert.True(clockwise.Contains(new Vector2(1f, 1f)));
        NumericAssert.Close(new Vector3(2f, 0f, 1f), new WalkableArea(new[] { clockwise }).Clamp(new Vector3(3f, 0f, 1f)));
        Assert.Throws<ArgumentException>(() => new ConvexPolygon(new[]
        {
            new Vector2(0f, 0f), new Vector2(4f, 0f), new Vector2(1f, 1f), new Vector2(0f, 4f),
        }));
    }
}
