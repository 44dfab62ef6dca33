using Arena.Engine;
using Arena.Engine.Diagnostics;
using Arena.Engine.Hosting;
using Arena.Engine.Scenes;
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.Effects;
using BenchmarkDotNet.Attributes;

namespace Arena.Benchmarks;

/// <summary>
/// One headless frame of a full effect table: eight effects refreshed every frame, eight that
/// register once every eight frames and so expire and take a slot anew, and a query per actor.
/// Expect 0 B allocated per frame.
/// </summary>
[MemoryDiagnoser]
public class ActorEffectsBenchmarks
{
    private readonly Transform[] _actors = new Transform[ActorEffects.BufferSize];
    private readonly SlowingEffectData[] _records = new SlowingEffectData[ActorEffects.BufferSize];
    private readonly List<SlowingEffectData> _found = new();
    private HeadlessHost _host = null!;
    private ActorEffects _effects = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(new EngineOptions { Seed = 1, LogSinks = new ILogSink[] { new MemoryLogSink() } });
        _effects = new ActorEffects();
        for (var i = 0; i < ActorEffects.BufferSize; i++)
        {
            _actors[i] = Platform.CreateObject("actor " + i).Transform;
            _records[i] = new SlowingEffectData(2f);
        }

        for (var i = 0; i < 30; i++)
        {
            Frame();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _effects.Dispose();
        _host.Dispose();
    }

    [Benchmark]
    public int Frame()
    {
        var occasional = Platform.Time.FrameCount % 8 == 0;
        var found = 0;
        for (var i = 0; i < ActorEffects.BufferSize; i++)
        {
            if (i < ActorEffects.BufferSize / 2 || occasional)
            {
                _effects.Register(_records[i], 1000 + i, _actors[i]);
            }

            if (_effects.TryGetEffect(_actors[i], _found))
            {
                found++;
            }
        }

        _host.RunFrame(HeadlessHost.DefaultDelta);
        return found;
    }
}
