using System.Numerics;

namespace Arena.Game.Tests.Support;

internal static class VectorAssert
{
    /// <summary>Passes when the two points lie less than <paramref name="tolerance"/> apart.</summary>
    public static void Close(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, FormattableString.Invariant($"expected {expected}, got {actual}"));
}
