/*
 * Covers the EngineMath methods that are called once per step to bring a value closer to a target:
 * MoveTowards with a fixed maximum step, and SmoothDamp with a spring. SmoothDamp keeps its state
 * in the caller's velocity variable, passed by ref, so the same variable has to be handed back on
 * each step. Scalar and vector versions are tested separately and then against each other.
 */
using System.Numerics;
using Arena.Engine.Mathematics;

namespace Arena.Engine.Tests.Mathematics;

public sealed class EngineMathStepTests
{
    /// <summary>
    /// A negative step moves away from the target, so 0 heading for 10 with -2 gives -2. When
    /// already on the target there is no direction to retreat in, and the value stays at 5.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 3f, 3f)]
    [InlineData(0f, 10f, 12f, 10f)]
    [InlineData(0f, 10f, 10f, 10f)]
    [InlineData(10f, 0f, 4f, 6f)]
    [InlineData(5f, 5f, -1f, 5f)]
    [InlineData(0f, 10f, -2f, -2f)]
    public void MoveTowards_scalar_steps_or_lands(float current, float target, float maxDelta, float expected) =>
        Assert.Equal(expected, EngineMath.MoveTowards(current, target, maxDelta), 5);

    /// <summary>
    /// The distance is 5, so a step of 2 covers two fifths of the line and gives (1.2, 0, 1.6).
    /// Identical points have zero distance, which must not be divided by.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 3f, 0f, 4f, 2f, 1.2f, 0f, 1.6f)]
    [InlineData(0f, 0f, 0f, 3f, 0f, 4f, 5f, 3f, 0f, 4f)]
    [InlineData(0f, 0f, 0f, 3f, 0f, 4f, 9f, 3f, 0f, 4f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 0f, 1f, 1f, 1f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 2f, -1f, 0f, 0f, -1f)]
    public void MoveTowards_vector_steps_along_the_line_or_lands(
        float cx, float cy, float cz, float tx, float ty, float tz, float maxDelta, float ex, float ey, float ez) =>
        NumericAssert.Close(new Vector3(ex, ey, ez), EngineMath.MoveTowards(new Vector3(cx, cy, cz), new Vector3(tx, ty, tz), maxDelta));

    // Expected values worked out from the spring formula (ω = 2 / smoothTime, x = ω·dt) in double precision.
    [Theory]
    [InlineData(0f, 10f, 0f, 1f, 0.1f, float.PositiveInfinity, 0.172634f, 3.275789f)]
    [InlineData(10f, 0f, 0f, 1f, 0.1f, float.PositiveInfinity, 9.827366f, -3.275789f)]
    [InlineData(0f, 10f, 0f, 1f, 0.1f, 2f, 0.034527f, 0.655158f)]
    [InlineData(9.9f, 10f, 50f, 1f, 0.1f, float.PositiveInfinity, 10f, 0f)]
    [InlineData(3f, 10f, 4f, 0.5f, 0f, float.PositiveInfinity, 3f, 4f)]
    [InlineData(4f, 4f, 0f, 1f, 0.1f, float.PositiveInfinity, 4f, 0f)]
    public void SmoothDamp_scalar_follows_the_spring_and_snaps_instead_of_overshooting(
        float current, float target, float velocity, float smoothTime, float deltaTime, float maxSpeed,
        float expected, float expectedVelocity)
    {
        // The velocity argument is both input and result. With a speed limit of 2 and a smooth
        // time of 1, the distance is cut from 10 to 2, so position and velocity are one fifth of
        // the unlimited row. Starting at 9.9 with velocity 50 would shoot past 10, so it lands
        // there with velocity 0. A zero time step changes neither value.
        var result = EngineMath.SmoothDamp(current, target, ref velocity, smoothTime, deltaTime, maxSpeed);

        Assert.Equal(expected, result, 4);
        Assert.Equal(expectedVelocity, velocity, 4);
    }

    /// <summary>
    /// The limit of 2 has to cut the vector's length, not each component. Only then does the motion
    /// stay on the line and agree with the scalar result multiplied by the unit direction.
    /// </summary>
    [Fact]
    public void SmoothDamp_vector_matches_the_scalar_spring_along_its_line()
    {
        var direction = Vector3.Normalize(new Vector3(1f, -2f, 2f));
        var velocity = Vector3.Zero;
        var scalarVelocity = 0f;

        var result = EngineMath.SmoothDamp(Vector3.Zero, direction * 10f, ref velocity, 1f, 0.1f, 2f);
        var scalar = EngineMath.SmoothDamp(0f, 10f, ref scalarVelocity, 1f, 0.1f, 2f);

        NumericAssert.Close(direction * scalar, result);
        NumericAssert.Close(direction * scalarVelocity, velocity);
    }

    /// <summary>
    /// Zero would make 2 / smoothTime infinite, so the time needs a small positive floor. The
    /// finite checks catch an infinite or NaN velocity, which would spoil the following step.
    /// </summary>
    [Fact]
    public void SmoothDamp_with_zero_smooth_time_lands_next_to_the_target_without_passing_it()
    {
        var velocity = 0f;
        var vectorVelocity = Vector3.Zero;
        var target = new Vector3(0f, 0f, 10f);

        var result = EngineMath.SmoothDamp(0f, 10f, ref velocity, 0f, 0.02f);
        var vector = EngineMath.SmoothDamp(Vector3.Zero, target, ref vectorVelocity, 0f, 0.02f);

        Assert.InRange(result, 9.999f, 10f);
        Assert.True(float.IsFinite(velocity));
        Assert.InRange(vector.Z, 9.999f, 10f);
        Assert.True(float.IsFinite(vectorVelocity.Length()));
    }

    [Theory]
    [InlineData(0.3f, 1f / 60f)]
    [InlineData(0.05f, 0.1f)]
    [InlineData(1f, 0.02f)]
    public void SmoothDamp_converges_over_many_steps_and_never_passes_the_target(float smoothTime, float deltaTime)
    {
        var target = new Vector3(4f, 1f, -3f);
        var start = new Vector3(-2f, 0f, 5f);
        var position = start;
        var velocity = Vector3.Zero;
        var scalar = 0f;
        var scalarVelocity = 0f;

        for (var step = 0; step < 600; step++)
        {
            position = EngineMath.SmoothDamp(position, target, ref velocity, smoothTime, deltaTime);
            scalar = EngineMath.SmoothDamp(scalar, 10f, ref scalarVelocity, smoothTime, deltaTime);
            // Seen from the target, the position must still lie on the start's side. The dot
            // product with the direction of travel becomes positive as soon as it crosses the
            // plane through the target.
            Assert.True(Vector3.Dot(target - start, position - target) <= 0f, $"passed the target at step {step}");
            Assert.True(scalar <= 10f, $"passed the scalar target at step {step}");
        }

        NumericAssert.Close(target, position, 1e-3f);
        Assert.Equal(10f, scalar, 3);
    }
}
