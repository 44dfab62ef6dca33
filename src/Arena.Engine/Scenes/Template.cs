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

    internal void BuildInto(SceneObject root) => _build(root);

    /// <inheritdoc />
    public override string ToString() => Name;
}
