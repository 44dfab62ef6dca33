/*
 * Tests EnemyFactory.SpawnAsync from the request to a placed, registered and launched enemy, and
 * what is left when a step fails. Fixture wires the factory to its providers and passes one
 * RecordingEnemySystems for four of its dependencies, so their calls land in a single Calls list.
 * The provider's add event writes "registered" to that same list, which lets a test check the
 * order across all of them. Loading takes host frames, so the tests run a few before reading the
 * task.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Factories;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.General.Services;
using Arena.Game.Tests.Support;
using R3;

namespace Arena.Game.Tests.Enemies;

public sealed class EnemyFactoryTests
{
    private static readonly Vector3 Position = new(1f, 2f, 3f);

    [Theory]
    [InlineData(EnemyType.Skeleton_v2, AddressableConstants.Skeleton_v2_config, true)]
    [InlineData(EnemyType.Tentacle_Ozzarn, AddressableConstants.Tentacle_Ozzarn_config, true)]
    [InlineData(EnemyType.Boss_Ozzarn, AddressableConstants.Boss_Ozzarn_config, false)]
    public void An_enemy_is_built_with_its_tree_and_registered_before_its_tree_is_launched(EnemyType type, string configKey, bool hasHealthBar)
    {
        using var host = GameTestHost.Create(out _);
        var fixture = new Fixture();
        EnemyAssets.Register(configKey, health: 7);
        // Moves the parent off the origin to tell world from local placement. If Position were
        // applied as a local one, the enemy would end at (11, 2, 3) instead of (1, 2, 3).
        fixture.Parent.GetParent().Position = new Vector3(10f, 0f, 0f);

        var spawn = fixture.Factory.SpawnAsync(type, Position);
        host.RunFrames(3);

        var enemy = spawn.Result;
        // The tree is cloned before registration, so a failed clone cannot leave an enemy in the
        // provider, and launched last, when the enemy is fully set up. The boss case skips only
        // the health bar.
        Assert.Equal(
            hasHealthBar
                ? ["clone tree", "registered", "face camera", "health bar", "launch tree"]
                : new[] { "clone tree", "registered", "face camera", "launch tree" },
            fixture.Systems.Calls);
        Assert.Same(enemy, Assert.Single(fixture.Provider.Enemies));
        Assert.Equal(type, enemy.Type);
        // The 7 given to the config must arrive both as the health parameter and as the current
        // health.
        Assert.Equal((7, 1.5f, 7), (enemy.Parameters.Health, enemy.Parameters.MoveSpeed, enemy.HealthContainer.CurrentHealth.Value));
        var transform = enemy.Mediator.Transform;
        Assert.Equal(Position, transform.Position);
        Assert.Equal(Quaternion.Identity, transform.Rotation);
        Assert.Same(fixture.Parent.GetParent(), transform.Parent);
        Assert.Equal((transform, 10f), Assert.Single(fixture.Systems.Facing));
        // Ties the launched tree to this enemy's own object.
        Assert.Same(enemy.Mediator.SceneObject, Assert.Single(fixture.Systems.Launched).SceneObject);
    }

    [Fact]
    public void An_unknown_kind_fails_the_spawn_and_leaves_nothing_behind()
    {
        using var host = GameTestHost.Create(out _);
        var fixture = new Fixture();
        // A valid config for another kind is present, so falling back to it would let the spawn
        // succeed and fail the test.
        EnemyAssets.Register(AddressableConstants.Skeleton_v1_config);

        var spawn = fixture.Factory.SpawnAsync((EnemyType)8, Position);
        host.RunFrames(3);

        Assert.IsType<ArgumentOutOfRangeException>(spawn.Exception!.InnerException);
        Assert.Empty(fixture.Systems.Calls);
        Assert.Equal(0, fixture.Parent.GetParent().ChildCount);
    }

    /// <summary>
    /// Each entry runs after a complete, valid registration and breaks one thing, either by
    /// registering a new asset under an existing key or by making the clone throw.
    /// </summary>
    public static TheoryData<string, Action<Fixture>> BrokenSpawns => new()
    {
        { "a tree that does not load", _ => Platform.Assets.Register(AddressableConstants.Skeleton_v4_config, () => new EnemyConfig(3, EnemyAssets.Config().TemplateReference, new("NoSuchTree"))) },
        { "a template that does not load", _ => Platform.Assets.Register(AddressableConstants.Skeleton_v4_config, () => new EnemyConfig(3, new("NoSuchTemplate"), EnemyAssets.Config().BehaviorTreeReference)) },
        { "a template without its mediator", _ => Platform.Assets.Register(EnemyAssets.TemplateKey, () => new Template("Bare", _ => { })) },
        { "a tree that cannot be cloned", fixture => fixture.Systems.CloneFailure = new InvalidOperationException("broken tree") },
    };

    [Theory]
    [MemberData(nameof(BrokenSpawns))]
    public void A_failed_spawn_registers_nothing_and_leaves_no_copy(string broken, Action<Fixture> breakIt)
    {
        using var host = GameTestHost.Create(out _);
        var fixture = new Fixture();
        EnemyAssets.Register(AddressableConstants.Skeleton_v4_config);
        breakIt(fixture);

        var spawn = fixture.Factory.SpawnAsync(EnemyType.Skeleton_v4, Position);
        host.RunFrames(5);

        Assert.True(spawn.IsFaulted, broken);
        // Cloning may have been tried, as in the last case, but no step after it may have run.
        Assert.DoesNotContain(fixture.Systems.Calls, call => call != "clone tree");
        Assert.Empty(fixture.Provider.Enemies);
        // A copy made before the failure must be gone from the game parent as well.
        Assert.Equal(0, fixture.Parent.GetParent().ChildCount);
    }

    /// <summary>
    /// Public because it appears in the signatures of public test members. Its own members stay
    /// internal, as does its constructor.
    /// </summary>
    public sealed class Fixture
    {
        internal Fixture()
        {
            // One service is shared by the factory and the config provider.
            var assets = new AddressableService();
            // Property initializers run before the constructor body, so Provider and Systems
            // already exist. Subscribing before the factory is made means no registration is
            // missed.
            Provider.Enemies.ObserveAdd().Subscribe(_ => Systems.Calls.Add("registered"));
            Factory = new EnemyFactory(assets, Provider, Parent, Systems, Systems, Systems, Systems, new EnemyConfigProvider(assets));
        }

        internal RecordingEnemySystems Systems { get; } = new();

        internal EnemyProvider Provider { get; } = new();

        internal GameParentProvider Parent { get; } = new();

        internal EnemyFactory Factory { get; }
    }
}
