using System.Numerics;

namespace Arena.Engine.Mathematics;

public static partial class EngineMath
{
    private const float AngleEpsilon = 1e-15f;
    private const float DirectionEpsilonSquared = 1e-12f;

    /// <summary>
    /// Steps <paramref name="current"/> towards <paramref name="target"/> by <paramref name="maxDelta"/>,
    /// landing on the target when it is within the step. A negative step moves away.
    /// </summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        var difference = target - current;
        var distance = difference.Length();
        if (distance == 0f || (maxDelta >= 0f && distance <= maxDelta))
        {
            return target;
        }

        return current + (difference / distance * maxDelta);
    }

    /// <summary>Linear blend of two points with t clamped to [0, 1].</summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Clamp01(t));

    /// <summary><paramref name="vector"/> without its component along <paramref name="planeNormal"/>; unchanged for a zero normal.</summary>
    public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 planeNormal)
    {
        var normalLengthSquared = planeNormal.LengthSquared();
        if (normalLengthSquared < float.Epsilon)
        {
            return vector;
        }

        return vector - (planeNormal * (Vector3.Dot(vector, planeNormal) / normalLengthSquared));
    }

    /// <summary><paramref name="vector"/> shortened to <paramref name="maxLength"/> when it is longer.</summary>
    public static Vector3 ClampMagnitude(Vector3 vector, float maxLength)
    {
        var lengthSquared = vector.LengthSquared();
        if (lengthSquared <= maxLength * maxLength)
        {
            return vector;
        }

        return vector * (maxLength / MathF.Sqrt(lengthSquared));
    }

    /// <summary>The unsigned angle between two directions in degrees, in [0, 180]; 0 when either is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (lengths < AngleEpsilon)
        {
            return 0f;
        }

        return MathF.Acos(Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) * Rad2Deg;
    }

    /// <summary>
    /// The yaw in degrees, in (−180, 180], that turns +Z onto <paramref name="direction"/> flattened
    /// onto the ground; 0 for a vertical or zero direction.
    /// </summary>
    public static float YawDegrees(Vector3 direction)
    {
        if ((direction.X * direction.X) + (direction.Z * direction.Z) < DirectionEpsilonSquared)
        {
            return 0f;
        }

        var yaw = MathF.Atan2(direction.X, direction.Z) * Rad2Deg;
        return yaw <= -180f ? yaw + 360f : yaw;
    }
}
