/*
 * Follows hero entities in one EcsService world while the "Main" scene is loaded several times.
 * The registered builder runs at each load, creates a hero object and hands it to a new
 * HeroEntityProvider over the same world. HeroObjects returns only entities that have all three
 * components, so comparing it with the plain HeroTag count separates the current hero from
 * entities left by earlier loads. The last two tests check the world's debug objects inside and
 * outside the editor.
 */
using Arena.Engine;
using Arena.Engine.Ecs;
using Arena.Engine.Hosting;
using Arena.Engine.Scenes;
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.Ecs;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.General.Services;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Ecs;

/// <summary>
/// The world lives across loads (game-wide); each load of "Main" builds its own providers and
/// spawns one hero, as the scene's container and hero factory do.
/// </summary>
public sealed class HeroEntityTests
{
    [Fact]
    public void Each_load_adds_one_hero_entity_carrying_its_tag_transform_and_scene_object()
    {
        using var host = GameTestHost.Create(out _);
        using var ecs = new EcsService();
        var heroes = new List<SceneObject>();
        // The builder must be registered before the first load asks for "Main".
        RegisterMain(ecs, heroes);

        Platform.Scenes.LoadSceneNow("Main");
        Assert.Equal(new[] { heroes[0] }, HeroObjects(ecs));

        LoadMainAgain(host);
        Assert.Equal(2, heroes.Count);
        Assert.True(heroes[0].IsDestroyed);
        Assert.Equal(new[] { heroes[1] }, HeroObjects(ecs));
        // Two tags but one complete hero: the first load's entity lost its transform and scene
        // object and kept its tag.
        Assert.Equal(2, ecs.GetFilter<HeroTag>().End().Count);
    }

    [Fact]
    public void An_unloaded_heros_entity_stays_but_no_longer_holds_its_scene_objects()
    {
        using var host = GameTestHost.Create(out _);
        using var ecs = new EcsService();
        // Starts without a target, so the first load fills it in. A strong reference here would
        // keep the hero alive and defeat the check.
        var firstHero = new WeakReference<SceneObject>(null!);
        Platform.Scenes.Register("Main", new ActionSceneBuilder(_ => SpawnHeroHeldWeakly(ecs, firstHero)));
        Platform.Scenes.LoadSceneNow("Main");
        // Only the int id is kept, which holds no reference to the hero.
        var firstEntity = Assert.Single(Entities(ecs.GetFilter<HeroTag>().End()));

        // The engine may hold the latest destroyed objects until its next destroy, so look one load later.
        LoadMainAgain(host);
        LoadMainAgain(host);
        // The second collection frees objects that the first one could not, because their
        // finalizers still had to run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.True(ecs.GetPool<HeroTag>().Has(firstEntity));
        Assert.False(ecs.GetPool<TransformComponent>().Has(firstEntity));
        Assert.False(ecs.GetPool<SceneObjectComponent>().Has(firstEntity));
        Assert.False(firstHero.TryGetTarget(out _), "The unloaded hero's object is still reachable.");
        Assert.Single(HeroObjects(ecs));
        // Three loads leave three tagged entities, while only the latest still has all three
        // components.
        Assert.Equal(3, ecs.GetFilter<HeroTag>().End().Count);
    }

    [Fact]
    public void In_the_editor_the_world_is_mirrored_under_a_root_that_survives_loads()
    {
        using var host = GameTestHost.Create(out _, isEditor: true);
        using var ecs = new EcsService();
        var heroes = new List<SceneObject>();
        RegisterMain(ecs, heroes);

        Platform.Scenes.LoadSceneNow("Main");
        var entities = EntitiesObject();
        var entityObject = Assert.Single(entities.Children).SceneObject;
        var entityDebug = Assert.Single(entityObject.Components.OfType<EcsEntityDebug>());
        // The invariant culture keeps the expected name independent of the settings of the machine
        // running the test.
        Assert.Equal(entityDebug.Entity.ToString(System.Globalization.CultureInfo.InvariantCulture), entityObject.Name);
        var components = entityObject.Components.OfType<EcsComponentDebug>().ToList();
        Assert.All(components, c => Assert.Equal(entityDebug.Entity, c.Entity));
        // The sequence is compared in order: tag first, then transform, then scene object.
        Assert.Equal(
            new[] { typeof(HeroTag), typeof(TransformComponent), typeof(SceneObjectComponent) },
            components.Select(c => c.Pool!.ComponentType));

        LoadMainAgain(host);
        host.RunFrame(HeadlessHost.DefaultDelta);
        // The same Entities object must be found after the reload, which shows that it was not
        // rebuilt. It then has two children, one for each load.
        Assert.Same(entities, EntitiesObject());
        Assert.Equal(2, entities.ChildCount);
        // The unloaded hero's entity keeps only its tag.
        var tagOnly = Assert.Single(entityObject.Components.OfType<EcsComponentDebug>(), c => !c.IsDestroyed);
        Assert.Equal(typeof(HeroTag), tagOnly.Pool!.ComponentType);
    }

    [Fact]
    public void Outside_the_editor_no_debug_objects_exist()
    {
        using var host = GameTestHost.Create(out _, isEditor: false);
        using var ecs = new EcsService();
        RegisterMain(ecs, new List<SceneObject>());

        Platform.Scenes.LoadSceneNow("Main");

        // Both scenes are searched, so a root created in the active scene by mistake would be
        // caught too.
        Assert.Null(Platform.Scenes.Persistent.FindRoot("ECS"));
        Assert.Null(Platform.Scenes.ActiveScene.FindRoot("ECS"));
    }

    private static void RegisterMain(EcsService ecs, List<SceneObject> heroes) =>
        Platform.Scenes.Register("Main", new ActionSceneBuilder(_ =>
        {
            // Built inside the delegate, so each load gets new providers while the captured ecs
            // stays the same.
            var provider = new HeroEntityProvider(ecs, new TransformComponentProvider(ecs), new SceneObjectComponentProvider(ecs));
            var hero = Platform.CreateObject("Hero");
            heroes.Add(hero);
            provider.Provider(hero);
        }));

    // Kept out of the test's frame so no local holds the hero once it returns.
    private static void SpawnHeroHeldWeakly(EcsService ecs, WeakReference<SceneObject> firstHero)
    {
        var hero = Platform.CreateObject("Hero");
        // Without this check a later load would replace the target while the first hero is still
        // reachable, and the test would then watch the wrong object.
        if (!firstHero.TryGetTarget(out _))
        {
            firstHero.SetTarget(hero);
        }

        new HeroEntityProvider(ecs, new TransformComponentProvider(ecs), new SceneObjectComponentProvider(ecs)).Provider(hero);
    }

    private static void LoadMainAgain(HeadlessHost host)
    {
        // The frame after the request lets the load happen before the caller looks. The first
        // loads use LoadSceneNow and need no frame.
        Platform.Scenes.LoadScene("Main");
        host.RunFrame(HeadlessHost.DefaultDelta);
    }

    private static List<SceneObject> HeroObjects(EcsService ecs)
    {
        var objects = new List<SceneObject>();
        // Inc adds a required component, so an entity that has only its tag is left out.
        var filter = ecs.GetFilter<HeroTag>().Inc<TransformComponent>().Inc<SceneObjectComponent>().End();
        var transforms = ecs.GetPool<TransformComponent>();
        var sceneObjects = ecs.GetPool<SceneObjectComponent>();
        foreach (var entity in filter)
        {
            var sceneObject = sceneObjects.Get(entity).SceneObject;
            // Checked for each entity: its transform component must be the transform of the very
            // object it names.
            Assert.Same(sceneObject.Transform, transforms.Get(entity).Transform);
            objects.Add(sceneObject);
        }

        return objects;
    }

    /// <summary>
    /// Copies the ids into a list, so that xUnit's collection asserts can be used on the filter's
    /// content.
    /// </summary>
    private static List<int> Entities(EcsFilter filter)
    {
        var entities = new List<int>();
        foreach (var entity in filter)
        {
            entities.Add(entity);
        }

        return entities;
    }

    /// <summary>
    /// Asserts each step, so a missing root or child fails here with a clear message and the result
    /// is known to be non-null.
    /// </summary>
    private static Transform EntitiesObject()
    {
        var root = Platform.Scenes.Persistent.FindRoot("ECS");
        Assert.NotNull(root);
        var entities = root.Transform.Find("Entities");
        Assert.NotNull(entities);
        return entities;
    }
}
