using Arena.Benchmarks.Speed;
using Arena.Content;
using Arena.Engine.Diagnostics;
using Arena.Engine.Hosting;
using BenchmarkDotNet.Attributes;

namespace Arena.Benchmarks;

/// <summary>
/// One headless frame of the whole game in the middle of a fight: 30 enemies spawned through the
/// game's enemy factory closing on a hero who runs round the arena with the HUD stick, with every tree,
/// system, tween and the HUD. The hero is healed before each frame so the fight never ends.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(FramesPerIteration)]
public class FullFightBenchmarks
{
    private const int FramesPerIteration = 60 * 10;
    private readonly Lazy<ArenaContent> _content = new(() => new ArenaContent());
    private HeadlessHost _host = null!;
    private MidFightGame _game = null!;
    private string _crashFolder = null!;

    [IterationSetup]
    public void Setup()
    {
        _host = new HeadlessHost(SpeedEngine.Options(new MemoryLogSink()));
        _host.Input.SetScreenSize(new System.Numerics.Vector2(1280, 720));
        _crashFolder = SpeedEngine.ConfigureCrashReports(_host);
        _game = new MidFightGame(_host, _host.Input, () => _host.RunFrame(HeadlessHost.DefaultDelta));
        _game.Start(_content.Value);
        _game.FillTo(SpeedEngine.FightCount);
        _game.RunFrames(120);
    }

    [IterationCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        Directory.Delete(_crashFolder, recursive: true);
    }

    [Benchmark]
    public void Frame() => _game.Step();
}
