using Arena.Engine.Diagnostics;
using Arena.Engine.Hosting;

namespace Arena.Game.Tests.Support;

/// <summary>
/// A headless host for game tests: fixed seed, log kept in memory, no assets folder unless given.
/// Tests run one at a time (see AssemblyInfo), since the host is installed as the ambient platform.
/// </summary>
internal static class GameTestHost
{
    public static HeadlessHost Create(out MemoryLogSink log, bool isEditor = false, string? assetsDirectory = null)
    {
        log = new MemoryLogSink();
        return new HeadlessHost(new EngineOptions
        {
            Seed = 1,
            IsEditor = isEditor,
            LogSinks = new ILogSink[] { log },
            AssetsDirectory = assetsDirectory ?? Path.Combine(Path.GetTempPath(), "ozzarn-no-assets"),
        });
    }
}
