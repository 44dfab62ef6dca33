/*
 * Checks the angles that split a radial fill over a rectangle: the start, each corner the sweep
 * crosses, and the end, in sweep order. Angles are in degrees and run on past 360 instead of
 * wrapping.
 */
using System.Numerics;
using Arena.Engine.Raylib.Rendering;

namespace Arena.Engine.Raylib.Tests.Rendering;

public sealed class RadialFillTests
{
    [Theory]
    [InlineData(0f, 90f, new[] { 0f, 45f, 90f })]
    [InlineData(0f, 30f, new[] { 0f, 30f })]
    [InlineData(0f, -100f, new[] { 0f, -45f, -100f })]
    [InlineData(270f, 180f, new[] { 270f, 315f, 405f, 450f })]
    [InlineData(-90f, 350f, new[] { 270f, 315f, 405f, 495f, 585f, 620f })]
    public void A_sweep_passes_through_every_corner_it_crosses_in_order(float start, float sweep, float[] expected)
    {
        // Six is the most a sweep of under a full turn needs: four corners, the start and the end.
        // From -90 by 350 uses all six, with the start brought to 270 and the end at 270 + 350 =
        // 620.
        Span<float> angles = stackalloc float[6];

        var count = RadialFill.Angles(new Vector2(10f, 10f), start, sweep, angles);

        Assert.Equal(expected, angles[..count].ToArray(), new ToleranceComparer(1e-3f));
    }

    [Fact]
    public void The_corners_of_a_wide_rectangle_sit_at_their_own_angles()
    {
        Span<float> angles = stackalloc float[6];

        // Half-size 20 × 10: the top-right corner is atan(20 / 10) ≈ 63.43° clockwise from up.
        var count = RadialFill.Angles(new Vector2(20f, 10f), 0f, 180f, angles);

        Assert.Equal(new[] { 0f, 63.435f, 116.565f, 180f }, angles[..count].ToArray(), new ToleranceComparer(1e-2f));
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Floats within the tolerance count as equal, so they must share a hash code.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
