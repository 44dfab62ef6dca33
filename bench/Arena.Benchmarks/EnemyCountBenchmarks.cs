using System.Numerics;
using Arena.Content;
using Arena.Engine;
using Arena.Engine.Diagnostics;
using Arena.Engine.Diagnostics.CrashReporting;
using Arena.Engine.Hosting;
using Arena.Engine.Scenes;
using Arena.Engine.UI;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.UI.General.Windows.Start;
using BenchmarkDotNet.Attributes;

namespace Arena.Benchmarks;

/// <summary>
/// One headless frame of the fight with a chosen number of extra skeletons, spawned through the
/// game's own enemy factory in a ring around the hero, who is kept alive so the fight goes on.
/// Shows how the logic grows with the enemy count and what a steady frame allocates. The extras are
/// of the first four kinds: the fifth blocks damage through the shared 16-slot effect table, and
/// more than sixteen of them at once overflow it, each refused registration throwing every tick.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(FramesPerIteration)]
public class EnemyCountBenchmarks
{
    // Ten seconds of fight per iteration, after the ring has closed in.
    private const int FramesPerIteration = 60 * 10;
    private readonly Lazy<ArenaContent> _content = new(() => new ArenaContent());
    private HeadlessHost _host = null!;
    private Hero _hero = null!;
    private string _crashFolder = null!;

    [Params(5, 30, 100, 300)]
    public int Enemies { get; set; }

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
        var holder = new EnemyCountProbeHolder();
        _content.Value.StartGame(_host, holder);
        _host.RunSeconds(0.5f);
        PressPlay();
        _host.RunSeconds(2f);
        var probe = holder.Current ?? throw new InvalidOperationException("The main scene did not start.");
        _hero = probe.Hero.Hero.CurrentValue ?? throw new InvalidOperationException("The hero did not spawn.");
        var centre = _hero.Mediator.Transform.Position;
        for (var i = 0; i < Enemies; i++)
        {
            var angle = i * 2.399963f;
            var radius = 3f + (i % 7);
            var position = centre + new Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius);
            _ = probe.Enemies.SpawnAsync((EnemyType)(i % 4), position);
        }

        RunKeepingHeroAlive(60 * 3);
    }

    [IterationCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        Directory.Delete(_crashFolder, recursive: true);
    }

    [Benchmark]
    public void Frame()
    {
        KeepHeroAlive();
        _host.RunFrame(HeadlessHost.DefaultDelta);
    }

    private void RunKeepingHeroAlive(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Frame();
        }
    }

    private void KeepHeroAlive()
    {
        var health = _hero.HealthContainer;
        health.CurrentHealth.Value = health.MaxHealth;
    }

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
