using System.Numerics;
using Arena.Engine.Diagnostics;

namespace Arena.Engine.Scenes;

/// <summary>
/// Scenes by name, the active scene and the objects in them. A load request replaces the active
/// scene at the end of the frame: its objects are destroyed, <see cref="SceneUnloaded"/> is raised,
/// its disposables end, then the new scene is built.
/// </summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, ISceneBuilder> _builders = new(StringComparer.Ordinal);
    private readonly List<string> _buildOrder = new();
    private readonly SceneWorld _world;
    private readonly ErrorLog _log;
    private readonly Action<Exception> _report;
    private string? _pendingLoad;

    internal SceneManager(ErrorLog log)
    {
        _log = log;
        _report = log.ReportUncaught;
        _world = new SceneWorld(_report);
        Persistent = new Scene("Persistent", persistent: true);
        ActiveScene = new Scene("Empty", persistent: false);
    }

    /// <summary>Raised after a scene's objects are destroyed and before its disposables end.</summary>
    public event Action<Scene>? SceneUnloaded;

    /// <summary>The scene new objects go to.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>The scene of objects that survive scene loads.</summary>
    public Scene Persistent { get; }

    /// <summary>Scene names in the order they were registered (the build order).</summary>
    public IReadOnlyList<string> BuildOrder => _buildOrder;

    /// <summary>True between a load request and the scene switch at the end of the frame.</summary>
    public bool IsLoadPending => _pendingLoad is not null;

    internal SceneWorld World => _world;

    /// <summary>Registers a scene under its name; the first registered is first in the build order.</summary>
    public void Register(string name, ISceneBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        if (!_builders.TryAdd(name, builder))
        {
            throw new InvalidOperationException($"Scene '{name}' is already registered.");
        }

        _buildOrder.Add(name);
    }

    /// <summary>Asks for a switch to the named scene at the end of this frame (single mode).</summary>
    public void LoadScene(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            _report(new InvalidOperationException(
                $"Scene '{name}' couldn't be loaded because it has not been added to the build."));
            return;
        }

        _pendingLoad = name;
    }

    /// <summary>Creates an empty object at the root of the active scene, or under a parent.</summary>
    public SceneObject CreateObject(string name, Transform? parent = null)
    {
        var created = new SceneObject(_world, name, ActiveScene);
        if (parent is not null)
        {
            created.Transform.SetParent(parent);
        }

        return created;
    }

    /// <summary>Builds an instance of a template under a parent, keeping the template's local placement.</summary>
    public SceneObject Instantiate(Template template, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (!template.ReusesCopies || _world.Copies.BuildsFresh(template))
        {
            var created = CreateObject(template.Name, parent);
            template.BuildInto(created);
            return created;
        }

        if (_world.Copies.TryTake(template, out var spare))
        {
            return spare.Revive(_world, ActiveScene, parent);
        }

        return BuildReusableCopy(template, parent);
    }

    /// <summary>Builds an instance of a template at a world position and rotation.</summary>
    public SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var created = Instantiate(template, parent);
        created.Transform.SetPositionAndRotation(position, rotation);
        return created;
    }

    /// <summary>
    /// Builds spare copies of a template that reuses them until <paramref name="count"/> of its copies are
    /// alive or spare, so that many can play at once later without one being built mid-play. The spares
    /// wait like any destroyed copy before they are handed out. A template that does not reuse its
    /// copies is left alone, and one whose copy turns out not reusable stops at the build that shows it.
    /// </summary>
    public void KeepCopies(Template template, int count)
    {
        ArgumentNullException.ThrowIfNull(template);
        while (template.ReusesCopies && !_world.Copies.BuildsFresh(template) && _world.Copies.Kept(template) < count)
        {
            Destroy(BuildReusableCopy(template, null));
        }
    }

    private SceneObject BuildReusableCopy(Template template, Transform? parent)
    {
        var objects = new List<SceneObject>();
        var components = new List<Component>();
        _world.StartRecording(objects, components);
        SceneObject created;
        try
        {
            created = CreateObject(template.Name, parent);
            template.BuildInto(created);
        }
        finally
        {
            _world.StopRecording();
        }

        var copy = TemplateCopy.Capture(template, objects, components, out var notReusable);
        if (copy is null)
        {
            _world.Copies.MarkBuildsFresh(template);
            _log.Warning($"Template '{template.Name}' reuses its copies, but {notReusable!.GetType().Name} does not say how it is reset: its copies are built afresh.");
        }
        else
        {
            _world.Copies.Built(copy);
        }

        return created;
    }

    /// <summary>Destroys an object now: it counts as absent at once and is removed after the step.</summary>
    public void Destroy(SceneObject? target)
    {
        if (target.IsAlive())
        {
            _world.Destroy(target);
        }
    }

    /// <summary>Destroys an object after <paramref name="seconds"/> of scaled time.</summary>
    public void Destroy(SceneObject? target, float seconds)
    {
        if (target.IsAlive())
        {
            _world.DestroyLater(target, seconds);
        }
    }

    /// <summary>Moves a root object to the scene that survives loads.</summary>
    public void DontDestroyOnLoad(SceneObject target) => target.MoveToScene(Persistent);

    /// <summary>Builds the named scene at once; used by hosts to start the first scene.</summary>
    public void LoadSceneNow(string name)
    {
        _pendingLoad = name;
        SwitchIfRequested();
    }

    internal void SwitchIfRequested()
    {
        if (_pendingLoad is not { } name)
        {
            return;
        }

        _pendingLoad = null;
        UnloadActive();
        var scene = new Scene(name, persistent: false);
        ActiveScene = scene;
        try
        {
            _builders[name].Build(scene);
        }
        catch (Exception e)
        {
            _report(e);
        }
    }

    internal void UnloadActive()
    {
        var old = ActiveScene;
        for (var i = old.RootObjects.Count - 1; i >= 0; i--)
        {
            _world.Destroy(old.RootObjects[i]);
        }

        _world.FlushDestroyed();
        old.IsLoaded = false;
        try
        {
            SceneUnloaded?.Invoke(old);
        }
        catch (Exception e)
        {
            _report(e);
        }

        old.DisposeAll(_report);
    }
}
