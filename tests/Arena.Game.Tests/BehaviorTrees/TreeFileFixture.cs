/*
 * Gives a test its own temporary assets folder and a headless host that reads from it. Write puts
 * a JSON tree file there and registers its key, Load starts the load and runs one frame to finish
 * it, and LoadTree also demands a BehaviorTreeAsset without an error. Dispose ends the host before
 * it deletes the folder the host was reading from.
 */
using Arena.Engine;
using Arena.Engine.Assets;
using Arena.Engine.Diagnostics;
using Arena.Engine.Hosting;
using Arena.Game.Data.Static;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.BehaviorTrees;

/// <summary>A headless host over a scratch assets folder, with tree files loaded by key through the catalogue.</summary>
internal sealed class TreeFileFixture : IDisposable
{
    private readonly string _directory = Path.Combine(Path.GetTempPath(), "ozzarn-trees-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host;

    public TreeFileFixture()
    {
        Directory.CreateDirectory(_directory);
        _host = GameTestHost.Create(out var log, assetsDirectory: _directory);
        Log = log;
    }

    public MemoryLogSink Log { get; }

    public string Write(string key, string json)
    {
        var file = Path.Combine("trees", key + ".json");
        Directory.CreateDirectory(Path.Combine(_directory, "trees"));
        File.WriteAllText(Path.Combine(_directory, file), json);
        Platform.Assets.RegisterFile(key, AssetKind.Json, file);
        return file;
    }

    public AssetHandle Load(string key)
    {
        // A load is not finished when this call returns, so the handle is checked only after a
        // frame. Being done does not mean success: LoadTree checks Error separately.
        var handle = Platform.Assets.LoadAsync(key, typeof(BehaviorTreeAsset));
        _host.RunFrame(HeadlessHost.DefaultDelta);
        Assert.True(handle.IsDone);
        return handle;
    }

    public BehaviorTreeAsset LoadTree(string key)
    {
        var handle = Load(key);
        Assert.Null(handle.Error);
        return Assert.IsType<BehaviorTreeAsset>(handle.Result);
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_directory, recursive: true);
    }
}
