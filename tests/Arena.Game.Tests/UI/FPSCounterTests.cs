/*
 * Checks the number a frame counter writes to its text: the mean of the last 30 frame rates, with
 * empty slots counting as zero and the fraction cut. Each test creates a host first, since Counter
 * builds its object on the ambient platform, then runs frames of chosen length and reads the text.
 * Durations such as 1/32 s are exact in binary, which keeps the expected rates free of rounding.
 */
using Arena.Engine;
using Arena.Engine.UI;
using Arena.Game.Tests.Support;
using Arena.Game.UI.General;

namespace Arena.Game.Tests.UI;

public sealed class FPSCounterTests
{
    [Fact]
    public void At_32_frames_per_second_it_climbs_1_2_and_on_and_reads_32_from_the_30th_frame()
    {
        using var host = GameTestHost.Create(out _);
        var text = Counter();

        // Frame k has filled k of the 30 slots with 32: the mean is 32k / 30, cut.
        for (var frame = 1; frame <= 45; frame++)
        {
            host.RunFrame(0.03125f);
            // Integer division does the cut: frame 1 gives 32 / 30 = 1, frame 15 gives 16 and
            // frame 29 gives 928 / 30 = 30.
            var expected = frame >= 30 ? 32 : 32 * frame / 30;
            Assert.Equal(expected.ToString(), text.Value);
        }
    }

    /// <summary>
    /// The first case tells cutting from rounding: a mean of 59.99 must read 59, not 60.
    /// </summary>
    [Theory]
    [InlineData(1f / 59.99f, "59")]
    [InlineData(0.015625f, "64")]
    [InlineData(0.25f, "4")]
    [InlineData(0.000244140625f, "4096")]
    public void A_full_buffer_shows_its_mean_cut_towards_zero(float frameDuration, string expected)
    {
        Assert.Equal(expected, ReadingAfter(30, frameDuration));
    }

    [Fact]
    public void The_mean_is_taken_over_rates_so_one_slow_frame_counts_at_its_own_rate()
    {
        using var host = GameTestHost.Create(out _);
        var text = Counter();

        host.RunFrames(29, 0.03125f);
        host.RunFrame(0.0625f);

        // (29 × 32 + 16) / 30 = 31.47; a mean over durations would have given 30.97.
        Assert.Equal("31", text.Value);
    }

    [Fact]
    public void A_frame_without_duration_keeps_the_last_reading()
    {
        using var host = GameTestHost.Create(out _);
        var text = Counter();
        // A marker the counter would not write itself, so any write during the empty frame shows.
        text.Value = "--";

        host.RunFrame(0f);
        Assert.Equal("--", text.Value);

        host.RunFrames(30, 0.03125f);
        host.RunFrame(0f);
        Platform.Time.TimeScale = 0f;
        host.RunFrames(3, 0.03125f);
        Assert.Equal("32", text.Value);

        Platform.Time.TimeScale = 1f;
        // The buffer must still hold thirty rates of 32, giving (29 × 32 + 16) / 30 = 31. Had the
        // four empty frames been stored as zeros, the result would be 816 / 30 = 27.
        host.RunFrame(0.0625f);
        Assert.Equal("31", text.Value);
    }

    [Fact]
    public void A_reading_that_keeps_changing_allocates_nothing_even_at_rates_it_never_showed()
    {
        using var host = GameTestHost.Create(out _);
        var text = Counter();
        // One frame runs before the measurement, so that work done only on the first update is not
        // counted.
        host.RunFrame(0.002f);

        // One fast frame in seven against a 30-frame mean, above 300 where the runtime keeps no
        // ready-made digits: the reading climbs, then swings between two values.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 210; frame++)
        {
            // Rates of 1000 and 500: a full buffer holds four or five fast frames, so the reading
            // swings between 566 and 583.
            host.RunFrame(frame % 7 == 0 ? 0.001f : 0.002f);
        }

        // Taken before the assertions, which may allocate themselves.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.NotEqual("0", text.Value);
    }

    private static string ReadingAfter(int frames, float frameDuration)
    {
        using var host = GameTestHost.Create(out _);
        var text = Counter();
        host.RunFrames(frames, frameDuration);
        return text.Value;
    }

    private static Text Counter()
    {
        var counterObject = Platform.CreateObject("FPS");
        var text = counterObject.AddComponent<Text>();
        counterObject.AddComponent(new FPSCounter { FpsText = text });
        return text;
    }
}
