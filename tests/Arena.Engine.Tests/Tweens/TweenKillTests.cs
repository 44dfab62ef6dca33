/*
 * Checks the ways a tween stops before its end: killed by handle or by target, its target or owner
 * destroyed, or its setter throwing. The tests advance a headless host partway, stop the tween,
 * then run more frames to show that the value no longer moves and no completion fires. They also
 * cover handles that outlive their tween and the one-time setup of the runner, whose safe mode
 * decides whether a destroyed target is logged.
 */
using Arena.Engine.Tests.Support;
using Arena.Engine.Tweens;

namespace Arena.Engine.Tests.Tweens;

public sealed class TweenKillTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_killed_tween_leaves_its_value_where_it_was(bool byTarget)
    {
        using var host = TestHost.Create(out _);
        var image = Platform.CreateObject("cool-down").AddComponent<FakeImage>();
        var completions = 0;
        var tween = Platform.Tweens.Fill(image, 1f, 2f).OnComplete(() => completions++);
        host.RunFrames(10, 0.1f);
        var reached = image.FillAmount;

        if (byTarget)
        {
            // Kill by target returns how many tweens it stopped; this image has one.
            Assert.Equal(1, Platform.Tweens.Kill(image));
        }
        else
        {
            tween.Kill();
        }

        host.RunFrames(30, 0.1f);
        // 1 s of the 2 s fill under the default ease-out gives 1 - 0.5² = 0.75. The 30 further
        // frames would have completed a live tween.
        Assert.Equal(0.75f, reached, 4);
        Assert.Equal(reached, image.FillAmount);
        Assert.False(tween.IsActive);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void Killing_by_target_restarts_a_cool_down_and_spares_other_targets()
    {
        using var host = TestHost.Create(out _);
        var attack = Platform.CreateObject("attack").AddComponent<FakeImage>();
        var strafe = Platform.CreateObject("strafe").AddComponent<FakeImage>();
        Platform.Tweens.Fill(attack, 1f, 2f);
        Platform.Tweens.Fill(strafe, 1f, 2f);
        host.RunFrames(10, 0.1f);

        // The old fill has to go before the new one starts, or both would write the same
        // FillAmount. The new one is at 1 of 2 s when checked, giving 0.75, while the untouched
        // strafe fill has had its full 2 s.
        Platform.Tweens.Kill(attack);
        attack.FillAmount = 0f;
        Platform.Tweens.Fill(attack, 1f, 2f);
        host.RunFrames(10, 0.1f);

        Assert.Equal(0.75f, attack.FillAmount, 4); // only the new tween writes it
        Assert.Equal(1f, strafe.FillAmount);
    }

    [Fact]
    public void A_handle_kept_after_its_tween_ended_does_not_reach_the_tween_reusing_it()
    {
        using var host = TestHost.Create(out _);
        var image = Platform.CreateObject("image").AddComponent<FakeImage>();
        var first = Platform.Tweens.Fill(image, 1f, 0.1f);
        host.RunFrames(2, 0.1f);

        image.FillAmount = 0f;
        var second = Platform.Tweens.Fill(image, 1f, 1f);
        // The first tween ended within the two frames above, so its handle is stale. Kill and
        // OnComplete through it must do nothing: a kill that got through would leave the second
        // fill short of 1, and the callback would throw on completion.
        first.Kill();
        first.OnComplete(() => throw new InvalidOperationException("stale handle reached a new tween"));
        host.RunFrames(10, 0.1f);

        Assert.False(first.IsActive);
        Assert.False(second.IsActive);
        Assert.Equal(1f, image.FillAmount);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_tween_of_a_destroyed_object_stops_quietly_in_safe_mode(bool safeMode, int errors)
    {
        using var host = TestHost.Create(out var log);
        // Init comes before any tween is made, since the first call fixes the mode and later ones
        // are ignored.
        Platform.Tweens.Init(safeMode);
        var pip = Platform.CreateObject("pip");
        var front = pip.AddComponent<FakeImage>();
        var completions = 0;
        var fade = Platform.Tweens.Fade(front, 0f, 0.5f).OnComplete(() => completions++);
        var punch = Platform.Tweens.PunchScale(pip.Transform, new System.Numerics.Vector3(1.2f), 0.5f, 10, 1f);
        host.RunFrames(2, 0.1f);
        var alpha = front.Alpha;

        Platform.Destroy(pip);
        host.RunFrames(10, 0.1f);

        Assert.False(fade.IsActive);
        Assert.False(punch.IsActive);
        Assert.Equal(alpha, front.Alpha);
        Assert.Equal(0, completions);
        // With safe mode off, the fade and the punch each log one error, 2 in all; with it on,
        // none. Both tweens stop in either mode, without completing.
        Assert.Equal(errors * 2, log.Errors.Count());
    }

    [Fact]
    public void A_float_tween_tied_to_an_owner_stops_with_it()
    {
        using var host = TestHost.Create(out var log);
        var owner = Platform.CreateObject("camera state");
        var speed = 0f;
        // A float tween knows just its setter, not what the value belongs to. SetOwner ties its
        // life to an object, so destroying that object ends it without an error.
        var tween = Platform.Tweens.Float(0f, 20f, 2f, v => speed = v).SetOwner(owner);
        host.RunFrames(5, 0.1f);

        Platform.Destroy(owner);
        var reached = speed;
        host.RunFrames(5, 0.1f);

        Assert.False(tween.IsActive);
        Assert.Equal(reached, speed);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_failing_setter_is_reported_and_stops_only_its_own_tween()
    {
        using var host = TestHost.Create(out var log);
        var image = Platform.CreateObject("image").AddComponent<FakeImage>();
        // This setter throws as soon as it is called. The error must be logged rather than leave
        // RunFrames, and the healthy fill must still get its whole second.
        var broken = Platform.Tweens.Float(0f, 1f, 1f, _ => throw new InvalidOperationException("setter failed"));
        var healthy = Platform.Tweens.Fill(image, 1f, 1f);

        host.RunFrames(10, 0.1f);

        Assert.False(broken.IsActive);
        Assert.Equal(1f, image.FillAmount);
        Assert.False(healthy.IsActive);
        Assert.Contains(log.Errors, e => e.Contains("setter failed", StringComparison.Ordinal));
    }

    [Fact]
    public void Init_sets_the_runner_up_once()
    {
        using var host = TestHost.Create(out _);

        var first = Platform.Tweens.Init(safeMode: false);
        // The second call returns the existing runner and ignores its argument, so SafeMode stays
        // false.
        var second = Platform.Tweens.Init(safeMode: true);

        Assert.Same(first, second);
        Assert.False(second.SafeMode);
        Assert.Equal(Ease.OutQuad, second.DefaultEase);
    }
}
