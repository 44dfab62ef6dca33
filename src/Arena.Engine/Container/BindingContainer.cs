/*
 * Install runs the installers against a fresh container, which only records: type bindings in one
 * list, instances as deferred registrations in another. Register later replays both into an
 * Autofac builder, so a binding has to be added before it runs. From there on a type binding is
 * known by its list index: it forms the key under which GameContainer creates start-up objects,
 * and it is passed to OwnedDisposables with each disposable.
 */
using Autofac;

namespace Arena.Engine.Container;

/// <summary>Collects the bindings of one container, then turns them into Autofac registrations.</summary>
internal sealed class BindingContainer : IBindingContainer
{
    private readonly List<Binding> _bindings = [];
    private readonly List<Action<ContainerBuilder>> _instances = [];

    public IReadOnlyList<Binding> Bindings => _bindings;

    public static BindingContainer Install(Installer[] installers)
    {
        var container = new BindingContainer();
        foreach (var installer in installers)
        {
            installer.InstallBindings(container);
        }

        return container;
    }

    public static BindingContainer Install(Action<IBindingContainer> install)
    {
        var container = new BindingContainer();
        install(container);
        return container;
    }

    public IBinding BindInterfacesTo<TImpl>()
        where TImpl : class
    {
        return Add(typeof(TImpl), ServiceInterfaces(typeof(TImpl)));
    }

    public IBinding BindSelf<TImpl>()
        where TImpl : class
    {
        return Add(typeof(TImpl), [typeof(TImpl)]);
    }

    public void BindInstance<TService>(TService instance)
        where TService : class
    {
        ArgumentNullException.ThrowIfNull(instance);
        _instances.Add(builder => builder.RegisterInstance(instance).As<TService>().ExternallyOwned());
    }

    public void Register(ContainerBuilder builder, OwnedDisposables owned)
    {
        // Autofac resolves a service to its latest registration, so a type binding wins over an
        // instance bound to the same service, whichever was declared first.
        foreach (var registerInstance in _instances)
        {
            registerInstance(builder);
        }

        for (var i = 0; i < _bindings.Count; i++)
        {
            var binding = _bindings[i];
            // Externally owned: the container disposes in binding order itself; Autofac would use creation order.
            var registration = builder.RegisterType(binding.Implementation)
                .As(binding.Services)
                .Keyed(new StartUpKey(i), binding.Implementation)
                .SingleInstance()
                .ExternallyOwned();
            if (binding.IsDisposable)
            {
                // Kept as soon as it is built, so a start-up that fails later still disposes it.
                var bindingIndex = i;
                // The copy gives each lambda its own index; capturing i would show them all its
                // final value, because a for loop has one variable.
                registration.OnActivating(e => owned.Keep(bindingIndex, (IDisposable)e.Instance));
            }
        }
    }

    private static Type[] ServiceInterfaces(Type implementation)
    {
        var interfaces = implementation.GetInterfaces();
        // A class with IFoo and IDisposable is offered as IFoo alone; one with only IDisposable
        // gets an empty array and is reached through its start-up key.
        return Array.FindAll(interfaces, type => type != typeof(IDisposable) && type != typeof(IAsyncDisposable));
    }

    private Binding Add(Type implementation, Type[] services)
    {
        if (implementation.IsAbstract)
        {
            throw new ArgumentException($"{implementation.FullName} cannot be bound: it is not a concrete class.");
        }

        var binding = new Binding(implementation, services);
        _bindings.Add(binding);
        return binding;
    }
}
