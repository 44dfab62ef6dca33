/*
 * Checks which service types each form of binding makes available, and how many objects stand
 * behind them. Leaf and its base class carry a mix of direct, inherited and disposal interfaces.
 * Each test builds a root container with one or two bindings and then resolves services from it.
 */
using Arena.Engine.Container;

namespace Arena.Engine.Tests.Container;

public sealed class BindingFormsTests
{
    private interface IRoot;

    /// <summary>
    /// Inherits IRoot, which Leaf does not list itself, so resolving IRoot shows that parents of
    /// interfaces are registered too.
    /// </summary>
    private interface IBranch : IRoot;

    private interface IFromBase;

    private interface IOwn;

    [Theory]
    [InlineData(typeof(IOwn), true)]
    [InlineData(typeof(IBranch), true)]
    [InlineData(typeof(IRoot), true)]
    [InlineData(typeof(IFromBase), true)]
    [InlineData(typeof(Leaf), false)]
    [InlineData(typeof(LeafBase), false)]
    [InlineData(typeof(IDisposable), false)]
    [InlineData(typeof(IAsyncDisposable), false)]
    public void Bind_interfaces_registers_every_interface_including_base_class_ones_and_nothing_else(Type service, bool registered)
    {
        using var container = GameContainer.CreateRoot(c => c.BindInterfacesTo<Leaf>());

        if (registered)
        {
            // Comparing with IOwn shows more than that the service resolves: all interfaces of one
            // binding must lead to the same object.
            Assert.Same(container.Resolve<IOwn>(), container.Resolve(service));
        }
        else
        {
            // Accepts any exception type, but the message must name the service that could not be
            // found.
            var error = Assert.ThrowsAny<Exception>(() => container.Resolve(service));
            Assert.Contains(service.Name, error.Message, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Bind_self_registers_the_class_only()
    {
        using var container = GameContainer.CreateRoot(c => c.BindSelf<Leaf>());

        Assert.Same(container.Resolve<Leaf>(), container.Resolve<Leaf>());
        var error = Assert.ThrowsAny<Exception>(() => container.Resolve<IOwn>());
        Assert.Contains(nameof(IOwn), error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Same_class_bound_twice_gives_one_instance_per_binding()
    {
        using var container = GameContainer.CreateRoot(c =>
        {
            // Each binding owns its instance, so asking by interface and asking by class reach
            // different objects.
            c.BindInterfacesTo<Leaf>();
            c.BindSelf<Leaf>();
        });

        Assert.NotSame(container.Resolve<IOwn>(), container.Resolve<Leaf>());
    }

    [Fact]
    public void Abstract_class_cannot_be_bound()
    {
        // The error must come while the container is being created, before anything is resolved.
        var error = Assert.Throws<ArgumentException>(() => GameContainer.CreateRoot(c => c.BindInterfacesTo<LeafBase>()));

        Assert.Contains(nameof(LeafBase), error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Supplies IFromBase and IAsyncDisposable through the base class alone: the first must be
    /// registered, the second must not.
    /// </summary>
    private abstract class LeafBase : IFromBase, IAsyncDisposable
    {
        public ValueTask DisposeAsync()
        {
            return ValueTask.CompletedTask;
        }
    }

    private sealed class Leaf : LeafBase, IBranch, IOwn, IDisposable
    {
        public void Dispose()
        {
        }
    }
}
