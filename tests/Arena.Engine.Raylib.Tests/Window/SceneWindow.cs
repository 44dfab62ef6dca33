using Arena.Engine.Diagnostics;
using Arena.Engine.Hosting;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Tests.Window;

/// <summary>
/// A real 1280×720 window showing a scene the test builds, for tests that need a display: without
/// one (DISPLAY unset) they skip. Closed when disposed.
/// </summary>
internal sealed class SceneWindow : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ozzarn-scene-window-").FullName;

    private SceneWindow(Action build)
    {
        Host = new RaylibHost(
            new EngineOptions { Seed = 1, LogSinks = [Log], AssetsDirectory = _folder },
            new RaylibWindowOptions { Width = 1280, Height = 720, VSync = false });
        Platform.Scenes.Register("Test", new PlainScene(build));
        Platform.Scenes.LoadSceneNow("Test");
    }

    public RaylibHost Host { get; }

    public MemoryLogSink Log { get; } = new();

    public static SceneWindow Open(Action build)
    {
        Skip.If(
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "No display (DISPLAY is unset): window tests run under xvfb-run, as tools/test.sh does.");
        return new SceneWindow(build);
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

    /// <summary>Draws one more frame and returns its pixels.</summary>
    public Picture Capture(string name)
    {
        var path = Path.Combine(_folder, name);
        Host.SaveNextFrame(path);
        Host.RunWindowFrame();
        Assert.True(Host.LastScreenshotSaved, $"The screenshot {path} was not saved.");
        return new Picture(RL.LoadImage(path));
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>A saved frame's pixels.</summary>
    public sealed class Picture(Image image) : IDisposable
    {
        public int Width => image.Width;

        public int Height => image.Height;

        public Color this[int x, int y] => RL.GetImageColor(image, x, y);

        /// <summary>How many pixels of the run through (x, y) along one axis are near that pixel's colour.</summary>
        public int RunLength(int x, int y, bool horizontal)
        {
            var colour = this[x, y];
            var length = 1;
            foreach (var step in new[] { -1, 1 })
            {
                for (var i = step; ; i += step)
                {
                    var (px, py) = horizontal ? (x + i, y) : (x, y + i);
                    if (px < 0 || py < 0 || px >= Width || py >= Height || !Near(this[px, py], colour, 8))
                    {
                        break;
                    }

                    length++;
                }
            }

            return length;
        }

        public void Dispose() => RL.UnloadImage(image);

        public static bool Near(Color a, Color b, int tolerance) =>
            Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;
    }
}
