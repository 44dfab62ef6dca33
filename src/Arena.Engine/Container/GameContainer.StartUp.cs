/*
 * Start builds a root scope, or a child of the parent's scope, wraps it in a GameContainer and
 * creates the start-up objects before returning. Registration and creation both number bindings by
 * their place in the list, so the list must not change in between. The first failure ends
 * start-up, calls Release and reaches the caller as an exception.
 */
using Autofac;

namespace Arena.Engine.Container;

// Start-up: build the Autofac scope, then create the eager and disposable bindings ourselves, in binding order.
public sealed partial class GameContainer
{
    private static GameContainer Start(GameContainer? parent, BindingContainer bindings)
    {
        var owned = new OwnedDisposables(bindings.Bindings.Count);
        ILifetimeScope scope;
        if (parent is null)
        {
            var builder = new ContainerBuilder();
            bindings.Register(builder, owned);
            scope = builder.Build();
        }
        else
        {
            scope = parent._scope.BeginLifetimeScope(builder => bindings.Register(builder, owned));
        }

        var container = new GameContainer(parent, scope, owned);
        container.CreateStartUpObjects(bindings.Bindings);
        // Reached only when start-up succeeded, so a failed child is not listed with its parent.
        parent?._children.Add(container);
        return container;
    }

    private void CreateStartUpObjects(IReadOnlyList<Binding> bindings)
    {
        for (var i = 0; i < bindings.Count; i++)
        {
            var binding = bindings[i];
            if (!binding.StartsWithContainer)
            {
                continue;
            }

            try
            {
                // May return an object already built as a dependency of an earlier binding, since
                // each registration is a single instance.
                _scope.ResolveKeyed(new StartUpKey(i), binding.Implementation);
            }
            catch (Exception exception)
            {
                // Autofac's own message names the chain of types; the innermost one says what went wrong.
                var cause = exception.GetBaseException();
                var detail = cause == exception ? exception.Message : $"{exception.Message} {cause.Message}";
                var failure = new InvalidOperationException(
                    $"Container start-up failed creating {binding.Implementation.FullName}: {detail}",
                    exception);
                var failures = new List<Exception> { failure };
                Release(failures);
                // Release is handed the list: if it adds nothing, the start-up failure is thrown
                // as it is, otherwise all are thrown together.
                throw failures.Count == 1 ? failure : new AggregateException(failures);
            }
        }
    }
}
