using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Logic.General.BehaviorTrees.Graph;
using Arena.Game.Logic.Interfaces.Services;
using R3;

namespace Arena.Game.Logic.General.BehaviorTrees.Service;

/// <summary>
/// Runs the trees of all live actors: each graph is ticked when launched and then once per frame
/// until a stop removes it at the end of a frame. Registrations of a scene that unloads are
/// dropped with it, so trees of a previous level never tick again.
/// </summary>
public sealed class BehaviorTreeService : IBehaviorTreeService, IDisposable
{
    // Room for a crowded wave's trees, so the frame after a spawn does not grow the snapshot.
    private const int ReservedTrees = 64;

    private readonly Dictionary<SceneObject, BehaviorTreeGraph> _cache = new(ReservedTrees);
    private readonly List<SceneObject> _unloaded = new();
    private readonly List<BehaviorTreeGraph> _ticking = new(ReservedTrees);
    private readonly SceneManager _scenes;
    private readonly IDisposable _disposable;

    public BehaviorTreeService()
    {
        _scenes = Platform.Scenes;
        _scenes.SceneUnloaded += OnSceneUnloaded;
        _disposable = Platform.EveryUpdate().Subscribe(this, static (_, self) => self.Tick());
    }

    public void Launch(SceneObject attachedObject, BehaviorTreeGraph graph)
    {
        if (!_cache.TryAdd(attachedObject, graph))
        {
            throw new ArgumentException(
                $"Scene object '{attachedObject.Name}' already runs a behaviour tree.", nameof(attachedObject));
        }

        if (Platform.IsEditor)
        {
            attachedObject.AddComponent<BehaviorTreeGraphDebug>().Initialize(graph);
        }

        graph.Update();
    }

    public async Task StopAsync(SceneObject attachedObject)
    {
        // Every tick of this frame still sees the graph; it goes before the next frame starts.
        await Platform.Tasks.EndOfFrame();
        _cache.Remove(attachedObject);
    }

    public void Dispose()
    {
        _disposable.Dispose();
        _scenes.SceneUnloaded -= OnSceneUnloaded;
    }

    private void Tick()
    {
        // A snapshot, so a tree that launches another mid-tick cannot break the walk; one failing
        // tree is reported and the others still run this frame.
        _ticking.AddRange(_cache.Values);
        foreach (var graph in _ticking)
        {
            try
            {
                graph.Update();
            }
            catch (Exception e)
            {
                Platform.Log.ReportUncaught(e);
            }
        }

        _ticking.Clear();
    }

    private void OnSceneUnloaded(Scene scene)
    {
        foreach (var attachedObject in _cache.Keys)
        {
            if (attachedObject.Scene == scene)
            {
                _unloaded.Add(attachedObject);
            }
        }

        foreach (var attachedObject in _unloaded)
        {
            _cache.Remove(attachedObject);
        }

        _unloaded.Clear();
    }
}
