/*
 * Checks the single-number helpers of EngineMath against hand-worked values: blending, clamping,
 * wrapping, angle differences and tolerant comparison. Each test is one independent call, and the
 * rows concentrate on reversed bounds, out-of-range inputs and degenerate ranges.
 */
using Arena.Engine.Mathematics;

namespace Arena.Engine.Tests.Mathematics;

public sealed class EngineMathScalarTests
{
    [Theory]
    [InlineData(2f, 6f, 0.25f, 3f)]
    [InlineData(2f, 6f, -1f, 2f)]
    [InlineData(2f, 6f, 2f, 6f)]
    [InlineData(6f, 2f, 0.5f, 4f)]
    public void Lerp_clamps_t(float a, float b, float t, float expected) =>
        Assert.Equal(expected, EngineMath.Lerp(a, b, t), 5);

    [Theory]
    [InlineData(2f, 6f, 1.5f, 8f)]
    [InlineData(2f, 6f, -0.5f, 0f)]
    public void LerpUnclamped_extrapolates(float a, float b, float t, float expected) =>
        Assert.Equal(expected, EngineMath.LerpUnclamped(a, b, t), 5);

    /// <summary>
    /// Bounds may run downwards: from 6 to 2, the value 5 is (5 - 6) / (2 - 6) = 0.25. Equal bounds
    /// leave nothing to divide by and give 0.
    /// </summary>
    [Theory]
    [InlineData(2f, 6f, 3f, 0.25f)]
    [InlineData(2f, 6f, 10f, 1f)]
    [InlineData(6f, 2f, 5f, 0.25f)]
    [InlineData(3f, 3f, 3f, 0f)]
    public void InverseLerp_is_the_clamped_fraction(float a, float b, float value, float expected) =>
        Assert.Equal(expected, EngineMath.InverseLerp(a, b, value), 5);

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.5f, 1f)]
    public void Clamp01_limits_to_the_unit_range(float value, float expected) =>
        Assert.Equal(expected, EngineMath.Clamp01(value));

    [Theory]
    [InlineData(5f, -1f, 1f, 1f)]
    [InlineData(-5f, -1f, 1f, -1f)]
    [InlineData(0.5f, -1f, 1f, 0.5f)]
    public void Clamp_limits_to_the_bounds(float value, float min, float max, float expected) =>
        Assert.Equal(expected, EngineMath.Clamp(value, min, max));

    /// <summary>
    /// Negative input wraps upwards, so -1 in a length of 3 becomes 2, where the % operator would
    /// keep -1. An exact multiple gives 0, not the length.
    /// </summary>
    [Theory]
    [InlineData(7.5f, 3f, 1.5f)]
    [InlineData(-1f, 3f, 2f)]
    [InlineData(-6f, 3f, 0f)]
    [InlineData(725f, 360f, 5f)]
    public void Repeat_wraps_into_the_length(float t, float length, float expected) =>
        Assert.Equal(expected, EngineMath.Repeat(t, length), 4);

    /// <summary>
    /// From 350 to 10 the raw difference of -340 wraps to 20. An exact half turn is reported as
    /// +180 even when the target is -180, so the result never reads -180 in these cases.
    /// </summary>
    [Theory]
    [InlineData(10f, 30f, 20f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(0f, -180f, 180f)]
    [InlineData(-720f, 90f, 90f)]
    public void DeltaAngle_is_the_shortest_signed_turn(float current, float target, float expected) =>
        Assert.Equal(expected, EngineMath.DeltaAngle(current, target), 3);

    /// <summary>
    /// A gap of roughly 1e-4 passes near 1000, yet 1e-3 fails near 1, because the tolerance grows
    /// with the size of the inputs.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f + 1e-7f, true)]
    [InlineData(1000f, 1000.0001f, true)]
    [InlineData(1f, 1.001f, false)]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 1e-3f, false)]
    public void Approximately_compares_with_a_relative_tolerance(float a, float b, bool expected) =>
        Assert.Equal(expected, EngineMath.Approximately(a, b));

    [Fact]
    public void Angle_constants_convert_both_ways()
    {
        Assert.Equal(MathF.PI, 180f * EngineMath.Deg2Rad, 6);
        Assert.Equal(90f, MathF.PI / 2f * EngineMath.Rad2Deg, 4);
    }
}
