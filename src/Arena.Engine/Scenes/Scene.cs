namespace Arena.Engine.Scenes;

/// <summary>A loaded scene: its root objects and what must be disposed when it ends.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = new();
    private readonly List<IDisposable> _disposables = new();

    internal Scene(string name, bool persistent)
    {
        Name = name;
        IsPersistent = persistent;
    }

    /// <summary>The scene's name.</summary>
    public string Name { get; }

    /// <summary>True for the scene that holds objects surviving scene loads.</summary>
    public bool IsPersistent { get; }

    /// <summary>False once the scene has been unloaded.</summary>
    public bool IsLoaded { get; internal set; } = true;

    /// <summary>Objects at the root of the scene.</summary>
    public IReadOnlyList<SceneObject> RootObjects => _roots;

    /// <summary>Disposed in reverse order of adding, after the scene's objects are destroyed.</summary>
    public void AddDisposable(IDisposable disposable) => _disposables.Add(disposable);

    /// <summary>The first root object with that name, or null.</summary>
    public SceneObject? FindRoot(string name)
    {
        foreach (var root in _roots)
        {
            if (root.Name == name && !root.IsDestroyed)
            {
                return root;
            }
        }

        return null;
    }

    /// <inheritdoc />
    public override string ToString() => Name;

    internal void AddRoot(SceneObject sceneObject)
    {
        if (!_roots.Contains(sceneObject))
        {
            _roots.Add(sceneObject);
        }
    }

    internal void RemoveRoot(SceneObject sceneObject) => _roots.Remove(sceneObject);

    internal void DisposeAll(Action<Exception> report)
    {
        for (var i = _disposables.Count - 1; i >= 0; i--)
        {
            try
            {
                _disposables[i].Dispose();
            }
            catch (Exception e)
            {
                report(e);
            }
        }

        _disposables.Clear();
    }
}
