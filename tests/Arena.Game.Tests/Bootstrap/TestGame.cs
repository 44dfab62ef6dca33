using Arena.Engine.Container;
using Arena.Engine.Diagnostics;
using Arena.Engine.Diagnostics.CrashReporting;
using Arena.Engine.Hosting;
using Arena.Game.Logic.Scenes.Bootstrap;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Bootstrap;

/// <summary>
/// The whole start-up on a headless host: project container, bootstrap scene, then "Main" at the end of the
/// first frame. Crash reports go to a temporary folder, never to the user's state directory.
/// </summary>
internal sealed class TestGame : IDisposable
{
    private readonly string _root;

    private TestGame(HeadlessHost host, MemoryLogSink log, string root, GameContainer project)
    {
        Host = host;
        Log = log;
        _root = root;
        Project = project;
    }

    public HeadlessHost Host { get; }

    public MemoryLogSink Log { get; }

    public GameContainer Project { get; }

    public string CrashDirectory => Path.Combine(_root, "crashes");

    public static TestGame Start(bool isEditor = false, bool crashFolderWritable = true, params Installer[] mainSceneInstallers)
    {
        var root = Directory.CreateTempSubdirectory("ozzarn-game-").FullName;
        var host = GameTestHost.Create(out var log, isEditor);
        var crashFolder = Path.Combine(root, "crashes");
        if (!crashFolderWritable)
        {
            // A file where the folder should be: the client can neither create nor write it.
            File.WriteAllText(crashFolder, "not a folder");
        }

        CrashReportingClient.Configure(host.Engine, new CrashReportingOptions { ReportDirectory = crashFolder, GameVersion = "test" });
        var project = new GameBootstrapper(mainSceneInstallers).Start(host);
        return new TestGame(host, log, root, project);
    }

    public string[] CrashReports() =>
        Directory.Exists(CrashDirectory) ? Directory.GetFiles(CrashDirectory, "crash-*.txt") : [];

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(_root, recursive: true);
    }
}
