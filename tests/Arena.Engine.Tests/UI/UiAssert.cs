/*
 * Compares positions and rectangles with a small tolerance, because float layout arithmetic rarely
 * gives exact values.
 */
using System.Numerics;
using Arena.Engine.Rendering;

namespace Arena.Engine.Tests.UI;

internal static class UiAssert
{
    public static void Close(Vector2 expected, Vector2 actual, float tolerance = 1e-3f)
    {
        if (Vector2.Distance(expected, actual) > tolerance)
        {
            Assert.Fail($"Expected {expected}, got {actual}.");
        }
    }

    /// <summary>
    /// Compares the minimum corner by distance and the two sizes separately, which together fix the
    /// whole rectangle.
    /// </summary>
    public static void Close(ScreenRect expected, ScreenRect actual, float tolerance = 1e-3f)
    {
        if (Vector2.Distance(expected.Min, actual.Min) > tolerance || MathF.Abs(expected.Width - actual.Width) > tolerance || MathF.Abs(expected.Height - actual.Height) > tolerance)
        {
            Assert.Fail($"Expected {expected}, got {actual}.");
        }
    }
}
