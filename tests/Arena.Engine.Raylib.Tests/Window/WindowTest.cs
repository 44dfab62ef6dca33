using Arena.Engine.Raylib.Tests.Window.Demo;
using Arena.Engine.Diagnostics;
using Arena.Engine.Hosting;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Tests.Window;

/// <summary>
/// A real window showing the demo scene, for tests that need a display: without one (DISPLAY unset)
/// they skip. Each test opens its own window on its own thread and closes it when disposed.
/// </summary>
internal sealed class WindowTest : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ozzarn-window-").FullName;

    private WindowTest()
    {
        Log = new MemoryLogSink();
        Host = new RaylibHost(
            new EngineOptions { Seed = 1, LogSinks = [Log], AssetsDirectory = _folder },
            new RaylibWindowOptions { VSync = false });
        Scene = DemoScene.Start(Host);
    }

    public RaylibHost Host { get; }

    public MemoryLogSink Log { get; }

    public DemoScene Scene { get; }

    public static WindowTest Open()
    {
        Skip.If(
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "No display (DISPLAY is unset): window tests run under xvfb-run, as tools/test.sh does.");
        return new WindowTest();
    }

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.RunWindowFrame();
        }
    }

    /// <summary>Runs frames until the condition holds; false if it did not within the limit.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 300)
    {
        for (var i = 0; i < maxFrames && !condition(); i++)
        {
            Host.RunWindowFrame();
        }

        return condition();
    }

    /// <summary>Draws one more frame, saves it and reads it back.</summary>
    public Frame Capture(string name)
    {
        var path = Path.Combine(_folder, name);
        Host.SaveNextFrame(path);
        Host.RunWindowFrame();
        Assert.True(Host.LastScreenshotSaved, $"The screenshot {path} was not saved.");
        return new Frame(path, RL.LoadImage(path));
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>A saved frame and its pixels.</summary>
    public sealed class Frame(string path, Image image) : IDisposable
    {
        public string Path { get; } = path;

        public int Width => image.Width;

        public int Height => image.Height;

        public Color this[float x, float y] => RL.GetImageColor(image, (int)x, (int)y);

        public void Dispose() => RL.UnloadImage(image);
    }
}
