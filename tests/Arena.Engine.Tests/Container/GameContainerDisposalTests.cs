/*
 * Checks when and in what order a container disposes the objects it made. The sample classes write
 * to a shared ConstructionLog when created and when disposed, so comparing its entries checks both
 * orders at once. The log is bound as a ready instance, which the container hands to constructors
 * but does not own. Nothing is resolved in most tests, yet the entries show the objects being
 * created, because disposable ones are made when their container is.
 */
using Arena.Engine.Container;

namespace Arena.Engine.Tests.Container;

public sealed class GameContainerDisposalTests
{
    private interface IFirst;

    private interface ISecond;

    private interface IThird;

    private interface IHandle;

    [Fact]
    public void Dispose_follows_reverse_binding_order_even_when_creation_order_differed()
    {
        var log = new ConstructionLog();
        var container = GameContainer.CreateRoot(c =>
        {
            c.BindInstance(log);
            c.BindInterfacesTo<First>();
            c.BindInterfacesTo<Second>();
            c.BindInterfacesTo<Third>();
            c.BindSelf<Fourth>();
        });

        container.Dispose();

        // Second takes the later Third, so Third is created first; disposal still goes Fourth, Third, Second, First.
        Assert.Equal(
            [
                "new First", "new Third", "new Second", "new Fourth",
                "dispose Fourth", "dispose Third", "dispose Second", "dispose First",
            ],
            log.Entries);
    }

    [Fact]
    public void Dispose_twice_disposes_each_object_once()
    {
        var log = new ConstructionLog();
        var container = GameContainer.CreateRoot(c =>
        {
            c.BindInstance(log);
            c.BindInterfacesTo<First>();
        });

        container.Dispose();
        // The second call must neither throw nor add an entry to the log.
        container.Dispose();

        Assert.True(container.IsDisposed);
        Assert.Equal(["new First", "dispose First"], log.Entries);
    }

    [Fact]
    public void Bound_instance_is_handed_out_but_never_disposed()
    {
        var log = new ConstructionLog();
        var handle = new Handle(log);
        var container = GameContainer.CreateRoot(c =>
        {
            c.BindInstance(log);
            // The handle is disposable and would log its disposal, so the single "new Handle"
            // entry proves that the container left it alone.
            c.BindInstance<IHandle>(handle);
        });

        Assert.Same(handle, container.Resolve<IHandle>());
        container.Dispose();

        Assert.Equal(["new Handle"], log.Entries);
    }

    [Fact]
    public void Disposed_container_refuses_requests()
    {
        var log = new ConstructionLog();
        var container = GameContainer.CreateRoot(new LogInstaller(log));
        container.Dispose();

        Assert.Throws<ObjectDisposedException>(() => container.Resolve<ConstructionLog>());
        // Held in a variable to call the overload taking a Type, so that both ways of resolving
        // are covered.
        var logType = typeof(ConstructionLog);
        Assert.Throws<ObjectDisposedException>(() => container.Resolve(logType));
        Assert.Throws<ObjectDisposedException>(() => container.CreateChild(new LogInstaller(log)));
    }

    [Fact]
    public void Failing_dispose_does_not_keep_the_others_alive()
    {
        var log = new ConstructionLog();
        var container = GameContainer.CreateRoot(c =>
        {
            c.BindInstance(log);
            c.BindInterfacesTo<First>();
            // Bound between two ordinary objects. Disposal runs backwards, so First comes after
            // the failure and shows that the rest is still disposed.
            c.BindSelf<FaultyDisposable>();
            c.BindSelf<Fourth>();
        });

        // The failure must still reach the caller, with its own type and message, once the
        // remaining objects are done.
        var error = Assert.Throws<InvalidOperationException>(container.Dispose);

        Assert.Equal(FaultyDisposable.Failure, error.Message);
        Assert.True(container.IsDisposed);
        Assert.Equal(
            ["new First", "new FaultyDisposable", "new Fourth", "dispose Fourth", "dispose FaultyDisposable", "dispose First"],
            log.Entries);
    }

    [Fact]
    public void Parent_disposes_its_live_children_first()
    {
        var log = new ConstructionLog();
        var root = GameContainer.CreateRoot(c =>
        {
            c.BindInstance(log);
            c.BindInterfacesTo<First>();
            c.BindInterfacesTo<Third>();
        });
        // Second needs an IThird, which this child does not bind, so it takes the parent's Third.
        // That is why children must go before their parent's objects.
        var endedScene = root.CreateChild(c => c.BindInterfacesTo<Second>());
        var liveScene = root.CreateChild(c => c.BindSelf<Fourth>());
        // A child that ended earlier must not be disposed again by the root: "dispose Second"
        // appears once, ahead of the others.
        endedScene.Dispose();

        root.Dispose();

        Assert.True(liveScene.IsDisposed);
        Assert.Equal(
            [
                "new First", "new Third", "new Second", "new Fourth",
                "dispose Second", "dispose Fourth", "dispose Third", "dispose First",
            ],
            log.Entries);
    }

    private sealed class First(ConstructionLog log) : LoggedDisposable(log), IFirst;

    /// <summary>
    /// The constructor parameter forces Third to be created first although it is bound later, which
    /// makes creation order differ from binding order.
    /// </summary>
    private sealed class Second(ConstructionLog log, IThird third) : LoggedDisposable(log), ISecond
    {
        public IThird Third { get; } = third;
    }

    private sealed class Third(ConstructionLog log) : LoggedDisposable(log), IThird;

    /// <summary>
    /// Has no service interface of its own, so the tests bind it with BindSelf.
    /// </summary>
    private sealed class Fourth(ConstructionLog log) : LoggedDisposable(log);

    private sealed class Handle(ConstructionLog log) : LoggedDisposable(log), IHandle;
}
