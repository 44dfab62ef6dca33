namespace Arena.Engine.Scenes;

/// <summary>
/// A recipe for a scene object (what other engines call a prefab): instantiating it runs the
/// builder on a fresh root object, so every instance gets its own components.
/// </summary>
public sealed class Template
{
    private readonly Action<SceneObject> _build;

    /// <summary>Creates a template whose instances are named <paramref name="name"/>.</summary>
    public Template(string name, Action<SceneObject> build)
    {
        Name = name;
        _build = build;
    }

    /// <summary>The name given to every instance.</summary>
    public string Name { get; }

    /// <summary>
    /// When set, a destroyed copy is kept and a later instantiation hands it out again, reset to how
    /// the build left it: names, active flags, placements and enabled flags by the engine, each component
    /// by its own <see cref="IReusableComponent.ResetForReuse"/>, with Awake, Start and OnDestroy run again
    /// for its new life. Only for copies that nobody keeps after destroying them (effects that play and go);
    /// the engine's own tweens and delayed destroys end with the life they were started in. A copy holding a
    /// component that is not an <see cref="IReusableComponent"/> is never reused: the template's copies are
    /// built afresh from then on. A copy whose objects or components were changed, moved or destroyed on
    /// their own is dropped.
    /// </summary>
    public bool ReusesCopies { get; init; }

    internal void BuildInto(SceneObject root) => _build(root);

    /// <inheritdoc />
    public override string ToString() => Name;
}
