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

        host.RunFrames(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(240);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(200, Platform.Tweens.PlayingCount);
    }

    /// <summary>Fills, fades and punches itself in a loop, restarting from a cached callback.</summary>
    private sealed class Pulse : Component, IFillTarget, IAlphaTarget
    {
        private Action? _restart;

        public float FillAmount { get; set; }

        public float Alpha { get; set; }

        public void Restart()
        {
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
