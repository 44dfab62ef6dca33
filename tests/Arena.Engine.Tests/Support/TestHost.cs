using Arena.Engine.Diagnostics;
using Arena.Engine.Hosting;

namespace Arena.Engine.Tests.Support;

/// <summary>A headless host whose log is kept in memory so tests can read it.</summary>
internal static class TestHost
{
    public static HeadlessHost Create(out MemoryLogSink log, string? assetsDirectory = null)
    {
        log = new MemoryLogSink();
        return new HeadlessHost(new EngineOptions
        {
            Seed = 1,
            LogSinks = new ILogSink[] { log },
            AssetsDirectory = assetsDirectory ?? Path.Combine(Path.GetTempPath(), "ozzarn-no-assets"),
        });
    }
}
