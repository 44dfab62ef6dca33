namespace Arena.Engine.Container;

/// <summary>A type binding declared in an <see cref="IBindingContainer"/>.</summary>
public interface IBinding
{
    /// <summary>Makes the binding eager: its object is created during the container's start-up, in binding order.</summary>
    /// <returns>The same binding.</returns>
    IBinding NonLazy();
}
