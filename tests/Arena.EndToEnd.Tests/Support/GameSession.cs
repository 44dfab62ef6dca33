using System.Numerics;
using Arena.Content;
using Arena.Engine;
using Arena.Engine.Container;
using Arena.Engine.Diagnostics;
using Arena.Engine.Diagnostics.CrashReporting;
using Arena.Engine.Hosting;
using Arena.Engine.Scenes;
using Arena.Engine.UI;

namespace Arena.EndToEnd.Tests.Support;

/// <summary>
/// The whole game on a headless host: real content and assets, both installers, the main scene.
/// Helpers speak the player's words: press play, tap a button, hold the stick.
/// </summary>
internal sealed class GameSession : IDisposable
{
    public static readonly Vector2 ScreenSize = new(1280, 720);

    private static readonly Lazy<ArenaContent> SharedContent = new(() => new ArenaContent());
    private readonly string _crashFolder;

    private GameSession(HeadlessHost host, MemoryLogSink log, string crashFolder, SceneProbeHolder probes)
    {
        Host = host;
        Log = log;
        _crashFolder = crashFolder;
        Probes = probes;
    }

    public HeadlessHost Host { get; }

    public MemoryLogSink Log { get; }

    /// <summary>The probes of the "Main" scenes loaded so far.</summary>
    public SceneProbeHolder Probes { get; }

    /// <summary>The running "Main".</summary>
    public SceneProbe Scene => Probes.Current ?? throw new InvalidOperationException("\"Main\" has not been loaded.");

    /// <summary>Boots the game over the repository's assets, or over <paramref name="assetsDirectory"/> when given.</summary>
    public static GameSession Start(int seed = 1, string? assetsDirectory = null, params Installer[] extraInstallers)
    {
        var log = new MemoryLogSink();
        var host = new HeadlessHost(new EngineOptions
        {
            Seed = seed,
            LogSinks = new ILogSink[] { log },
            AssetsDirectory = assetsDirectory ?? RepositoryPaths.Assets,
        });
        host.Input.SetScreenSize(ScreenSize);
        var crashFolder = Directory.CreateTempSubdirectory("ozzarn-e2e-").FullName;
        CrashReportingClient.Configure(host.Engine, new CrashReportingOptions { ReportDirectory = crashFolder, GameVersion = "e2e" });
        var probes = new SceneProbeHolder();
        SharedContent.Value.StartGame(host, [new SceneProbeInstaller(probes), .. extraInstallers]);
        var session = new GameSession(host, log, crashFolder, probes);
        session.RunSeconds(0.5f);
        return session;
    }

    public void RunFrames(int frames) => Host.RunFrames(frames);

    public void RunSeconds(float seconds) => Host.RunSeconds(seconds);

    public bool RunUntil(Func<bool> condition, float maxSeconds) =>
        Host.RunUntil(condition, (int)(maxSeconds * 60));

    /// <summary>The first live component of that type on an active object of the active scene, or null.</summary>
    public static T? Find<T>()
        where T : Component
    {
        var found = new List<T>();
        foreach (var root in Platform.Scenes.ActiveScene.RootObjects)
        {
            if (root.IsAlive())
            {
                root.GetComponentsInChildren(found);
            }
        }

        return found.Find(c => c.SceneObject.ActiveInHierarchy);
    }

    /// <summary>Taps the centre of a button's graphic, as a finger would.</summary>
    public void Tap(Button button)
    {
        var graphic = button.SceneObject.GetComponent<Graphic>()
            ?? throw new InvalidOperationException($"Button '{button.SceneObject.Name}' has no graphic to tap.");
        var rect = graphic.ScreenRect;
        Host.Input.TapPointer(new Vector2(rect.X + (rect.Width / 2), rect.Y + (rect.Height / 2)));
        RunFrames(3);
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(_crashFolder, recursive: true);
    }
}
