namespace Arena.Engine.Mathematics;

/// <summary>
/// Pure math helpers over System.Numerics in the engine's conventions: Y up, +Z forward, +X right,
/// angles in degrees, a positive yaw turning +Z towards +X.
/// </summary>
public static partial class EngineMath
{
    /// <summary>Multiply degrees by this to get radians.</summary>
    public const float Deg2Rad = MathF.PI / 180f;

    /// <summary>Multiply radians by this to get degrees.</summary>
    public const float Rad2Deg = 180f / MathF.PI;

    /// <summary><paramref name="value"/> limited to [0, 1].</summary>
    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary><paramref name="value"/> limited to [<paramref name="min"/>, <paramref name="max"/>]; min wins if the bounds cross.</summary>
    public static float Clamp(float value, float min, float max)
    {
        if (value < min)
        {
            return min;
        }

        return value > max ? max : value;
    }

    /// <summary>a + (b − a)·t with t clamped to [0, 1].</summary>
    public static float Lerp(float a, float b, float t) => LerpUnclamped(a, b, Clamp01(t));

    /// <summary>a + (b − a)·t for any t.</summary>
    public static float LerpUnclamped(float a, float b, float t) => a + ((b - a) * t);

    /// <summary>Where <paramref name="value"/> lies between a and b as a fraction in [0, 1]; 0 when a equals b.</summary>
    public static float InverseLerp(float a, float b, float value) =>
        a == b ? 0f : Clamp01((value - a) / (b - a));

    /// <summary><paramref name="t"/> wrapped into [0, <paramref name="length"/>], also for negative t.</summary>
    public static float Repeat(float t, float length) =>
        Clamp(t - (MathF.Floor(t / length) * length), 0f, length);

    /// <summary>The shortest signed turn in degrees, in (−180, 180], from <paramref name="current"/> to <paramref name="target"/>.</summary>
    public static float DeltaAngle(float current, float target)
    {
        var delta = Repeat(target - current, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    /// <summary>Whether two floats are equal within a relative tolerance of one millionth.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    /// <summary>
    /// Steps <paramref name="current"/> towards <paramref name="target"/> by <paramref name="maxDelta"/>,
    /// landing on the target when it is within the step. A negative step moves away.
    /// </summary>
    public static float MoveTowards(float current, float target, float maxDelta)
    {
        var difference = target - current;
        if (difference == 0f || (maxDelta >= 0f && MathF.Abs(difference) <= maxDelta))
        {
            return target;
        }

        return current + (difference > 0f ? maxDelta : -maxDelta);
    }

    // Turns a degree value into [0, 360); Repeat alone can return 360 itself after rounding.
    private static float WrapDegrees(float degrees)
    {
        var wrapped = Repeat(degrees, 360f);
        return wrapped >= 360f ? 0f : wrapped;
    }
}
