/*
 * Checks that a warmed-up frame loop allocates no managed memory on the calling thread while 200
 * components tick through Update, LateUpdate and two stream subscriptions each, and one task wait
 * stays pending throughout.
 */
using Arena.Engine.Scenes;
using Arena.Engine.Tests.Support;
using R3;

namespace Arena.Engine.Tests.Loop;

public sealed class SteadyStateAllocationTests
{
    [Fact]
    public void A_frame_of_updating_components_streams_and_waits_allocates_nothing()
    {
        using var host = TestHost.Create(out _);
        using var subscriptions = new CompositeDisposable();
        for (var i = 0; i < 200; i++)
        {
            var spinner = Platform.CreateObject("spinner").AddComponent<Spinner>();
            subscriptions.Add(Platform.EveryUpdate().Subscribe(spinner, static (_, s) => s.Ticks++));
            subscriptions.Add(Platform.EveryFixedUpdate().Subscribe(spinner, static (_, s) => s.Ticks++));
        }

        _ = Platform.Tasks.WaitUntil(static () => false);
        // These thirty frames come before the first reading so that one-time costs, such as JIT
        // compilation and growing buffers, fall outside the measured 120.
        host.RunFrames(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    private sealed class Spinner : Component
    {
        public int Ticks { get; set; }

        protected override void Update() => Ticks++;

        protected override void LateUpdate() => Ticks++;
    }
}
