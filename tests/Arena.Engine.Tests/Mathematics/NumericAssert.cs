/*
 * Fails a test with both values in the message when they differ by more than a tolerance. Vectors
 * are compared by distance and rotations by the angle between them, so a quaternion and its
 * negation count as equal.
 */
using System.Numerics;
using Arena.Engine.Mathematics;

namespace Arena.Engine.Tests.Mathematics;

internal static class NumericAssert
{
    public static void Close(Vector3 expected, Vector3 actual, float tolerance = 1e-4f)
    {
        if (Vector3.Distance(expected, actual) > tolerance)
        {
            Assert.Fail($"Expected {expected}, got {actual}.");
        }
    }

    public static void SameRotation(Quaternion expected, Quaternion actual, float toleranceDegrees = 0.01f)
    {
        var angle = EngineMath.Angle(expected, actual);
        if (angle > toleranceDegrees)
        {
            Assert.Fail($"Expected {expected}, got {actual}: {angle} degrees apart.");
        }
    }
}
