/*
 * Instantiates the world's templates on a headless host and checks that they fit what the game
 * code expects of them: actors, level, health bars, attack warnings, spawn effect and main camera.
 * Each test calls Start, which registers the world's content with Platform.Assets, and then Load,
 * which needs that registration to find a key. The checks look at components, geometry and
 * animation names, and run frames only where something has to update or load. WorldTreeTests and
 * WorldWarningTests use Load too, so a change to it reaches beyond these tests.
 */
using System.Numerics;
using System.Text.Json;
using Arena.Engine;
using Arena.Engine.Assets;
using Arena.Engine.Audio;
using Arena.Engine.Hosting;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Factories;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.Logic.General.Services;
using Arena.Game.Logic.Scenes.Main.Cameras;
using Arena.Game.UI.General;
using Arena.Game.UI.General.Elements.Health;

namespace Arena.EndToEnd.Tests.Content;

public sealed class WorldTemplateTests
{
    [Fact]
    public void Every_actor_walks_as_one_object_and_can_play_every_state_its_tree_asks_for()
    {
        using var host = Start();
        var actors = new List<(string Template, string Tree)> { (AddressableConstants.Hero, AddressableConstants.HeroBehaviorTree) };
        // Template and tree keys come from the enemy configs, so the pairs tested here are the
        // ones the configs themselves join.
        foreach (var key in GameDataKeys.EnemyConfigs)
        {
            var config = Load<EnemyConfig>(host, key);
            actors.Add((config.TemplateReference.AssetGuid, config.BehaviorTreeReference.AssetGuid));
        }

        foreach (var (templateKey, treeKey) in actors)
        {
            var root = Platform.Instantiate(Load<Template>(host, templateKey));
            var mediator = root.GetComponent<ActorMediator>();
            Assert.True(mediator is not null, templateKey);
            Assert.IsType(templateKey == AddressableConstants.Hero ? typeof(HeroMediator) : typeof(EnemyMediator), mediator);

            // The factories register the root's transform; the agent must move that very object.
            Assert.Same(root, mediator.NavMeshAgent.SceneObject);
            Assert.NotNull(mediator.Body.Sprite);
            // A state is found by name alone, so each animation name stored in the tree must match
            // one of the animator's states letter for letter.
            var states = mediator.Animator.States.Select(state => state.Name).ToHashSet();
            foreach (var played in AnimationsPlayedBy(Load<BehaviorTreeAsset>(host, treeKey)))
            {
                Assert.True(states.Contains(played), $"{templateKey} has no state '{played}' for {treeKey}.");
            }
        }
    }

    [Fact]
    public void The_level_offers_every_point_inside_the_walkable_ground_that_placing_it_sets()
    {
        using var host = Start();
        var level = Platform.Instantiate(Load<Template>(host, AddressableConstants.Level)).GetComponent<LevelMediator>()!;

        // The area is read only after the level is instantiated, because placing the level is what
        // sets it.
        var area = Platform.Navigation.Area;
        Assert.False(area.IsEmpty);
        // Points at the same position count once, so three entries stacked on one spot would not
        // pass as three places.
        var tentacles = level.TentacleOzzarnPoints.Select(point => point.Position).Distinct().ToList();
        Assert.True(tentacles.Count >= 3, "Each set of tentacles takes three different points.");
        Assert.True(level.EnemyPoints.Length >= 4, "Enemies come from all sides.");
        var points = level.EnemyPoints.Concat(level.TentacleOzzarnPoints).Append(level.HeroPoint).Append(level.BossOzzarnPoint);
        foreach (var point in points)
        {
            // Clamp moves a point outside the area onto it and leaves one inside unchanged, so
            // equality means that the point lies within the walkable ground.
            Assert.Equal(point.Position, area.Clamp(point.Position));
        }

        // Nobody appears on top of the hero.
        Assert.All(level.EnemyPoints, point => Assert.True(Vector3.Distance(point.Position, level.HeroPoint.Position) > 4f));
    }

    [Theory]
    [InlineData(AddressableConstants.Health_1_Element, 1)]
    [InlineData(AddressableConstants.Health_2_Element, 2)]
    [InlineData(AddressableConstants.Health_3_Element, 3)]
    [InlineData(AddressableConstants.Health_4_Element, 4)]
    [InlineData(AddressableConstants.Health_5_Element, 5)]
    [InlineData(AddressableConstants.Health_6_Element, 6)]
    public void A_health_bar_has_one_pip_per_health_point_floating_over_the_actors_head(string key, int pips)
    {
        using var host = Start();
        var hero = Platform.Instantiate(Load<Template>(host, AddressableConstants.Hero));

        // The bar is made a child of the hero, so its local Y, checked below, is its height above
        // the hero's root.
        var bar = Platform.Instantiate(Load<Template>(host, key), hero.Transform);

        var slots = bar.GetComponent<ActorHealthElementMediator>()!.Slots;
        Assert.Equal(pips, slots.Length);
        Assert.All(slots, slot =>
        {
            // Front and back must be separate renderers, or a pip could not change its front
            // without changing its back as well.
            Assert.NotSame(slot.FrontHealthSprite, slot.BackHealthSprite);
            Assert.NotNull(slot.FrontHealthSprite.Sprite);
            Assert.NotNull(slot.BackHealthSprite.Sprite);

            // A read-out: no figure nearer the camera may hide it.
            Assert.True(slot.FrontHealthSprite.DrawnOverScene && slot.BackHealthSprite.DrawnOverScene);
        });
        var height = bar.Transform.LocalPosition.Y;
        Assert.InRange(height, 1.6f, 2.6f);
    }

    [Fact]
    public void Every_health_row_lies_level_along_the_camera_after_each_turn_of_it_and_keeps_still_while_it_looks_straight_down()
    {
        using var host = Start();
        Platform.Instantiate(WorldContent.World.MainSceneObjects);
        var camera = Platform.MainCamera!.Transform;
        var rows = new List<Transform>();
        // The two actors are turned by different yaws, so a row that merely inherited its actor's
        // rotation would fail against the camera's direction.
        foreach (var (key, yaw) in new[] { (AddressableConstants.Health_2_Element, 0.3f), (AddressableConstants.Health_5_Element, -2f) })
        {
            var actor = Platform.Instantiate(Load<Template>(host, AddressableConstants.Hero));
            actor.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(yaw, 0f, 0f);
            rows.Add(Platform.Instantiate(Load<Template>(host, key), actor.Transform).Transform);
        }

        // Holds the last usable horizontal direction of the camera across the turns, as the final
        // one gives no new direction.
        var level = Vector3.Zero;
        // The repeated (0.9, 0.4) checks that a row holds its place when the camera has not moved.
        // The last entry pitches by a quarter turn, so the camera looks along the vertical and the
        // rows must keep the direction they took from yaw -2.5.
        foreach (var (yaw, pitch) in new[] { (0f, 0.4f), (0.9f, 0.4f), (0.9f, 0.4f), (-2.5f, 0.1f), (1.2f, MathF.PI / 2f) })
        {
            camera.Rotation = Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0f);
            // The rows follow the camera during a frame, so one has to run between turning the
            // camera and reading them.
            host.RunFrame(HeadlessHost.DefaultDelta);

            var forward = camera.Forward;
            // Near the vertical, X and Z of the forward vector are almost zero and normalizing
            // them would give a meaningless direction, so the previous one stays in force.
            if (MathF.Abs(forward.Y) < 0.999f)
            {
                level = Vector3.Normalize(new Vector3(forward.X, 0f, forward.Z));
            }

            Assert.All(rows, row =>
            {
                Assert.True(Vector3.Distance(level, row.Forward) < 1e-4f, $"the row faces {row.Forward}, not {level}");
                Assert.True(Vector3.Distance(Vector3.UnitY, row.Up) < 1e-4f, $"the row leans to {row.Up}");
            });
        }
    }

    [Theory]
    [InlineData(AddressableConstants.EnemyMeleeAttackNotificationEffect)]
    [InlineData(AddressableConstants.EnemyLeapAttackNotificationEffect)]
    public void A_warning_lies_flat_on_the_floor_with_an_inner_shape_that_still_has_to_grow(string key)
    {
        using var host = Start();
        var root = Platform.Instantiate(Load<Template>(host, key));

        var (inside, outside) = key == AddressableConstants.EnemyMeleeAttackNotificationEffect
            ? Circles(root.GetComponent<EnemyMeleeAttackNotificationEffectMediator>()!)
            : Circles(root.GetComponent<EnemyLeapAttackNotificationEffectMediator>()!);

        foreach (var circle in new[] { inside, outside })
        {
            // A flat shape has a vertical normal; the absolute value accepts a quad whichever way
            // it faces, up or down.
            var normal = circle.GetWorldQuad().Normal;
            Assert.True(MathF.Abs(normal.Y) > 0.999f, $"{circle.SceneObject.Name} of {key} does not lie flat.");
        }

        // Growth ends at a scale of one, so the inner shape must start smaller. Squared lengths
        // compare the same way as lengths: the limit is 1 + 1 + 1 = 3.
        Assert.True(inside.Transform.LocalScale.LengthSquared() < Vector3.One.LengthSquared(), "The warning would not grow.");
    }

    [Theory]
    [InlineData(AddressableConstants.EnemyMeleeAttackNotificationEffect)]
    [InlineData(AddressableConstants.EnemyLeapAttackNotificationEffect)]
    public void Warnings_played_and_destroyed_over_and_over_allocate_nothing_once_warm_and_each_starts_small_and_opaque(string key)
    {
        using var host = Start();
        var template = Load<Template>(host, key);
        var parent = Platform.CreateObject("Game").Transform;
        // Repeats a warning's life as the game plays it: create, grow, fade, destroy after a
        // second. Only 10 frames pass between two warnings, so several are alive at once and the
        // reuse has to cope with overlapping copies.
        void WindUps(int count)
        {
            for (var i = 0; i < count; i++)
            {
                var copy = Platform.Instantiate(template, new Vector3(i % 5, 0f, 0f), Quaternion.Identity, parent);
                var warning = copy.GetComponent<AttackNotificationEffectMediator>()!;
                Platform.Tweens.Scale(warning.InsideCycle.Transform, Vector3.One, 0.8f);
                Platform.Tweens.Fade(warning.OutsideCycle, 0f, 1f);
                Platform.Destroy(copy, 1f);
                host.RunFrames(10);
            }
        }

        // The first 20 rounds fill the pools and caches, so the measured 60 show only what a
        // warning costs from then on.
        WindUps(20);
        // This counter covers the current thread only, so allocations by other threads do not
        // disturb the result. Nothing that allocates may be added between the two readings, or the
        // test will count it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        WindUps(60);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Created after the second reading, so its own cost stays out of the count. The earlier
        // copies were scaled up and faded out, and this one must show none of that.
        var fresh = Platform.Instantiate(template, parent).GetComponent<AttackNotificationEffectMediator>()!;

        Assert.Equal(0, allocated);
        Assert.True(fresh.InsideCycle.Transform.LocalScale.LengthSquared() < Vector3.One.LengthSquared(), "A reused warning would not grow.");
        Assert.True(fresh.OutsideCycle.Alpha > 0.9f, "A reused warning would start faded.");
    }

    [Fact]
    public void The_spawn_effect_plays_over_its_lifetime_and_the_audio_factory_gets_a_source()
    {
        using var host = Start();
        var effect = Platform.Instantiate(Load<Template>(host, AddressableConstants.EnemySpawnEffect));
        var animator = effect.GetComponentInChildren<Arena.Engine.Animation.Animator>()!;
        // Frame count divided by frame rate is the length of one pass, which must come to 2 s when
        // rounded to two decimals.
        Assert.Equal(2f, animator.CurrentState!.Frames.Count / animator.CurrentState.FrameRate, 2);

        var factory = new AudioFactory(new AddressableService());
        var spawn = factory.SpawnAudioSourceAsync();
        // The load completes only while frames run, so the host is stepped for up to 10 frames
        // before the result is taken.
        host.RunUntil(() => spawn.IsCompleted, 10);

        Assert.IsType<AudioSource>(spawn.GetAwaiter().GetResult());
    }

    [Fact]
    public void The_main_camera_shows_every_spawn_point_through_its_blend_and_fog_and_the_counter_reads_the_rate()
    {
        using var host = Start();
        var sceneObjects = Platform.Instantiate(WorldContent.World.MainSceneObjects);
        var level = Platform.Instantiate(Load<Template>(host, AddressableConstants.Level)).GetComponent<LevelMediator>()!;
        // Lets the camera's components and the frame counter run for a while, since the counter
        // can only show a rate after it has seen some frames.
        host.RunFrames(40);

        var camera = Platform.MainCamera!;
        Assert.NotNull(camera.SceneObject.GetComponent<CameraProjectionBlending>());
        Assert.NotNull(camera.SceneObject.GetComponent<FogPostProcessEffect>());
        // The mask picks out the depth flag, so other flags may be set as well without failing the
        // test.
        Assert.Equal(DepthTextureMode.Depth, camera.DepthTextureMode & DepthTextureMode.Depth);
        var points = level.EnemyPoints.Concat(level.TentacleOzzarnPoints).Append(level.HeroPoint).Append(level.BossOzzarnPoint);
        foreach (var point in points)
        {
            var seen = camera.WorldToViewportPoint(point.Position);
            // Viewport coordinates run from 0 to 1 across the screen, so these limits keep a
            // margin of 5% at each edge. Z must be positive because a point behind the camera can
            // also project into that range.
            Assert.True(seen is { X: > 0.05f and < 0.95f, Y: > 0.05f and < 0.95f, Z: > 0f }, $"{point.SceneObject.Name} is out of view at {seen}.");
        }

        var counter = sceneObjects.GetComponentInChildren<FPSCounter>()!;
        Assert.InRange(int.Parse(counter.FpsText.Value, System.Globalization.CultureInfo.InvariantCulture), 59, 60);
        var corner = counter.FpsText.ScreenRect;
        Assert.True(corner.X < 20f && corner.Y < 20f && corner.Height < 40f, $"The counter sits at {corner}.");
    }

    internal static T Load<T>(HeadlessHost host, string key)
        where T : class
    {
        // Starts the load and runs one frame to let it finish, so every call also moves the host's
        // time on by a frame. The error is checked before the result is used, so a failed load
        // reports its key and message.
        var handle = Platform.Assets.LoadAsync(key, typeof(T));
        host.RunFrame(HeadlessHost.DefaultDelta);
        Assert.True(handle.Error is null, $"{key}: {handle.Error?.Message}");
        return (T)handle.Result!;
    }

    internal static IEnumerable<string> AnimationsPlayedBy(BehaviorTreeAsset tree)
    {
        // Goes through the serialized form, so names are found in any node type that stores an
        // _animationName, without listing those types here. Duplicates are dropped.
        using var stored = JsonDocument.Parse(JsonSerializer.Serialize(tree.Graph, AssetJson.Options));
        var names = new List<string>();
        Collect(stored.RootElement, names);
        return names.Distinct().ToList();
    }

    private static HeadlessHost Start()
    {
        // The host must start first, because the content is registered with the Platform.Assets
        // that belongs to the running host.
        var host = WorldCatalogueTests.StartHost();
        WorldContent.World.RegisterWith(Platform.Assets);
        return host;
    }

    /// <summary>
    /// Descends into the value of each property, matched or not, so names at any depth are found;
    /// strings, numbers and other plain values end the recursion.
    /// </summary>
    private static void Collect(JsonElement element, List<string> names)
    {
        if (element.ValueKind == JsonValueKind.Object)
        {
            foreach (var property in element.EnumerateObject())
            {
                if (property.Name == "_animationName")
                {
                    names.Add(property.Value.GetString()!);
                }

                Collect(property.Value, names);
            }
        }
        else if (element.ValueKind == JsonValueKind.Array)
        {
            foreach (var item in element.EnumerateArray())
            {
                Collect(item, names);
            }
        }
    }

    /// <summary>
    /// The overloads for the two mediator types give both the same tuple shape, which lets one
    /// conditional expression choose between them.
    /// </summary>
    private static (SpriteRenderer Inside, SpriteRenderer Outside) Circles(EnemyMeleeAttackNotificationEffectMediator mediator) =>
        (mediator.InsideCycle, mediator.OutsideCycle);

    private static (SpriteRenderer Inside, SpriteRenderer Outside) Circles(EnemyLeapAttackNotificationEffectMediator mediator) =>
        (mediator.InsideCycle, mediator.OutsideCycle);
}
