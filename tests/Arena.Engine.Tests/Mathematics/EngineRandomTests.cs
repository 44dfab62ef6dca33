/*
 * Tests EngineRandom for repeatability, range limits, rough evenness and freedom from allocation.
 * Seeds are fixed, so a statistical check gives the same outcome on each run instead of failing
 * now and then. Sequence records a mixed series of draws for comparing generators, and
 * DrawEverything touches every kind of draw for the allocation test.
 */
using System.Numerics;
using Arena.Engine.Mathematics;

namespace Arena.Engine.Tests.Mathematics;

public sealed class EngineRandomTests
{
    /// <summary>
    /// Large enough for averages to settle: the mean of 5000 even draws from 0 to 1 typically
    /// strays by about 0.004, far less than the 0.05 allowed.
    /// </summary>
    private const int Draws = 5000;

    [Fact]
    public void The_same_seed_replays_the_same_sequence_and_another_seed_does_not()
    {
        var first = Sequence(new EngineRandom(1234));
        var again = Sequence(new EngineRandom(1234));
        var other = Sequence(new EngineRandom(1235));

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void Value_stays_in_the_unit_range_and_spreads_over_it(int seed)
    {
        var random = new EngineRandom(seed);
        var sum = 0f;
        var low = false;
        var high = false;
        for (var i = 0; i < Draws; i++)
        {
            var value = random.Value;
            Assert.InRange(value, 0f, 1f);
            sum += value;
            // An average near 0.5 would also come from values bunched in the middle, so the two
            // flags require draws close to both ends.
            low |= value < 0.05f;
            high |= value > 0.95f;
        }

        Assert.InRange(sum / Draws, 0.45f, 0.55f);
        Assert.True(low && high, "values should reach both ends");
    }

    [Theory]
    [InlineData(-0.5f, 0.5f)]
    [InlineData(3f, 3f)]
    [InlineData(10f, 1000f)]
    public void Float_range_stays_within_both_bounds(float min, float max)
    {
        var random = new EngineRandom(99);
        // Both ends are accepted here, unlike the integer overload, and a range of 3 to 3 must
        // return exactly 3.
        for (var i = 0; i < Draws; i++)
        {
            Assert.InRange(random.Range(min, max), min, max);
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 5)]
    [InlineData(-3, 4)]
    public void Int_range_excludes_the_upper_bound_and_hits_every_value(int min, int maxExclusive)
    {
        var random = new EngineRandom(7);
        // One counter per possible value, shifted by the minimum: for -3 to 4 there are seven,
        // with -3 in slot 0 and 3 in slot 6. An empty slot at the end means that value was never
        // drawn.
        var hits = new int[maxExclusive - min];
        for (var i = 0; i < Draws; i++)
        {
            var value = random.Range(min, maxExclusive);
            Assert.InRange(value, min, maxExclusive - 1);
            hits[value - min]++;
        }

        Assert.All(hits, count => Assert.True(count > 0));
    }

    /// <summary>
    /// Covers an empty range and a reversed one. Both give 5 rather than an exception or a value
    /// below the minimum.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 2)]
    public void Int_range_without_room_returns_the_minimum(int min, int maxExclusive) =>
        Assert.Equal(min, new EngineRandom(1).Range(min, maxExclusive));

    /// <summary>
    /// The width of this range is 4294967295, which does not fit in an int, so it must be computed
    /// in a wider or unsigned type. Seeing both signs shows that neither half was lost.
    /// </summary>
    [Fact]
    public void Int_range_over_the_whole_integer_span_does_not_overflow()
    {
        var random = new EngineRandom(3);
        var negative = false;
        var positive = false;
        for (var i = 0; i < 100; i++)
        {
            var value = random.Range(int.MinValue, int.MaxValue);
            Assert.NotEqual(int.MaxValue, value);
            negative |= value < 0;
            positive |= value > 0;
        }

        Assert.True(negative && positive);
    }

    [Fact]
    public void Circle_points_lie_inside_and_sphere_points_on_the_surface_in_every_direction()
    {
        var random = new EngineRandom(42);
        var circleSum = Vector2.Zero;
        var sphereSum = Vector3.Zero;
        for (var i = 0; i < Draws; i++)
        {
            var inCircle = random.InsideUnitCircle;
            var onSphere = random.OnUnitSphere;
            Assert.True(inCircle.Length() <= 1f + 1e-6f);
            Assert.Equal(1f, onSphere.Length(), 4);
            circleSum += inCircle;
            sphereSum += onSphere;
        }

        // Evenly spread points cancel out, so their average lies near the origin. A missing side
        // or a favoured direction would pull it away.
        Assert.True((circleSum / Draws).Length() < 0.05f, "circle points should centre on the origin");
        Assert.True((sphereSum / Draws).Length() < 0.05f, "sphere points should cover every side");
    }

    [Fact]
    public void Drawing_allocates_nothing()
    {
        var random = new EngineRandom(5);
        // The first round runs before the baseline is read, so that one-time costs of the first
        // calls are not counted. Summing into sink keeps the results in use.
        var sink = DrawEverything(random);
        var before = GC.GetAllocatedBytesForCurrentThread();

        for (var i = 0; i < 1000; i++)
        {
            sink += DrawEverything(random);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(float.IsFinite(sink));
    }

    private static float DrawEverything(EngineRandom random) =>
        random.Value + random.Range(-1f, 1f) + random.Range(0, 10) + random.InsideUnitCircle.X + random.OnUnitSphere.Y;

    /// <summary>
    /// Interleaves four kinds of draw in a fixed order, so equal arrays show that each kind
    /// advances the generator identically. The loop writes four slots at a time, so the array
    /// length must stay a multiple of 4.
    /// </summary>
    private static float[] Sequence(EngineRandom random)
    {
        var values = new float[64];
        for (var i = 0; i < values.Length; i += 4)
        {
            values[i] = random.Value;
            values[i + 1] = random.Range(-10f, 10f);
            values[i + 2] = random.Range(0, 1000);
            values[i + 3] = random.OnUnitSphere.Z;
        }

        return values;
    }
}
