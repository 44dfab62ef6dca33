namespace Arena.Engine.Scenes;

/// <summary>
/// A named object in a scene: a transform, components and children.
/// Destroying it marks it (and its children) destroyed at once; the engine removes it after the step.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> _components = new(4);
    private readonly SceneWorld _world;
    private Scene? _rootScene;
    private bool _activityKnown;
    private bool _activeInHierarchy;

    internal SceneObject(SceneWorld world, string name, Scene scene)
    {
        _world = world;
        Name = name;
        _rootScene = scene;
        Transform = new Transform(this);
        scene.AddRoot(this);
        world.OnCreated(this);
    }

    /// <summary>The object's name.</summary>
    public string Name { get; set; }

    /// <summary>The object's placement.</summary>
    public Transform Transform { get; }

    /// <summary>Its own active flag.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active itself and through every ancestor.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            // Every update pass asks this of every component; the walk reruns only after a switch or a move above.
            if (!_activityKnown)
            {
                _activeInHierarchy = IsActiveThroughAncestors();
                _activityKnown = true;
            }

            return _activeInHierarchy;
        }
    }

    /// <summary>True once destroyed; a destroyed object counts as absent everywhere.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The scene the object belongs to (that of its root).</summary>
    public Scene Scene
    {
        get
        {
            var root = Transform;
            while (root.Parent is not null)
            {
                root = root.Parent;
            }

            return root.SceneObject._rootScene!;
        }
    }

    /// <summary>Counts the lives of an object of a template that reuses its copies; 0 for all others.</summary>
    internal int Generation { get; private set; }

    /// <summary>The template copy this object belongs to, when its template reuses copies.</summary>
    internal TemplateCopy? Copy { get; set; }

    /// <summary>The attached components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Turns the object on or off; inactive objects get no update hooks.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            ForgetActivity();
        }
    }

    /// <inheritdoc />
    public override string ToString() => IsDestroyed ? $"{Name} (destroyed)" : Name;

    internal void OnParentChanged(Scene formerScene)
    {
        ForgetActivity();
        if (Transform.Parent is null)
        {
            _rootScene = formerScene;
            formerScene.AddRoot(this);
        }
        else if (_rootScene is not null)
        {
            _rootScene.RemoveRoot(this);
            _rootScene = null;
        }
    }

    internal void MoveToScene(Scene scene)
    {
        if (Transform.Parent is not null)
        {
            Transform.SetParent(null, worldPositionStays: true);
        }

        _rootScene?.RemoveRoot(this);
        _rootScene = scene;
        scene.AddRoot(this);
    }

    /// <summary>Starts a new life of a reused copy's object: alive again, named and switched as built.</summary>
    internal void Revive(string name, bool activeSelf)
    {
        Generation++;
        IsDestroyed = false;
        Name = name;
        SetActive(activeSelf);
    }

    /// <summary>Puts a detached root object at the root of <paramref name="scene"/>.</summary>
    internal void AttachToScene(Scene scene)
    {
        _rootScene = scene;
        scene.AddRoot(this);
    }

    private void ForgetActivity()
    {
        _activityKnown = false;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.ForgetActivity();
        }
    }

    private bool IsActiveThroughAncestors()
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (!t.SceneObject.ActiveSelf)
            {
                return false;
            }
        }

        return true;
    }

    internal void MarkDestroyedRecursively(List<SceneObject> destroyed)
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        destroyed.Add(this);
        foreach (var component in _components)
        {
            component.MarkDestroyed();
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.MarkDestroyedRecursively(destroyed);
        }
    }

    internal void RunOnDestroy(Action<Exception> report)
    {
        foreach (var component in _components)
        {
            try
            {
                component.RunOnDestroy();
            }
            catch (Exception e)
            {
                report(e);
            }
        }
    }

    internal void Detach()
    {
        if (Transform.Parent is not null)
        {
            Transform.SetParent(null);
        }

        _rootScene?.RemoveRoot(this);
    }
}
