/*
 * Checks when tweens and delayed calls start, progress and finish, using a headless host whose
 * frame lengths the tests choose. Most tests stop one frame before the expected end, assert that
 * nothing has finished, then run the last frame and assert that it has. The rest look at the value
 * halfway, at where a tween takes its start value from, and at how the time scale affects a
 * delayed call.
 */
using Arena.Engine.Hosting;
using Arena.Engine.Loop;
using Arena.Engine.Tests.Support;
using Arena.Engine.Tweens;

namespace Arena.Engine.Tests.Tweens;

public sealed class TweenTimingTests
{
    [Theory]
    [InlineData(1f / 60f, 120)]
    [InlineData(0.02f, 100)] // 100 float steps of 0.02 sum to just under 2
    [InlineData(0.1f, 20)]
    [InlineData(0.25f, 8)]
    public void A_fill_tween_to_1_over_2_seconds_reaches_1_at_2_seconds_and_not_before(float delta, int frames)
    {
        using var host = TestHost.Create(out _);
        var image = Platform.CreateObject("cool-down").AddComponent<FakeImage>();
        var completions = 0;
        var tween = Platform.Tweens.Fill(image, 1f, 2f).OnComplete(() => completions++);

        // All but the last frame: at 0.25 s a frame, 7 frames make 1.75 s and the eighth reaches 2
        // s.
        host.RunFrames(frames - 1, delta);
        Assert.True(image.FillAmount < 1f);
        Assert.True(tween.IsActive);
        Assert.Equal(0, completions);

        host.RunFrame(delta);
        Assert.Equal(1f, image.FillAmount);
        Assert.False(tween.IsActive);
        Assert.Equal(1, completions);

        // Frames past the end must not fire the completion again.
        host.RunFrames(10, delta);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(Ease.OutQuad, 0.75f)] // the default
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    public void Halfway_through_the_value_follows_the_ease(Ease ease, float expected)
    {
        using var host = TestHost.Create(out _);
        var image = Platform.CreateObject("image").AddComponent<FakeImage>();
        var tween = Platform.Tweens.Fill(image, 1f, 2f);
        // The default case leaves the ease unset, so it tests the runner's default rather than an
        // explicit OutQuad. Halfway, OutQuad gives 1 - 0.5² = 0.75 and InQuad 0.5² = 0.25.
        if (ease != Ease.OutQuad)
        {
            tween.SetEase(ease);
        }

        host.RunFrames(10, 0.1f);

        Assert.Equal(expected, image.FillAmount, 4);
    }

    [Fact]
    public void A_tween_made_during_an_update_covers_only_the_time_after_it()
    {
        using var host = TestHost.Create(out _);
        var image = Platform.CreateObject("image").AddComponent<FakeImage>();
        var made = false;
        Tween tween = default;
        // The stage creates the tween from inside a running frame. If that frame's own 0.1 s
        // counted towards the 0.5 s, the tween would end in frame 7 instead of frame 8.
        host.Engine.AddStage(LoopPhase.UiEvents, new ActionStage(() =>
        {
            if (Platform.Time.FrameCount == 3 && !made)
            {
                made = true;
                tween = Platform.Tweens.Fill(image, 1f, 0.5f);
            }
        }));

        // Made in frame 3 at 0.3 s; frames 4 to 7 bring it to 0.7 s, frame 8 to its end at 0.8 s.
        host.RunFrames(7, 0.1f);
        Assert.True(tween.IsActive);

        host.RunFrame(0.1f);
        Assert.False(tween.IsActive);
        Assert.Equal(1f, image.FillAmount);
    }

    [Fact]
    public void A_scale_tween_starts_from_the_scale_when_it_begins_and_ends_on_the_target()
    {
        using var host = TestHost.Create(out _);
        var circle = Platform.CreateObject("circle").Transform;
        circle.LocalScale = new System.Numerics.Vector3(0.2f);
        Platform.Tweens.Scale(circle, System.Numerics.Vector3.One, 1f).SetEase(Ease.Linear);
        circle.LocalScale = new System.Numerics.Vector3(0.5f); // changed before the first frame: this is the start

        host.RunFrames(5, 0.1f);
        // Halfway from 0.5 to 1 is 0.75. A start captured when the tween was made, at 0.2, would
        // give 0.6 here.
        Assert.Equal(0.75f, circle.LocalScale.X, 4);

        host.RunFrames(5, 0.1f);
        Assert.Equal(System.Numerics.Vector3.One, circle.LocalScale);
    }

    [Fact]
    public void A_tween_begun_from_an_on_complete_callback_follows_on()
    {
        using var host = TestHost.Create(out _);
        var image = Platform.CreateObject("circle").AddComponent<FakeImage>();
        Platform.Tweens.Fill(image, 1f, 0.8f).OnComplete(() => Platform.Tweens.Fade(image, 0f, 0.2f));

        // The fill ends on frame 8 and its callback makes the fade. Alpha is still 1 then, because
        // the fade covers the time after that frame: two more frames make up its 0.2 s.
        host.RunFrames(8, 0.1f);
        Assert.Equal(1f, image.FillAmount);
        Assert.Equal(1f, image.Alpha);

        host.RunFrames(2, 0.1f);
        Assert.Equal(0f, image.Alpha);
    }

    [Theory]
    [InlineData(true, 0f, 20)] // unscaled: a time scale of 0 does not hold it back
    [InlineData(true, 0.5f, 20)]
    [InlineData(false, 0.5f, 40)]
    public void A_delayed_call_fires_after_its_seconds_of_its_own_time(bool ignoreTimeScale, float timeScale, int frames)
    {
        using var host = TestHost.Create(out _);
        Platform.Time.TimeScale = timeScale;
        var calls = 0;
        Platform.Tweens.DelayedCall(2f, () => calls++, ignoreTimeScale);

        // With scaled time at 0.5, a 0.1 s frame adds 0.05 s, so 2 s take 40 frames. Unscaled,
        // they take 20 whatever the time scale.
        host.RunFrames(frames - 1, 0.1f);
        Assert.Equal(0, calls);

        host.RunFrame(0.1f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_scaled_delayed_call_waits_while_time_is_stopped()
    {
        using var host = TestHost.Create(out _);
        Platform.Time.TimeScale = 0f;
        var calls = 0;
        Platform.Tweens.DelayedCall(0.1f, () => calls++);

        // 5 s of frames add up to zero scaled seconds, so even a 0.1 s delay does not run out.
        host.RunSeconds(5f, HeadlessHost.DefaultDelta);

        Assert.Equal(0, calls);
    }
}
