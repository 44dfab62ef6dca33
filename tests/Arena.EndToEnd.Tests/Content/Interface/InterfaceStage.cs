using System.Numerics;
using Arena.Content.Interface;
using Arena.Content.Sprites;
using Arena.Engine;
using Arena.Engine.Diagnostics;
using Arena.Engine.Hosting;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;

namespace Arena.EndToEnd.Tests.Content.Interface;

/// <summary>
/// A headless host of a chosen screen size with the interface templates registered, as the game
/// registers them. The templates are drawn once for the test run; hosts run one at a time.
/// </summary>
internal sealed class InterfaceStage : IDisposable
{
    private static readonly Lazy<InterfaceTemplates> SharedTemplates = new(() => new InterfaceTemplates(new SpriteLibrary()));

    private InterfaceStage(HeadlessHost host, MemoryLogSink log)
    {
        Host = host;
        Log = log;
    }

    public static InterfaceTemplates Templates => SharedTemplates.Value;

    public HeadlessHost Host { get; }

    public MemoryLogSink Log { get; }

    /// <summary>The window parent the game spawns windows under: a bare object.</summary>
    public Transform WindowParent { get; private set; } = null!;

    public static InterfaceStage Start(Vector2 screen)
    {
        var log = new MemoryLogSink();
        var host = new HeadlessHost(new EngineOptions
        {
            Seed = 1,
            LogSinks = new ILogSink[] { log },
            AssetsDirectory = Path.Combine(Path.GetTempPath(), "ozzarn-no-assets"),
        });
        host.Input.SetScreenSize(screen);
        Templates.RegisterWith(Platform.Assets);

        // The input stage reports the screen size to the UI from the first frame on.
        host.RunFrame(HeadlessHost.DefaultDelta);
        return new InterfaceStage(host, log) { WindowParent = Platform.CreateObject("UI - Window").Transform };
    }

    /// <summary>Loads a template through the catalogue, as the game does, and spawns it under the window parent.</summary>
    public SceneObject Spawn(string key)
    {
        var handle = Platform.Assets.LoadAsync(key, typeof(Template));
        Host.RunFrame(HeadlessHost.DefaultDelta);
        Assert.True(handle.IsDone, key);
        var copy = Platform.Instantiate((Template)handle.Result!, WindowParent);
        Host.RunFrame(HeadlessHost.DefaultDelta);
        return copy;
    }

    /// <summary>Touches the screen with finger <paramref name="id"/> and lets the event system see it.</summary>
    public void Touch(int id, Vector2 point)
    {
        Host.Input.BeginTouch(id, point);
        Host.RunFrame(HeadlessHost.DefaultDelta);
    }

    /// <summary>Lifts finger <paramref name="id"/> and lets the release go through.</summary>
    public void Lift(int id)
    {
        Host.Input.EndTouch(id);
        Host.RunFrames(2);
    }

    /// <summary>Taps the middle of an element as a finger would: down, a frame, up.</summary>
    public void Tap(ScreenRect rect, int id = 1)
    {
        Touch(id, Centre(rect));
        Lift(id);
    }

    public static Vector2 Centre(ScreenRect rect) => new(rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f));

    public void Dispose() => Host.Dispose();
}
