/*
 * Measures the time and managed allocation of one engine frame on a headless host. Setup fills the
 * scene, Frame then advances that same host once per call, and Cleanup disposes it. State carries
 * over between frames, so the tween load has to renew itself: each CoolDown starts a new fill when
 * its last one completes.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Animation;
using Arena.Engine.Diagnostics;
using Arena.Engine.Hosting;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Engine.Tweens;
using BenchmarkDotNet.Attributes;

namespace Arena.Benchmarks;

/// <summary>
/// One headless frame with 200 live tweens (fills that restart on completion, so the pool is in play)
/// and 50 animated sprites. Expect 0 B allocated per frame.
/// </summary>
[MemoryDiagnoser]
public class TweenAndAnimationBenchmarks
{
    private HeadlessHost _host = null!;

    [Params(200)]
    public int Tweens { get; set; }

    [Params(50)]
    public int AnimatedSprites { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(new EngineOptions { Seed = 1, LogSinks = new ILogSink[] { new MemoryLogSink() } });
        var texture = new Texture2D(16, 16, new byte[16 * 16 * 4]);
        // Six frames at 12 per second take 0.5 s to play through; all of them share one texture.
        var frames = new Sprite[6];
        for (var i = 0; i < frames.Length; i++)
        {
            frames[i] = new Sprite(texture, new Vector2(0.5f, 0f), 16f);
        }

        for (var i = 0; i < AnimatedSprites; i++)
        {
            var actor = Platform.CreateObject("skeleton " + i);
            actor.AddComponent<SpriteRenderer>();
            actor.AddComponent<Animator>().AddState(new AnimatorState("Move", frames, frameRate: 12f));
        }

        for (var i = 0; i < Tweens; i++)
        {
            Platform.CreateObject("cool-down " + i).AddComponent<CoolDown>().Restart();
        }

        // These frames run outside the measurement, which keeps one-off start-up costs out of
        // Frame's figures.
        _host.RunFrames(120);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Frame() => _host.RunFrame(HeadlessHost.DefaultDelta);

    private sealed class CoolDown : Component, IFillTarget
    {
        private Action? _restart;

        public float FillAmount { get; set; }

        public void Restart()
        {
            // Converting a method group to a delegate allocates, so one delegate is kept per
            // component; a new one on each restart would show in the allocation figure.
            _restart ??= Restart;
            FillAmount = 0f;
            Platform.Tweens.Fill(this, 1f, 0.5f).OnComplete(_restart);
        }
    }
}
