using System.Numerics;

namespace Arena.Engine.Mathematics;

/// <summary>
/// The engine's shared random source, one per running host. The same seed gives the same
/// sequence on every machine (xoshiro128**, seeded through SplitMix64). No call allocates.
/// Main thread only.
/// </summary>
public sealed class EngineRandom
{
    private const float TwoPi = MathF.PI * 2f;
    private const float MaxValueBits = 16777215f;

    private uint _s0;
    private uint _s1;
    private uint _s2;
    private uint _s3;

    /// <summary>Starts the sequence that <paramref name="seed"/> selects.</summary>
    public EngineRandom(int seed)
    {
        // SplitMix64 is a bijection of its counter, so two outputs are never both zero and the
        // state is never the all-zero one xoshiro cannot leave.
        var state = (ulong)seed;
        var first = SplitMix64(ref state);
        var second = SplitMix64(ref state);
        _s0 = (uint)first;
        _s1 = (uint)(first >> 32);
        _s2 = (uint)second;
        _s3 = (uint)(second >> 32);
    }

    /// <summary>A uniform value in [0, 1], both ends included.</summary>
    public float Value => (NextUInt() >> 8) / MaxValueBits;

    /// <summary>A uniform point inside the unit circle (edge included).</summary>
    public Vector2 InsideUnitCircle
    {
        get
        {
            // The square root spreads points evenly over the area rather than crowding the centre.
            var radius = MathF.Sqrt(Value);
            var angle = Value * TwoPi;
            return new Vector2(radius * MathF.Cos(angle), radius * MathF.Sin(angle));
        }
    }

    /// <summary>A uniform direction of length 1.</summary>
    public Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            var angle = Value * TwoPi;
            var radius = MathF.Sqrt(MathF.Max(0f, 1f - (z * z)));
            return new Vector3(radius * MathF.Cos(angle), radius * MathF.Sin(angle), z);
        }
    }

    /// <summary>A uniform value between the bounds, both included.</summary>
    public float Range(float minInclusive, float maxInclusive)
    {
        var value = EngineMath.LerpUnclamped(minInclusive, maxInclusive, Value);

        // Rounding in the blend must not step outside the bounds.
        return minInclusive <= maxInclusive
            ? EngineMath.Clamp(value, minInclusive, maxInclusive)
            : EngineMath.Clamp(value, maxInclusive, minInclusive);
    }

    /// <summary>A uniform integer in [min, max); <paramref name="minInclusive"/> when max is not above min.</summary>
    public int Range(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive)
        {
            return minInclusive;
        }

        // Multiply-shift with rejection of the few low products that would bias small results.
        var range = (uint)((long)maxExclusive - minInclusive);
        var product = (ulong)NextUInt() * range;
        if ((uint)product < range)
        {
            var threshold = (uint.MaxValue - range + 1) % range;
            while ((uint)product < threshold)
            {
                product = (ulong)NextUInt() * range;
            }
        }

        return (int)(minInclusive + (long)(product >> 32));
    }

    private uint NextUInt()
    {
        var result = BitOperations.RotateLeft(_s1 * 5, 7) * 9;
        var shifted = _s1 << 9;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= shifted;
        _s3 = BitOperations.RotateLeft(_s3, 11);
        return result;
    }

    private static ulong SplitMix64(ref ulong state)
    {
        state += 0x9E3779B97F4A7C15UL;
        var z = state;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
