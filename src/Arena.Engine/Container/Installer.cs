namespace Arena.Engine.Container;

/// <summary>Fills a container with bindings; the game's composition roots derive from it.</summary>
/// <remarks>
/// A subclass only declares bindings, in the order their objects should start: it must not create
/// or resolve objects itself, keep the container it is given, or hold state between runs.
/// </remarks>
public abstract class Installer
{
    /// <summary>Declares this installer's bindings; sub-installers may be run on the same container.</summary>
    /// <param name="container">The container being built.</param>
    public abstract void InstallBindings(IBindingContainer container);
}
