namespace Arena.Engine.Scenes;

/// <summary>
/// Behaviour or data attached to a scene object.
/// Subclasses override only the hooks they need: the engine calls <see cref="Update"/>,
/// <see cref="LateUpdate"/> and <see cref="FixedUpdate"/> only for types that override them,
/// so an empty override still costs a call per frame. Hooks must not call base.
/// </summary>
public abstract class Component
{
    private SceneObject? _sceneObject;

    // Thrown from apart, so that this, read by every hook, can be inlined.
    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject => _sceneObject ?? NotAttached();

    /// <summary>Shortcut to the object's transform.</summary>
    public Transform Transform => SceneObject.Transform;

    /// <summary>Disabled components get no update hooks.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>True once the component or its object has been destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool Started { get; set; }

    internal SceneObject? Owner => _sceneObject;

    internal bool IsActiveAndEnabled => Enabled && !IsDestroyed && _sceneObject is { ActiveInHierarchy: true };

    internal void Attach(SceneObject owner) => _sceneObject = owner;

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>Back to how a fresh component starts, for a reused template copy.</summary>
    internal void BeginNewLife(bool enabled)
    {
        Enabled = enabled;
        IsDestroyed = false;
        Started = false;
    }

    internal void RunAwake() => Awake();

    internal void RunStart() => Start();

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    internal void RunFixedUpdate() => FixedUpdate();

    internal void RunOnDestroy() => OnDestroy();

    /// <summary>Called once when attached.</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Called once before the component's first update.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Called every frame in the update step.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Called every frame after all updates.</summary>
    protected virtual void LateUpdate()
    {
    }

    /// <summary>Called on every fixed step.</summary>
    protected virtual void FixedUpdate()
    {
    }

    /// <summary>Called once when the component or its object is destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }

    private SceneObject NotAttached() =>
        throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");
}
