/*
 * Setup fills one host's scene and runs it in before BenchmarkDotNet times Frame, which advances
 * that same host by a fixed delta. State carries over between calls, so the spinners keep turning
 * and counting. Cleanup drops the subscriptions before the host that drives them.
 */
using Arena.Engine;
using Arena.Engine.Diagnostics;
using Arena.Engine.Hosting;
using Arena.Engine.Scenes;
using BenchmarkDotNet.Attributes;
using R3;

namespace Arena.Benchmarks;

/// <summary>
/// One headless frame with 200 updating components, an every-update subscription per component
/// and a pending wait: the steady-state cost of the loop itself. Expect 0 B allocated per frame.
/// </summary>
[MemoryDiagnoser]
public class FrameLoopBenchmarks
{
    private HeadlessHost _host = null!;
    private CompositeDisposable _subscriptions = null!;

    [Params(200)]
    public int Components { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(new EngineOptions { Seed = 1, LogSinks = new ILogSink[] { new MemoryLogSink() } });
        _subscriptions = new CompositeDisposable();
        for (var i = 0; i < Components; i++)
        {
            var spinner = Platform.CreateObject("spinner " + i).AddComponent<Spinner>();
            // Passing the spinner as state lets the lambda be static, so it captures nothing.
            _subscriptions.Add(Platform.EveryUpdate().Subscribe(spinner, static (_, s) => s.Ticks++));
        }

        // The condition never holds, so the wait stays pending through the measured frames; its
        // task is discarded because nothing could await its end.
        _ = Platform.Tasks.WaitUntil(static () => false);
        // Runs first-frame work outside the measurement.
        _host.RunFrames(10);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _subscriptions.Dispose();
        _host.Dispose();
    }

    [Benchmark]
    public void Frame() => _host.RunFrame(HeadlessHost.DefaultDelta);

    private sealed class Spinner : Component
    {
        public int Ticks { get; set; }

        protected override void Update() =>
            Transform.LocalRotation *= System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitY, 0.01f);
    }
}
