using System.Numerics;
using Arena.Content;
using Arena.Engine;
using Arena.Engine.Diagnostics;
using Arena.Engine.Diagnostics.CrashReporting;
using Arena.Engine.Hosting;
using Arena.Engine.Scenes;
using Arena.Engine.UI;
using Arena.Game.UI.General.Windows.Start;
using BenchmarkDotNet.Attributes;

namespace Arena.Benchmarks;

/// <summary>
/// One headless frame of the whole game in the middle of a fight: every tree, system, tween and
/// the HUD, with the enemies of the first waves closing in on a hero who stands still. What it
/// allocates comes from spawns and warnings, not from the steady per-frame work.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(FramesPerIteration)]
public class FullFightBenchmarks
{
    // Forty seconds of fight per iteration: long enough to spawn and fight, short of a defeat.
    private const int FramesPerIteration = 60 * 40;
    private readonly Lazy<ArenaContent> _content = new(() => new ArenaContent());
    private HeadlessHost _host = null!;
    private string _crashFolder = null!;

    [IterationSetup]
    public void Setup()
    {
        _host = new HeadlessHost(new EngineOptions
        {
            Seed = 1,
            LogSinks = new ILogSink[] { new MemoryLogSink() },
            AssetsDirectory = FindAssets(),
        });
        _host.Input.SetScreenSize(new Vector2(1280, 720));
        _crashFolder = Directory.CreateTempSubdirectory("ozzarn-bench-").FullName;
        CrashReportingClient.Configure(_host.Engine, new CrashReportingOptions { ReportDirectory = _crashFolder, GameVersion = "bench" });
        _content.Value.StartGame(_host);
        _host.RunSeconds(0.5f);
        PressPlay();
        _host.RunSeconds(8f);
    }

    [IterationCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        Directory.Delete(_crashFolder, recursive: true);
    }

    [Benchmark]
    public void Frame() => _host.RunFrame(HeadlessHost.DefaultDelta);

    private void PressPlay()
    {
        var play = FindStartWindow()?.PlayButton.SceneObject.GetComponent<Graphic>()
            ?? throw new InvalidOperationException("The start window did not open.");
        var rect = play.ScreenRect;
        _host.Input.TapPointer(new Vector2(rect.X + (rect.Width / 2), rect.Y + (rect.Height / 2)));
        _host.RunFrames(3);
    }

    private static StartWindowMediator? FindStartWindow()
    {
        var found = new List<StartWindowMediator>();
        foreach (var root in Platform.Scenes.ActiveScene.RootObjects)
        {
            if (root.IsAlive())
            {
                root.GetComponentsInChildren(found);
            }
        }

        return found.Count > 0 ? found[0] : null;
    }

    private static string FindAssets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var assets = Path.Combine(dir.FullName, "assets", "manifest.json");
            if (File.Exists(Path.Combine(dir.FullName, "OzzarnArena.sln")) && File.Exists(assets))
            {
                return Path.GetDirectoryName(assets)!;
            }
        }

        throw new InvalidOperationException("The repository's assets folder was not found above " + AppContext.BaseDirectory);
    }
}
