/*
 * Checks the debug objects that mirror an EcsService world under the persistent "ECS" root when
 * the host is created as an editor. The tests change the world through pools and entity calls,
 * then inspect the scene: EntityObject finds the object of one entity and LiveComponentDebugs
 * collects the component mirrors on it.
 */
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.Ecs;
using Arena.Game.Logic.General.Services;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Ecs;

public sealed class EcsDebugTests
{
    [Fact]
    public void Removing_a_component_destroys_only_its_debug_component()
    {
        using var host = GameTestHost.Create(out _, isEditor: true);
        using var ecs = new EcsService();
        var entity = ecs.AddEntity();
        ecs.GetPool<HeroTag>().Add(entity);
        var transforms = ecs.GetPool<TransformComponent>();
        transforms.Add(entity);
        var entityObject = EntityObject(entity);

        transforms.Del(entity);

        var live = LiveComponentDebugs(entityObject);
        // Two components were added and one removed, so a single mirror must remain, and its type
        // shows that the right one went.
        Assert.Equal(typeof(HeroTag), Assert.Single(live).Pool!.ComponentType);
    }

    [Fact]
    public void Deleting_an_entity_destroys_its_object_and_disposing_the_service_destroys_the_root()
    {
        using var host = GameTestHost.Create(out _, isEditor: true);
        var ecs = new EcsService();
        var kept = ecs.AddEntity();
        ecs.GetPool<HeroTag>().Add(kept);
        var deleted = ecs.AddEntity();
        ecs.GetPool<HeroTag>().Add(deleted);
        var deletedObject = EntityObject(deleted);
        // Found before Dispose, because the test needs the reference to ask whether the root was
        // destroyed.
        var root = Platform.Scenes.Persistent.FindRoot("ECS")!;

        ecs.DelEntity(deleted);
        Assert.True(deletedObject.IsDestroyed);
        // EntityObject throws when no object matches, so this also proves that the kept entity can
        // still be found.
        Assert.False(EntityObject(kept).IsDestroyed);

        ecs.Dispose();
        Assert.True(root.IsDestroyed);
    }

    private static SceneObject EntityObject(int entity)
    {
        var entities = Platform.Scenes.Persistent.FindRoot("ECS")!.Transform.Find("Entities")!;
        foreach (var child in entities.Children)
        {
            // Matches on the id stored in the debug component, so the result does not depend on
            // object names or child order.
            if (child.SceneObject.GetComponent<EcsEntityDebug>() is { } debug && debug.Entity == entity)
            {
                return child.SceneObject;
            }
        }

        throw new InvalidOperationException($"No debug object for entity {entity}.");
    }

    private static List<EcsComponentDebug> LiveComponentDebugs(SceneObject entityObject)
    {
        var live = new List<EcsComponentDebug>();
        entityObject.GetComponentsInChildren(live);
        return live;
    }
}
