/*
 * Measures that running tweens allocates no managed memory once the runner is warm. One test loops
 * sequences that restart themselves, the other starts scales and fades from a reserve made in
 * advance. Both run some frames first, then compare the thread's allocated byte count before and
 * after the measured stretch.
 */
using Arena.Engine.Scenes;
using Arena.Engine.Tests.Support;
using Arena.Engine.Tweens;

namespace Arena.Engine.Tests.Tweens;

public sealed class TweenAllocationTests
{
    [Fact]
    public void Two_hundred_tweens_that_keep_restarting_allocate_nothing_per_frame()
    {
        using var host = TestHost.Create(out _);
        for (var i = 0; i < 200; i++)
        {
            Platform.CreateObject("pulse").AddComponent<Pulse>().Restart();
        }

        // A Pulse cycle lasts 0.2 + 0.05 + 0.1 + 0.1 = 0.45 s, so the warm-up includes restarts
        // and their first-time allocations stay out of the count.
        host.RunFrames(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(240);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // A sequence counts as one playing item, whatever it contains: 200 pulses give 200.
        Assert.Equal(200, Platform.Tweens.PlayingCount);
    }

    [Fact]
    public void Scales_and_fades_kept_ahead_play_that_many_at_once_without_making_any()
    {
        using var host = TestHost.Create(out _);
        var targets = new Fader[40];
        for (var i = 0; i < targets.Length; i++)
        {
            targets[i] = Platform.CreateObject("fader").AddComponent<Fader>();
        }

        Platform.Tweens.KeepScalesAndFades(targets.Length, targets.Length);
        // Asking for a smaller reserve must not shrink the one already kept, or the 40 scales and
        // 40 fades below would have to allocate.
        Platform.Tweens.KeepScalesAndFades(targets.Length / 2, 0);
        host.RunFrames(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var target in targets)
        {
            Platform.Tweens.Scale(target.Transform, System.Numerics.Vector3.One * 2f, 0.5f);
            Platform.Tweens.Fade(target, 0f, 0.5f);
        }

        host.RunFrames(60);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(0f, targets[^1].Alpha);
        Assert.Equal(2f, targets[^1].Transform.LocalScale.X, 1e-5f);
    }

    private sealed class Fader : Component, IAlphaTarget
    {
        public float Alpha { get; set; } = 1f;
    }

    /// <summary>Fills, fades and punches itself in a loop, restarting from a cached callback.</summary>
    private sealed class Pulse : Component, IFillTarget, IAlphaTarget
    {
        private Action? _restart;

        public float FillAmount { get; set; }

        public float Alpha { get; set; }

        public void Restart()
        {
            // Converting a method to a delegate allocates a new object, so it is made once and
            // reused; otherwise each restart would show up in the measured bytes.
            _restart ??= Restart;
            FillAmount = 0f;
            var tweens = Platform.Tweens;
            var sequence = tweens.Sequence()
                .Append(tweens.Fill(this, 1f, 0.2f))
                .AppendInterval(0.05f)
                .Append(tweens.Fade(this, 0f, 0.1f))
                .Append(tweens.PunchScale(Transform, System.Numerics.Vector3.One, 0.1f, 10, 1f));
            sequence.OnComplete(_restart);
        }
    }
}
