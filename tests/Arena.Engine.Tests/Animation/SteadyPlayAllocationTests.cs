/*
 * Measures the managed memory allocated by a scene of running tweens and looping sprite
 * animations. The scene is built and warmed up before the measurement, so only the cost of steady
 * frames counts.
 */
using Arena.Engine.Animation;
using Arena.Engine.Rendering;
using Arena.Engine.Tests.Rendering;
using Arena.Engine.Tests.Support;
using Arena.Engine.Tests.Tweens;

namespace Arena.Engine.Tests.Animation;

public sealed class SteadyPlayAllocationTests
{
    [Fact]
    public void Two_hundred_live_tweens_and_fifty_animated_sprites_allocate_nothing_per_frame()
    {
        using var host = TestHost.Create(out _);
        var frames = Enumerable.Range(0, 6).Select(_ => TestSprites.Sprite()).ToArray();
        for (var i = 0; i < 50; i++)
        {
            var actor = Platform.CreateObject("skeleton");
            actor.AddComponent<SpriteRenderer>();
            actor.AddComponent<Animator>().AddState(new AnimatorState("Move", frames, frameRate: 12f));
        }

        for (var i = 0; i < 200; i++)
        {
            var image = Platform.CreateObject("image").AddComponent<FakeImage>();
            // The long duration keeps the tweens unfinished through both runs; the final count
            // confirms that 200 were really at work.
            Platform.Tweens.Fill(image, 1f, 1000f);
        }

        // One-time costs, such as compiling methods on first use, must fall before the first
        // reading.
        host.RunFrames(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(240);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(200, Platform.Tweens.PlayingCount);
    }
}
