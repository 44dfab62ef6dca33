namespace Arena.Engine.Container;

/// <summary>Where bindings are declared; installers receive it while their container is being built.</summary>
public interface IBindingContainer
{
    /// <summary>
    /// Registers <typeparamref name="TImpl"/> under every interface it implements, those of its base classes
    /// included, but never under <see cref="IDisposable"/> or <see cref="IAsyncDisposable"/>.
    /// One instance per container, created on first request unless made eager.
    /// </summary>
    /// <typeparam name="TImpl">A concrete class; a disposable one is also created at the container's start-up.</typeparam>
    /// <returns>The binding, to make it eager.</returns>
    IBinding BindInterfacesTo<TImpl>()
        where TImpl : class;

    /// <summary>
    /// Registers <typeparamref name="TImpl"/> under its own type only.
    /// One instance per container, created on first request unless made eager.
    /// </summary>
    /// <typeparam name="TImpl">A concrete class; a disposable one is also created at the container's start-up.</typeparam>
    /// <returns>The binding, to make it eager.</returns>
    IBinding BindSelf<TImpl>()
        where TImpl : class;

    /// <summary>Registers an existing object under <typeparamref name="TService"/>; the container never disposes it.</summary>
    /// <typeparam name="TService">The type other objects ask for.</typeparam>
    /// <param name="instance">The object handed out on every request.</param>
    void BindInstance<TService>(TService instance)
        where TService : class;
}
