/*
 * Checks how a sequence chains pauses and tweens on one timeline, and how it ends: by completing,
 * by being killed or by losing a tween's target. Several tests build the same 5 s sequence through
 * ShowRow and step a headless host to a chosen time. They then read the row's alpha, the
 * sequence's active state or the completion callbacks.
 */
using Arena.Engine.Tests.Support;
using Arena.Engine.Tweens;

namespace Arena.Engine.Tests.Tweens;

public sealed class SequenceTests
{
    // Pause 1 s, fade in over 1 s, pause 2 s, fade out over 1 s: invisible, in, shown, out, invisible.
    [Theory]
    [InlineData(10, 0f)]
    [InlineData(15, 0.75f)] // halfway through the fade in: the tween's own quadratic ease-out
    [InlineData(20, 1f)]
    [InlineData(40, 1f)]
    [InlineData(45, 0.25f)]
    [InlineData(50, 0f)]
    public void A_sequence_of_pauses_and_tweens_plays_them_one_after_another(int frames, float alpha)
    {
        using var host = TestHost.Create(out _);
        var row = Platform.CreateObject("row").AddComponent<FakeImage>();
        ShowRow(row);

        host.RunFrames(frames, 0.1f);

        Assert.Equal(alpha, row.Alpha, 4);
    }

    [Fact]
    public void A_sequence_of_pause_1_tween_1_pause_2_tween_1_ends_at_5_seconds()
    {
        using var host = TestHost.Create(out _);
        var row = Platform.CreateObject("row").AddComponent<FakeImage>();
        var completions = 0;
        var sequence = ShowRow(row).OnComplete(() => completions++);
        Assert.Equal(5f, sequence.Duration, 5);

        // After 299 frames the sequence is one frame short of its 1 + 1 + 2 + 1 = 5 s. The next
        // 1/60 s must end it, complete it exactly once and leave alpha at exactly 0.
        host.RunFrames(299);
        Assert.True(sequence.IsActive);
        Assert.Equal(0, completions);

        host.RunFrame(1f / 60f);
        Assert.False(sequence.IsActive);
        Assert.Equal(1, completions);
        Assert.Equal(0f, row.Alpha);
    }

    [Fact]
    public void Tweens_inside_a_sequence_complete_in_order_even_when_a_long_frame_skips_past_them()
    {
        using var host = TestHost.Create(out _);
        var order = new List<string>();
        var sequence = Platform.Tweens.Sequence()
            .Append(Platform.Tweens.Float(0f, 1f, 0.1f, _ => { }).OnComplete(() => order.Add("first")))
            .AppendInterval(0.05f)
            .Append(Platform.Tweens.Float(0f, 1f, 0.1f, _ => { }).OnComplete(() => order.Add("second")))
            .OnComplete(() => order.Add("sequence"));

        // The parts last 0.1 + 0.05 + 0.1 = 0.25 s, so this single frame passes them all.
        // Callbacks must still run in timeline order, with the sequence's own last.
        host.RunFrame(0.3f);

        Assert.Equal(new[] { "first", "second", "sequence" }, order);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Killing_a_sequence_stops_it_and_its_tweens_where_they_are()
    {
        using var host = TestHost.Create(out _);
        var row = Platform.CreateObject("row").AddComponent<FakeImage>();
        var sequence = ShowRow(row);
        // 1.5 s is halfway through the fade in, where the ease-out gives 1 - 0.5² = 0.75. The 40
        // frames after the kill would carry a live sequence past its end and bring alpha to 0.
        host.RunFrames(15, 0.1f);

        sequence.Kill();
        host.RunFrames(40, 0.1f);

        Assert.Equal(0.75f, row.Alpha, 4);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void A_sequence_whose_tween_target_was_destroyed_stops_quietly()
    {
        using var host = TestHost.Create(out var log);
        var outline = Platform.CreateObject("outline").AddComponent<FakeImage>();
        var sequence = Platform.Tweens.Sequence().AppendInterval(0.5f).Append(Platform.Tweens.Fade(outline, 0f, 1f));
        // At 0.2 s the sequence is still in its 0.5 s pause, so the target is destroyed before the
        // fade has written anything and alpha keeps its initial 1.
        host.RunFrames(2, 0.1f);

        Platform.Destroy(outline.SceneObject);
        host.RunFrames(20, 0.1f);

        Assert.False(sequence.IsActive);
        Assert.Equal(1f, outline.Alpha);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_sequence_cannot_take_a_tween_that_already_runs_or_grow_once_playing()
    {
        using var host = TestHost.Create(out _);
        var running = Platform.Tweens.Float(0f, 1f, 5f, _ => { });
        var sequence = Platform.Tweens.Sequence().AppendInterval(1f);
        // One frame sets both the float tween and the sequence going; the two refusals below
        // depend on that.
        host.RunFrame(0.1f);

        Assert.Throws<InvalidOperationException>(() => Platform.Tweens.Sequence().Append(running));
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1f));
    }

    /// <summary>
    /// Builds the 5 s timeline the tests share and returns its handle, so a caller can add a
    /// callback or kill it. Alpha is set to 0 first because a FakeImage starts at 1 and the opening
    /// pause writes nothing.
    /// </summary>
    private static Sequence ShowRow(FakeImage row)
    {
        row.Alpha = 0f;
        var tweens = Platform.Tweens;
        return tweens.Sequence()
            .AppendInterval(1f)
            .Append(tweens.Float(0f, 1f, 1f, a => row.Alpha = a))
            .AppendInterval(2f)
            .Append(tweens.Float(1f, 0f, 1f, a => row.Alpha = a));
    }
}
