using System.Numerics;

namespace Arena.Engine.Mathematics;

public static partial class EngineMath
{
    private const float MinSmoothTime = 0.0001f;

    /// <summary>
    /// One step of a critically damped spring from <paramref name="current"/> towards
    /// <paramref name="target"/>, reaching it in roughly <paramref name="smoothTime"/> seconds.
    /// <paramref name="velocity"/> carries the spring's state between steps. Never overshoots:
    /// a step that would pass the target returns the target and zeroes the velocity.
    /// </summary>
    public static float SmoothDamp(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float deltaTime,
        float maxSpeed = float.PositiveInfinity)
    {
        smoothTime = MathF.Max(MinSmoothTime, smoothTime);
        var omega = 2f / smoothTime;
        var decay = Decay(omega * deltaTime);
        var maxChange = maxSpeed * smoothTime;
        var change = Clamp(current - target, -maxChange, maxChange);
        var temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * decay;
        var output = current - change + ((change + temp) * decay);
        if ((target - current) * (output - target) > 0f)
        {
            velocity = 0f;
            return target;
        }

        return output;
    }

    /// <summary>
    /// One step of a critically damped spring from <paramref name="current"/> towards
    /// <paramref name="target"/>, reaching it in roughly <paramref name="smoothTime"/> seconds.
    /// <paramref name="velocity"/> carries the spring's state between steps; the speed is limited
    /// to <paramref name="maxSpeed"/>. Never overshoots: a step that would pass the target returns
    /// the target and zeroes the velocity.
    /// </summary>
    public static Vector3 SmoothDamp(
        Vector3 current,
        Vector3 target,
        ref Vector3 velocity,
        float smoothTime,
        float deltaTime,
        float maxSpeed = float.PositiveInfinity)
    {
        smoothTime = MathF.Max(MinSmoothTime, smoothTime);
        var omega = 2f / smoothTime;
        var decay = Decay(omega * deltaTime);
        var maxChange = maxSpeed * smoothTime;
        var change = ClampMagnitude(current - target, maxChange);
        var temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * decay;
        var output = current - change + ((change + temp) * decay);
        if (Vector3.Dot(target - current, output - target) > 0f)
        {
            velocity = Vector3.Zero;
            return target;
        }

        return output;
    }

    // A cheap fit of e^-x, good for the x a frame step produces.
    private static float Decay(float x) => 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
}
