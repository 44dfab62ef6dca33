/*
 * Checks what a child container may share with its root and what it must not. One test starts and
 * disposes thousands of children on one root and compares the heap before and after; the other
 * binds the same class in root and child and compares the instances. The sample classes cover the
 * kinds of binding a scene uses: a bound instance, an eager class, a disposable and a lazy one
 * that depends on the others.
 */
using Arena.Engine.Container;

namespace Arena.Engine.Tests.Container;

/// <summary>A disposed child (a scene's container) leaves nothing behind in the long-lived root.</summary>
public sealed class GameContainerReleaseTests
{
    private interface IAssets;

    private interface IHud;

    [Fact]
    public void Ten_thousand_disposed_children_leave_the_root_heap_flat()
    {
        var log = new ConstructionLog();
        using var root = GameContainer.CreateRoot(c =>
        {
            c.BindInstance(log);
            c.BindInterfacesTo<Assets>().NonLazy();
        });

        // Warm up first, so what Autofac caches once per type is not counted.
        StartAndDisposeScenes(root, 500);
        var before = HeapAfterFullCollection();
        StartAndDisposeScenes(root, 10000);
        var grown = HeapAfterFullCollection() - before;

        // Anything a child left in the root costs hundreds of bytes per child; a few hundred kilobytes of drift are noise.
        Assert.True(grown < 1024 * 1024, $"10000 disposed children grew the heap by {grown / 1024} KB.");
    }

    [Fact]
    public void Child_binding_the_parents_class_at_the_same_place_starts_its_own_instance()
    {
        var log = new ConstructionLog();
        using var root = GameContainer.CreateRoot(c =>
        {
            c.BindInterfacesTo<Hud>().NonLazy();
            // The log is bound after Hud, so eager creation has to wait until the whole callback
            // has run.
            c.BindInstance(log);
        });
        // Hud is the first binding here as in the root, and its log comes from the root, since the
        // child binds none.
        using var scene = root.CreateChild(c => c.BindInterfacesTo<Hud>().NonLazy());

        Assert.NotSame(root.Resolve<IHud>(), scene.Resolve<IHud>());
        Assert.Equal(["new Hud", "new Hud"], log.Entries);
    }

    private static void StartAndDisposeScenes(GameContainer root, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The using declaration ends with the loop body, so each child is disposed before the
            // next one starts.
            using var scene = root.CreateChild(c =>
            {
                c.BindInstance(new SceneTag());
                c.BindSelf<SceneHud>().NonLazy();
                c.BindSelf<SceneDisposable>();
                c.BindSelf<LazyPart>();
            });
            // Forces the lazy part into being, together with the SceneTag and SceneHud it takes.
            scene.Resolve<LazyPart>();
        }
    }

    private static long HeapAfterFullCollection()
    {
        // The first pass finds finalizable objects, the wait lets their finalizers run, and the
        // second pass reclaims what those released.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private sealed class Assets(ConstructionLog log) : Logged(log), IAssets;

    private sealed class Hud(ConstructionLog log) : Logged(log), IHud;

    private sealed class SceneTag;

    private sealed class SceneDisposable(IAssets assets) : IDisposable
    {
        public IAssets Assets { get; } = assets;

        public void Dispose()
        {
        }
    }

    private sealed class SceneHud(IAssets assets)
    {
        public IAssets Assets { get; } = assets;
    }

    private sealed class LazyPart(SceneTag tag, SceneHud hud)
    {
        public SceneTag Tag { get; } = tag;

        public SceneHud Hud { get; } = hud;
    }
}
