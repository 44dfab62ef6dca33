using Arena.Engine.Diagnostics;
using Arena.Engine.Hosting;

namespace Arena.Engine.Raylib.Tests.Window;

/// <summary>
/// A real window for tests that need a display: without one (DISPLAY unset) they skip. A subclass
/// checks <see cref="SkipWithoutDisplay"/> before constructing, then builds its scene on
/// <see cref="Host"/>; the window closes and its screenshot folder goes when disposed. Assets come
/// from <c>assetsDirectory</c> when given, else from that empty folder.
/// </summary>
internal abstract class WindowFixture : IDisposable
{
    private readonly string _folder;

    protected WindowFixture(string folderPrefix, RaylibWindowOptions window, string? assetsDirectory = null)
    {
        _folder = Directory.CreateTempSubdirectory(folderPrefix).FullName;
        Host = new RaylibHost(new EngineOptions { Seed = 1, LogSinks = [Log], AssetsDirectory = assetsDirectory ?? _folder }, window);
    }

    public RaylibHost Host { get; }

    public MemoryLogSink Log { get; } = new();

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
    public WindowFrame Capture(string name)
    {
        var path = Path.Combine(_folder, name);
        Host.SaveNextFrame(path);
        Host.RunWindowFrame();
        Assert.True(Host.LastScreenshotSaved, $"The screenshot {path} was not saved.");
        return new WindowFrame(path, Raylib_cs.Raylib.LoadImage(path));
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    protected static void SkipWithoutDisplay() => Skip.If(
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
        "No display (DISPLAY is unset): window tests run under xvfb-run, as tools/test.sh does.");
}
