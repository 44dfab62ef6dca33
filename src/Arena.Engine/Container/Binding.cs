/*
 * Holds what was declared for one implementation type, its services and its start-up flags, for
 * BindingContainer to register and GameContainer to start.
 */
namespace Arena.Engine.Container;

/// <summary>One type binding as declared.</summary>
internal sealed class Binding : IBinding
{
    public Binding(Type implementation, Type[] services)
    {
        Implementation = implementation;
        Services = services;
        IsDisposable = typeof(IDisposable).IsAssignableFrom(implementation);
    }

    public Type Implementation { get; }

    public Type[] Services { get; }

    public bool IsDisposable { get; }

    public bool IsNonLazy { get; private set; }

    /// <summary>
    /// A disposable type starts with the container even without NonLazy, so that call only matters
    /// for other types.
    /// </summary>
    public bool StartsWithContainer => IsNonLazy || IsDisposable;

    public IBinding NonLazy()
    {
        IsNonLazy = true;
        return this;
    }
}
