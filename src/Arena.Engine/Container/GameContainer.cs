using System.Runtime.ExceptionServices;
using Autofac;

namespace Arena.Engine.Container;

/// <summary>
/// A dependency-injection container: the project-wide root or a scene's child. Its start-up creates the eager
/// and disposable bindings in binding order; disposing it disposes them in the reverse of binding order.
/// </summary>
/// <remarks>
/// A failing <see cref="IDisposable.Dispose"/> does not stop the others: the failure is rethrown once all have run,
/// several as an <see cref="AggregateException"/>. A start-up failure whose clean-up also fails is reported the same way,
/// the start-up failure first.
/// </remarks>
public sealed partial class GameContainer : IDisposable
{
    private readonly GameContainer? _parent;
    private readonly ILifetimeScope _scope;
    private readonly OwnedDisposables _owned;
    private readonly List<GameContainer> _children = [];

    private GameContainer(GameContainer? parent, ILifetimeScope scope, OwnedDisposables owned)
    {
        _parent = parent;
        _scope = scope;
        _owned = owned;
    }

    /// <summary>Whether <see cref="Dispose"/> has run, or start-up failed.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>Builds the project-wide container from installers run in the order given, then starts it.</summary>
    /// <param name="installers">The installers; their bindings keep their order across installers.</param>
    /// <returns>The started container.</returns>
    /// <exception cref="InvalidOperationException">An object failed to be created at start-up; those already created are disposed.</exception>
    public static GameContainer CreateRoot(params Installer[] installers)
    {
        return Start(null, BindingContainer.Install(installers));
    }

    /// <summary>Builds the project-wide container from one binding action, then starts it.</summary>
    /// <param name="install">Declares the bindings.</param>
    /// <returns>The started container.</returns>
    /// <exception cref="InvalidOperationException">An object failed to be created at start-up; those already created are disposed.</exception>
    public static GameContainer CreateRoot(Action<IBindingContainer> install)
    {
        return Start(null, BindingContainer.Install(install));
    }

    /// <summary>Builds a child container (a scene's) that also sees this container's bindings, then starts it.</summary>
    /// <param name="installers">The installers; their bindings keep their order across installers.</param>
    /// <returns>The started child; it is disposed with this container at the latest.</returns>
    /// <exception cref="InvalidOperationException">An object failed to be created at start-up; those already created are disposed.</exception>
    /// <exception cref="ObjectDisposedException">This container is disposed.</exception>
    public GameContainer CreateChild(params Installer[] installers)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        return Start(this, BindingContainer.Install(installers));
    }

    /// <summary>Builds a child container from one binding action, then starts it.</summary>
    /// <param name="install">Declares the bindings.</param>
    /// <returns>The started child; it is disposed with this container at the latest.</returns>
    /// <exception cref="InvalidOperationException">An object failed to be created at start-up; those already created are disposed.</exception>
    /// <exception cref="ObjectDisposedException">This container is disposed.</exception>
    public GameContainer CreateChild(Action<IBindingContainer> install)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        return Start(this, BindingContainer.Install(install));
    }

    /// <summary>Gets the single instance bound under <typeparamref name="T"/> here or in a parent, creating it on first request.</summary>
    /// <typeparam name="T">The type asked for: an interface, a self-bound class or an instance's service type.</typeparam>
    /// <returns>The instance.</returns>
    /// <exception cref="ObjectDisposedException">The container is disposed.</exception>
    public T Resolve<T>()
        where T : class
    {
        return (T)Resolve(typeof(T));
    }

    /// <summary>Gets the single instance bound under <paramref name="type"/> here or in a parent, creating it on first request.</summary>
    /// <param name="type">The type asked for.</param>
    /// <returns>The instance.</returns>
    /// <exception cref="ObjectDisposedException">The container is disposed.</exception>
    public object Resolve(Type type)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        return _scope.Resolve(type);
    }

    /// <summary>
    /// Disposes the live children (newest first), then the disposable objects this container created in the
    /// reverse of binding order, each once. Objects given as instances are left alone. Safe to call again.
    /// </summary>
    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        _parent?._children.Remove(this);
        var failures = new List<Exception>();
        Release(failures);
        ThrowIfAny(failures);
    }

    private static void ThrowIfAny(List<Exception> failures)
    {
        if (failures.Count == 1)
        {
            ExceptionDispatchInfo.Throw(failures[0]);
        }

        if (failures.Count > 1)
        {
            throw new AggregateException(failures);
        }
    }

    private void Release(List<Exception> failures)
    {
        IsDisposed = true;
        while (_children.Count > 0)
        {
            try
            {
                _children[^1].Dispose();
            }
            catch (Exception exception)
            {
                failures.Add(exception);
            }
        }

        _owned.DisposeAll(failures);
        _scope.Dispose();
    }
}
