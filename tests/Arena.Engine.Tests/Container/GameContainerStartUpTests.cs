/*
 * Pins down when GameContainer creates objects, in what order, and what it cleans up when creation
 * fails. Each test shares one ConstructionLog with its sample classes, whose base classes write
 * "new X" and "dispose X", and then compares the whole list of entries. The two installers at the
 * end supply the bindings for the ordering tests, while the failure tests bind Exploding, whose
 * constructor throws. Because the log is itself a binding, it must be bound in the container or
 * its parent before the samples can be built.
 */
using Arena.Engine.Container;

namespace Arena.Engine.Tests.Container;

public sealed class GameContainerStartUpTests
{
    private interface IEager;

    private interface IWindow;

    private interface IObserver;

    private interface IUntouched;

    private interface IService;

    private interface IExploding;

    [Fact]
    public void Start_up_creates_eager_and_disposable_bindings_in_binding_order_across_installers()
    {
        var log = new ConstructionLog();

        using var container = GameContainer.CreateRoot(new LogInstaller(log), new FirstInstaller(), new SecondInstaller());

        // Lazy, non-disposable bindings (Untouched, LazySelf) wait for a request.
        Assert.Equal(
            ["new Eager", "new Presenter", "new Observer", "new EagerSelf", "new DisposableSelf", "new Window"],
            log.Entries);
    }

    [Fact]
    public async Task Warming_up_on_another_thread_creates_nothing_and_start_up_keeps_its_order()
    {
        var log = new ConstructionLog();

        // The warm-up gets the same log as the real start, so any sample object it built would
        // show up in the check after it.
        await Task.Run(() => ContainerWarmUp.Run(new LogInstaller(log), new FirstInstaller(), new SecondInstaller()));
        Assert.Empty(log.Entries);
        using var container = GameContainer.CreateRoot(new LogInstaller(log), new FirstInstaller(), new SecondInstaller());

        Assert.Equal(
            ["new Eager", "new Presenter", "new Observer", "new EagerSelf", "new DisposableSelf", "new Window"],
            log.Entries);
    }

    [Fact]
    public void Lazy_binding_is_created_on_first_request_and_then_shared()
    {
        var log = new ConstructionLog();
        using var container = GameContainer.CreateRoot(c =>
        {
            c.BindInstance(log);
            c.BindInterfacesTo<Untouched>();
        });
        Assert.Empty(log.Entries);

        var first = container.Resolve<IUntouched>();
        var lazyType = typeof(IUntouched);
        // Asks through the overload that takes a Type, which must hand out the same shared object
        // as the generic one.
        var second = container.Resolve(lazyType);

        Assert.Same(first, second);
        Assert.Equal(["new Untouched"], log.Entries);
    }

    [Fact]
    public void Failing_constructor_names_its_type_and_disposes_what_start_up_created()
    {
        var log = new ConstructionLog();

        // Start-up goes down the list: Observer is disposable and comes first, ServiceUser is
        // eager but needs Service, so Service is built before it, and then Exploding throws.
        // Clean-up runs in reverse order of creation. ServiceUser is not disposable and so leaves
        // no dispose entry.
        var error = Assert.Throws<InvalidOperationException>(() => GameContainer.CreateRoot(c =>
        {
            c.BindInstance(log);
            c.BindInterfacesTo<Observer>();
            c.BindInterfacesTo<ServiceUser>().NonLazy();
            c.BindInterfacesTo<Service>();
            c.BindInterfacesTo<Exploding>().NonLazy();
            c.BindSelf<DisposableSelf>();
        }));

        Assert.Contains(nameof(Exploding), error.Message, StringComparison.Ordinal);
        // Service was created early, as ServiceUser's dependency; DisposableSelf comes after the failure and never exists.
        Assert.Equal(
            ["new Observer", "new Service", "new ServiceUser", "dispose Service", "dispose Observer"],
            log.Entries);
    }

    [Fact]
    public void Failure_midway_through_a_dependency_chain_still_disposes_the_dependencies_already_built()
    {
        var log = new ConstructionLog();
        using var root = GameContainer.CreateRoot(c =>
        {
            c.BindInstance(log);
            c.BindInterfacesTo<Observer>();
        });

        // Taker gets Service, then Exploding throws: Taker never exists, Service does.
        var error = Assert.Throws<InvalidOperationException>(() => root.CreateChild(c =>
        {
            // Taker is bound before Service, so Service is built as Taker's dependency and not in
            // its own turn as a disposable binding.
            c.BindInterfacesTo<Taker>().NonLazy();
            c.BindInterfacesTo<Service>();
            c.BindInterfacesTo<Exploding>();
        }));
        // Disposed by hand, ahead of the using, so that the root's Observer is in the log before
        // the checks. Service belongs to the child and has to be gone by then, which is why its
        // dispose entry comes first.
        root.Dispose();

        Assert.Contains(nameof(Taker), error.Message, StringComparison.Ordinal);
        Assert.Contains(nameof(Exploding), error.Message, StringComparison.Ordinal);
        Assert.Equal(["new Observer", "new Service", "dispose Service", "dispose Observer"], log.Entries);
    }

    [Fact]
    public void Failing_dispose_during_start_up_clean_up_is_reported_with_the_start_up_failure()
    {
        var log = new ConstructionLog();

        var error = Assert.Throws<AggregateException>(() => GameContainer.CreateRoot(c =>
        {
            c.BindInstance(log);
            c.BindInterfacesTo<Observer>();
            // Bound between Observer and Exploding, so it exists when start-up fails and is the
            // first to be disposed. Its failure must not keep Observer from being disposed after
            // it.
            c.BindSelf<FaultyDisposable>();
            c.BindInterfacesTo<Exploding>().NonLazy();
        }));

        // The order counts: the start-up failure comes first as the cause, then the failure met
        // while cleaning up.
        Assert.Collection(
            error.InnerExceptions,
            e => Assert.Contains(nameof(Exploding), e.Message, StringComparison.Ordinal),
            e => Assert.Equal(FaultyDisposable.Failure, e.Message));
        Assert.Equal(["new Observer", "new FaultyDisposable", "dispose FaultyDisposable", "dispose Observer"], log.Entries);
    }

    private sealed class FirstInstaller : Installer
    {
        public override void InstallBindings(IBindingContainer container)
        {
            // Bound first of all but lazy and not disposable, so it must be missing from the
            // expected list. Eager therefore leads it.
            container.BindInterfacesTo<Untouched>();
            container.BindInterfacesTo<Eager>().NonLazy();
            container.BindInterfacesTo<Presenter>();
            container.BindInterfacesTo<Observer>();
        }
    }

    private sealed class SecondInstaller : Installer
    {
        public override void InstallBindings(IBindingContainer container)
        {
            container.BindSelf<EagerSelf>().NonLazy();
            container.BindSelf<LazySelf>();
            // Has no NonLazy call; being disposable is enough to have it created at start-up,
            // unlike LazySelf just above.
            container.BindSelf<DisposableSelf>();
            container.BindInterfacesTo<Window>().NonLazy();
        }
    }

    private sealed class Untouched(ConstructionLog log) : Logged(log), IUntouched;

    private sealed class Eager(ConstructionLog log) : Logged(log), IEager;

    /// <summary>
    /// The constructor parameter forces Service to be built first, so "new Service" precedes "new
    /// ServiceUser" in the log.
    /// </summary>
    private sealed class ServiceUser(ConstructionLog log, IService service) : Logged(log), IEager
    {
        public IService Service { get; } = service;
    }

    // Like a presenter: no interface of its own, so only start-up ever creates it.
    private sealed class Presenter(ConstructionLog log) : LoggedDisposable(log);

    private sealed class Observer(ConstructionLog log) : LoggedDisposable(log), IObserver;

    private sealed class Window(ConstructionLog log) : Logged(log), IWindow;

    private sealed class EagerSelf(ConstructionLog log) : Logged(log);

    private sealed class LazySelf(ConstructionLog log) : Logged(log);

    private sealed class DisposableSelf(ConstructionLog log) : LoggedDisposable(log);

    private sealed class Service(ConstructionLog log) : LoggedDisposable(log), IService;

    /// <summary>
    /// The parameter order matters: service is resolved before exploding, so a finished Service is
    /// left to clean up when the second parameter fails.
    /// </summary>
    private sealed class Taker(ConstructionLog log, IService service, IExploding exploding) : Logged(log), IEager
    {
        public IService Service { get; } = service;

        public IExploding Exploding { get; } = exploding;
    }

    /// <summary>
    /// Takes no log and throws at once, so it never adds an entry of its own to the expected lists.
    /// </summary>
    private sealed class Exploding : IExploding
    {
        public Exploding()
        {
            throw new InvalidOperationException("Exploding always fails.");
        }
    }
}
