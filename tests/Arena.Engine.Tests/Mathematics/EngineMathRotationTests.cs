/*
 * Pins down the rotation conventions and edge cases of EngineMath: forward is +Z, up is +Y, angles
 * are in degrees, and yaw grows from +Z towards +X. Most tests build a rotation, apply it to a
 * unit axis or measure its angle to a known rotation, and compare through NumericAssert, because
 * quaternion components can differ in sign for one and the same rotation. Several tests use one
 * EngineMath method to judge another, so a broken Euler, Rotate or Angle shows up as failures
 * across many of them.
 */
using System.Numerics;
using Arena.Engine.Mathematics;

namespace Arena.Engine.Tests.Mathematics;

public sealed class EngineMathRotationTests
{
    public static TheoryData<Vector3> Directions =>
    [
        Vector3.UnitZ,
        -Vector3.UnitZ,
        Vector3.UnitX,
        -Vector3.UnitX,
        new(1f, 0f, 1f),
        new(-3f, 2f, -1f),
        new(0.2f, -5f, 0.1f),
    ];

    [Theory]
    [MemberData(nameof(Directions))]
    public void LookRotation_turns_forward_onto_the_direction_and_keeps_up_upright(Vector3 forward)
    {
        var rotation = EngineMath.LookRotation(forward, Vector3.UnitY);

        NumericAssert.Close(Vector3.Normalize(forward), EngineMath.Rotate(rotation, Vector3.UnitZ));
        var up = EngineMath.Rotate(rotation, Vector3.UnitY);
        var right = EngineMath.Rotate(rotation, Vector3.UnitX);
        // Matching forward alone would leave the roll free. A level right axis rules out sideways
        // tilt, and a positive up.Y rules out the upside-down solution, which also has a level
        // right axis.
        Assert.True(up.Y > 0f, "up should stay on the sky side");
        Assert.Equal(0f, right.Y, 4);
        Assert.Equal(1f, rotation.Length(), 5);
    }

    /// <summary>
    /// With forward parallel to up, their cross product is zero and gives no right axis, so another
    /// one has to be chosen. The roll is then arbitrary, which is why only the forward direction is
    /// checked.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0f, -1f, 0f)]
    public void LookRotation_along_up_still_turns_forward_onto_the_direction(float x, float y, float z)
    {
        var forward = new Vector3(x, y, z);

        var rotation = EngineMath.LookRotation(forward, Vector3.UnitY);

        NumericAssert.Close(forward, EngineMath.Rotate(rotation, Vector3.UnitZ));
    }

    [Fact]
    public void LookRotation_of_nothing_is_identity() =>
        Assert.Equal(Quaternion.Identity, EngineMath.LookRotation(Vector3.Zero, Vector3.UnitY));

    /// <summary>
    /// UnitX is already perpendicular to forward, so the rotated up must land exactly on it. An up
    /// that leaned along forward could only be matched in part.
    /// </summary>
    [Fact]
    public void LookRotation_with_a_tilted_up_rolls_towards_it()
    {
        var rotation = EngineMath.LookRotation(Vector3.UnitZ, Vector3.UnitX);

        NumericAssert.Close(Vector3.UnitX, EngineMath.Rotate(rotation, Vector3.UnitY));
    }

    /// <summary>
    /// The height is ignored, so (1, 7, 1) counts as (1, 0, 1) and gives 45. Results are signed,
    /// with left at -90 rather than 270, and a vertical or zero direction has no heading and yields
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f)]
    [InlineData(1f, 0f, 0f, 90f)]
    [InlineData(0f, 0f, -1f, 180f)]
    [InlineData(-1f, 0f, 0f, -90f)]
    [InlineData(1f, 7f, 1f, 45f)]
    [InlineData(0f, 3f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 0f)]
    public void YawDegrees_is_the_heading_of_the_flattened_direction(float x, float y, float z, float expected) =>
        Assert.Equal(expected, EngineMath.YawDegrees(new Vector3(x, y, z)), 3);

    /// <summary>
    /// The two rows with x at 1e-5 sit just beside straight back and straight ahead. For (-1e-5, 0,
    /// -1) the yaw is just short of -180, where the quaternion's w is almost zero and a half-angle
    /// computation is most sensitive to rounding. Vertical and zero directions must give no turn,
    /// as in YawDegrees.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 0f, -1f)]
    [InlineData(-1e-5f, 0f, -1f)]
    [InlineData(1e-5f, 0f, 1f)]
    [InlineData(-1f, 0f, 0f)]
    [InlineData(1f, 7f, 1f)]
    [InlineData(-3f, -2f, -4f)]
    [InlineData(0f, 3f, 0f)]
    [InlineData(0f, 0f, 0f)]
    public void Heading_is_the_yaw_of_the_flattened_direction_as_a_rotation(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        var expected = EngineMath.Euler(0f, EngineMath.YawDegrees(direction), 0f);

        Assert.True(EngineMath.Angle(expected, EngineMath.Heading(direction)) < 1e-2f);
    }

    [Theory]
    [InlineData(90f)]
    [InlineData(-135f)]
    [InlineData(30f)]
    public void YawDegrees_undoes_a_yaw_rotation(float yaw)
    {
        var direction = EngineMath.Rotate(EngineMath.Euler(0f, yaw, 0f), Vector3.UnitZ);

        Assert.Equal(yaw, EngineMath.YawDegrees(direction), 3);
    }

    [Fact]
    public void Positive_yaw_turns_forward_right_and_positive_pitch_tilts_it_down()
    {
        NumericAssert.Close(Vector3.UnitX, EngineMath.Rotate(EngineMath.Euler(0f, 90f, 0f), Vector3.UnitZ));
        NumericAssert.Close(-Vector3.UnitY, EngineMath.Rotate(EngineMath.Euler(90f, 0f, 0f), Vector3.UnitZ));
    }

    [Fact]
    public void Euler_applies_roll_then_pitch_then_yaw()
    {
        // In a System.Numerics quaternion product the right-hand factor acts first, so this reads
        // as roll about Z, then pitch about X, then yaw about Y. Swapping factors gives a
        // different rotation.
        var expected = Axis(Vector3.UnitY, 40f) * Axis(Vector3.UnitX, 25f) * Axis(Vector3.UnitZ, -70f);

        NumericAssert.SameRotation(expected, EngineMath.Euler(25f, 40f, -70f));
    }

    /// <summary>
    /// Negative and oversized inputs come back wrapped, so -30 reads as 330 and 400 as 40. The
    /// pitches stay away from 90 and 270, where yaw and roll can no longer be told apart.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 30f, 10f, 20f, 30f)]
    [InlineData(-30f, -45f, -10f, 330f, 315f, 350f)]
    [InlineData(0f, 400f, 0f, 0f, 40f, 0f)]
    [InlineData(60f, 180f, 90f, 60f, 180f, 90f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f)]
    public void EulerAngles_reads_back_the_angles_in_zero_to_360(
        float pitch, float yaw, float roll, float expectedPitch, float expectedYaw, float expectedRoll)
    {
        var angles = EngineMath.EulerAngles(EngineMath.Euler(pitch, yaw, roll));

        NumericAssert.Close(new Vector3(expectedPitch, expectedYaw, expectedRoll), angles, 0.01f);
    }

    /// <summary>
    /// At a pitch of 90, yaw and roll turn about the same vertical axis, so only their combination
    /// can be recovered. Here a roll of 20 acts like a yaw of -20, which makes Euler(90, 30, 20)
    /// the same rotation as Euler(90, 10, 0). The test therefore demands zero roll and compares
    /// whole rotations instead of the input angles.
    /// </summary>
    [Fact]
    public void EulerAngles_looking_straight_down_puts_the_whole_turn_into_yaw()
    {
        var rotation = EngineMath.Euler(90f, 30f, 20f);

        var angles = EngineMath.EulerAngles(rotation);

        Assert.Equal(0f, angles.Z);
        Assert.Equal(90f, angles.X, 2);
        NumericAssert.SameRotation(rotation, EngineMath.Euler(angles.X, angles.Y, angles.Z), 0.05f);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 30f)]
    [InlineData(1f, 60f)]
    [InlineData(3f, 60f)]
    public void Slerp_blends_by_angle_and_clamps_t(float t, float expectedYaw)
    {
        var a = Quaternion.Identity;
        var b = EngineMath.Euler(0f, 60f, 0f);

        var blend = EngineMath.Slerp(a, b, t);

        NumericAssert.SameRotation(EngineMath.Euler(0f, expectedYaw, 0f), blend);
        Assert.Equal(1f, blend.Length(), 5);
    }

    /// <summary>
    /// A straight component blend matches the angular one at the midpoint by symmetry, so 30 is
    /// exact for t = 0.5, while other inner values of t would drift from the proportional angle.
    /// The length check matters because a point between two different unit quaternions is shorter
    /// than 1 until it is normalised.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.5f, 30f)]
    [InlineData(2f, 60f)]
    public void Rotation_lerp_blends_normalised_and_clamps_t(float t, float expectedYaw)
    {
        var blend = EngineMath.Lerp(Quaternion.Identity, EngineMath.Euler(0f, 60f, 0f), t);

        NumericAssert.SameRotation(EngineMath.Euler(0f, expectedYaw, 0f), blend);
        Assert.Equal(1f, blend.Length(), 5);
    }

    /// <summary>
    /// Yaws of 10 and 350 are 20 degrees apart through zero, so halfway is no turn at all, whereas
    /// the long way round would meet at 180. Negating b leaves its rotation unchanged and must not
    /// alter the answer.
    /// </summary>
    [Fact]
    public void Blends_take_the_shorter_arc_even_across_the_sign_of_the_quaternion()
    {
        var a = EngineMath.Euler(0f, 10f, 0f);
        var b = -EngineMath.Euler(0f, 350f, 0f);

        NumericAssert.SameRotation(Quaternion.Identity, EngineMath.Slerp(a, b, 0.5f));
        NumericAssert.SameRotation(Quaternion.Identity, EngineMath.Lerp(a, b, 0.5f));
    }

    /// <summary>
    /// Inputs need not be unit length, as (0, 2, 0) and (-3, 0, 0) show. A zero vector on either
    /// side has no direction and gives 0 instead of NaN.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 1f, 0f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, 0f, 2f, 0f, 90f)]
    [InlineData(1f, 0f, 0f, -3f, 0f, 0f, 180f)]
    [InlineData(1f, 1f, 0f, 1f, 0f, 0f, 45f)]
    [InlineData(0f, 0f, 0f, 1f, 0f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, 0f, 0f, 0f, 0f)]
    public void Angle_between_directions_in_degrees(float ax, float ay, float az, float bx, float by, float bz, float expected) =>
        Assert.Equal(expected, EngineMath.Angle(new Vector3(ax, ay, az), new Vector3(bx, by, bz)), 3);

    /// <summary>
    /// A yaw of 270 is only 90 away from none, since the shorter way counts. The 0.01 row guards
    /// precision: the cosine of its half angle rounds to 1 in single precision, so an arccosine of
    /// that value would report 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 90f, 0f, 90f)]
    [InlineData(0f, 0f, 0f, 0f, 270f, 0f, 90f)]
    [InlineData(0f, 30f, 0f, 0f, 30f, 0f, 0f)]
    [InlineData(90f, 0f, 0f, 0f, 0f, 0f, 90f)]
    [InlineData(0f, 0f, 0f, 0f, 180f, 0f, 180f)]
    [InlineData(0f, 0f, 0f, 0f, 0.01f, 0f, 0.01f)]
    public void Angle_between_rotations_in_degrees(float p1, float y1, float r1, float p2, float y2, float r2, float expected) =>
        Assert.Equal(expected, EngineMath.Angle(EngineMath.Euler(p1, y1, r1), EngineMath.Euler(p2, y2, r2)), 3);

    [Fact]
    public void A_quaternion_and_its_negation_are_the_same_rotation()
    {
        var rotation = EngineMath.Euler(10f, 20f, 30f);

        // The dot product of these two is -1, so the sign has to be dropped before it is turned
        // into an angle; otherwise the result would be 360 instead of 0.
        Assert.Equal(0f, EngineMath.Angle(rotation, -rotation), 4);
    }

    /// <summary>
    /// Doubling the normal must not change the result, so its length has to be divided out. A zero
    /// normal defines no plane and leaves the vector as it was.
    /// </summary>
    [Theory]
    [InlineData(3f, 4f, 5f, 0f, 1f, 0f, 3f, 0f, 5f)]
    [InlineData(3f, 4f, 5f, 0f, 2f, 0f, 3f, 0f, 5f)]
    [InlineData(3f, 4f, 5f, 0f, 0f, 0f, 3f, 4f, 5f)]
    public void ProjectOnPlane_drops_the_part_along_the_normal(
        float vx, float vy, float vz, float nx, float ny, float nz, float ex, float ey, float ez) =>
        NumericAssert.Close(new Vector3(ex, ey, ez), EngineMath.ProjectOnPlane(new(vx, vy, vz), new(nx, ny, nz)));

    /// <summary>
    /// The vector has length 5. A limit of 2.5 halves it to (1.5, 0, 2), while a limit equal to or
    /// above 5 leaves it alone.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 4f, 2.5f, 1.5f, 0f, 2f)]
    [InlineData(3f, 0f, 4f, 5f, 3f, 0f, 4f)]
    [InlineData(3f, 0f, 4f, 10f, 3f, 0f, 4f)]
    public void ClampMagnitude_shortens_only_long_vectors(float x, float y, float z, float max, float ex, float ey, float ez) =>
        NumericAssert.Close(new Vector3(ex, ey, ez), EngineMath.ClampMagnitude(new(x, y, z), max));

    [Fact]
    public void Vector_lerp_clamps_t()
    {
        var a = new Vector3(1f, 2f, 3f);
        var b = new Vector3(3f, 2f, -1f);

        NumericAssert.Close(new Vector3(2f, 2f, 1f), EngineMath.Lerp(a, b, 0.5f));
        NumericAssert.Close(a, EngineMath.Lerp(a, b, -2f));
        NumericAssert.Close(b, EngineMath.Lerp(a, b, 5f));
    }

    /// <summary>
    /// Builds single-axis rotations straight from System.Numerics, so the expected value in the
    /// Euler order test does not depend on EngineMath.Euler. The axis must be of unit length.
    /// </summary>
    private static Quaternion Axis(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, degrees * EngineMath.Deg2Rad);
}
