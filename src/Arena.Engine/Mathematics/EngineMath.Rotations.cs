using System.Numerics;

namespace Arena.Engine.Mathematics;

public static partial class EngineMath
{
    private const float GimbalLimit = 0.99999f;

    /// <summary>Spherical blend along the shorter arc with t clamped to [0, 1]; the result is normalised.</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(a, b, Clamp01(t)));

    /// <summary>
    /// Normalised linear blend along the shorter arc with t clamped to [0, 1]: cheaper than
    /// <see cref="Slerp"/>, with a slightly uneven angular speed.
    /// </summary>
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t)
    {
        t = Clamp01(t);
        var towards = Quaternion.Dot(a, b) < 0f ? -b : b;
        return Quaternion.Normalize((a * (1f - t)) + (towards * t));
    }

    /// <summary>
    /// The rotation that turns +Z onto <paramref name="forward"/> and +Y as close to
    /// <paramref name="up"/> as possible. Identity for a zero forward; when forward and up are
    /// parallel, the shortest turn from +Z onto forward.
    /// </summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var forwardLengthSquared = forward.LengthSquared();
        if (forwardLengthSquared < DirectionEpsilonSquared)
        {
            return Quaternion.Identity;
        }

        var f = forward / MathF.Sqrt(forwardLengthSquared);
        var right = Vector3.Cross(up, f);
        var rightLengthSquared = right.LengthSquared();
        if (rightLengthSquared <= DirectionEpsilonSquared * up.LengthSquared())
        {
            return TurnFromForward(f);
        }

        right /= MathF.Sqrt(rightLengthSquared);
        var trueUp = Vector3.Cross(f, right);

        // Row-vector convention: each row is where a basis axis ends up.
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            trueUp.X, trueUp.Y, trueUp.Z, 0f,
            f.X, f.Y, f.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>
    /// The turn about the vertical only that points +Z along <paramref name="direction"/> flattened
    /// onto the ground: <see cref="YawDegrees"/> as a rotation; identity for a vertical or zero direction.
    /// </summary>
    public static Quaternion Heading(Vector3 direction)
    {
        var lengthSquared = (direction.X * direction.X) + (direction.Z * direction.Z);
        if (lengthSquared < DirectionEpsilonSquared)
        {
            return Quaternion.Identity;
        }

        // Half of the turn from +Z, without trigonometry: (0, sin, 0, 1 + cos) normalised.
        var w = MathF.Sqrt(lengthSquared) + direction.Z;
        if (w <= 1e-6f * MathF.Sqrt(lengthSquared))
        {
            return new Quaternion(0f, 1f, 0f, 0f);
        }

        return Quaternion.Normalize(new Quaternion(0f, direction.X, 0f, w));
    }

    /// <summary>The angle in degrees, in [0, 180], of the turn from rotation a to rotation b.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        // atan2 of the relative turn stays accurate for tiny angles, where acos of a dot does not.
        var relative = b * Quaternion.Conjugate(a);
        var axisLength = MathF.Sqrt((relative.X * relative.X) + (relative.Y * relative.Y) + (relative.Z * relative.Z));
        return 2f * MathF.Atan2(axisLength, MathF.Abs(relative.W)) * Rad2Deg;
    }

    /// <summary>
    /// The rotation of roll about Z, then pitch about X, then yaw about Y, all in degrees.
    /// </summary>
    public static Quaternion Euler(float pitchX, float yawY, float rollZ) =>
        Quaternion.CreateFromYawPitchRoll(yawY * Deg2Rad, pitchX * Deg2Rad, rollZ * Deg2Rad);

    /// <summary>
    /// The (pitch X, yaw Y, roll Z) angles in degrees, each in [0, 360), that <see cref="Euler"/>
    /// turns back into <paramref name="rotation"/>. Looking straight up or down, roll is reported
    /// as 0 and the whole turn about the vertical goes to yaw.
    /// </summary>
    public static Vector3 EulerAngles(Quaternion rotation)
    {
        var q = Quaternion.Normalize(rotation);
        var sinPitch = 2f * ((q.W * q.X) - (q.Y * q.Z));
        float pitch, yaw, roll;
        if (MathF.Abs(sinPitch) < GimbalLimit)
        {
            pitch = MathF.Asin(sinPitch);
            yaw = MathF.Atan2(2f * ((q.X * q.Z) + (q.W * q.Y)), 1f - (2f * ((q.X * q.X) + (q.Y * q.Y))));
            roll = MathF.Atan2(2f * ((q.X * q.Y) + (q.W * q.Z)), 1f - (2f * ((q.X * q.X) + (q.Z * q.Z))));
        }
        else
        {
            pitch = MathF.CopySign(MathF.PI / 2f, sinPitch);
            yaw = MathF.Atan2(2f * ((q.W * q.Y) - (q.X * q.Z)), 1f - (2f * ((q.Y * q.Y) + (q.Z * q.Z))));
            roll = 0f;
        }

        return new Vector3(WrapDegrees(pitch * Rad2Deg), WrapDegrees(yaw * Rad2Deg), WrapDegrees(roll * Rad2Deg));
    }

    /// <summary><paramref name="vector"/> turned by <paramref name="rotation"/>.</summary>
    public static Vector3 Rotate(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    // Shortest turn from +Z onto a unit direction.
    private static Quaternion TurnFromForward(Vector3 direction)
    {
        if (direction.Z < -GimbalLimit)
        {
            // Opposite directions have no unique shortest turn; turning about Y keeps up upright.
            return new Quaternion(0f, 1f, 0f, 0f);
        }

        return Quaternion.Normalize(new Quaternion(-direction.Y, direction.X, 0f, 1f + direction.Z));
    }
}
