/*
 * Checks how parent and child containers share objects. A child finds its parent's bindings and
 * receives the same instances, while its own bindings stay hidden from the parent and from sibling
 * children. The tests compare resolved objects by reference and, in the first test, use the log to
 * show that nothing was created twice.
 */
using Arena.Engine.Container;

namespace Arena.Engine.Tests.Container;

public sealed class GameContainerHierarchyTests
{
    private interface IAssets;

    private interface IWindows;

    private interface ISceneCounter;

    private interface IHud;

    [Fact]
    public void Child_takes_the_parents_single_instances_without_recreating_them()
    {
        var log = new ConstructionLog();
        using var root = GameContainer.CreateRoot(c =>
        {
            c.BindInstance(log);
            c.BindInterfacesTo<Assets>();
            c.BindInterfacesTo<Windows>();
        });

        // NonLazy makes the child create the Hud at once, together with whatever it still needs
        // from the parent.
        using var scene = root.CreateChild(c => c.BindInterfacesTo<Hud>().NonLazy());

        var hud = Assert.IsType<Hud>(scene.Resolve<IHud>());
        Assert.Same(root.Resolve<IAssets>(), hud.Assets);
        Assert.Same(root.Resolve<IWindows>(), hud.Windows);
        Assert.Same(hud.Windows, scene.Resolve<IWindows>());
        // Windows comes first although it is bound second: it exists from the root's start, while
        // Assets is not created until the Hud asks for it.
        Assert.Equal(["new Windows", "new Assets", "new Hud"], log.Entries);
    }

    [Fact]
    public void Child_binding_is_one_instance_per_child_and_shared_with_its_own_children()
    {
        var log = new ConstructionLog();
        using var root = GameContainer.CreateRoot(new LogInstaller(log));
        using var firstScene = root.CreateChild(new SceneInstaller());
        using var secondScene = root.CreateChild(new SceneInstaller());
        // Binds nothing itself, so its counter can come only from firstScene.
        using var nested = firstScene.CreateChild();

        var first = firstScene.Resolve<ISceneCounter>();

        Assert.Same(first, firstScene.Resolve<ISceneCounter>());
        Assert.Same(first, nested.Resolve<ISceneCounter>());
        Assert.NotSame(first, secondScene.Resolve<ISceneCounter>());
        // The parent never sees its children's bindings.
        var error = Assert.ThrowsAny<Exception>(() => root.Resolve<ISceneCounter>());
        Assert.Contains(nameof(ISceneCounter), error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Used for both scenes, which shows that instances belong to a container and not to the
    /// installer or the class.
    /// </summary>
    private sealed class SceneInstaller : Installer
    {
        public override void InstallBindings(IBindingContainer container)
        {
            container.BindInterfacesTo<SceneCounter>();
        }
    }

    private sealed class Assets(ConstructionLog log) : Logged(log), IAssets;

    // Disposable, so the project-wide container creates it at its own start-up.
    private sealed class Windows(ConstructionLog log) : LoggedDisposable(log), IWindows;

    private sealed class SceneCounter(ConstructionLog log) : Logged(log), ISceneCounter;

    /// <summary>
    /// Keeps what its constructor received, so the test can compare those objects with the ones the
    /// root resolves.
    /// </summary>
    private sealed class Hud(ConstructionLog log, IAssets assets, IWindows windows) : Logged(log), IHud
    {
        public IAssets Assets { get; } = assets;

        public IWindows Windows { get; } = windows;
    }
}
