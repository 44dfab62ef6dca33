/*
 * Checks how an enemy's death travels from its health to the provider, the displays and the scene.
 * Each test creates a headless host and a Fixture, registers an enemy, damages it and advances the
 * host's clock. The fixture joins the destroyer to a working provider and health observer, but
 * hands it one recorder in place of three systems. That recorder's ordered log shows which cleanup
 * happens inside the damaging call and which waits a second.
 */
using Arena.Engine.Scenes;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Observers;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.Scenes.Main.Enemies;
using Arena.Game.Tests.Support;
using R3;

namespace Arena.Game.Tests.Enemies;

public sealed class MainSceneEnemyDestroyerTests
{
    [Fact]
    public void A_dead_enemy_leaves_the_provider_and_displays_at_once_and_the_scene_a_second_later()
    {
        // t=0 the killing blow: unregistered within the call; t=1 its tree is stopped and its object destroyed.
        using var host = GameTestHost.Create(out _);
        var fixture = new Fixture();
        var enemy = EnemyObjects.Create(health: 3);
        fixture.Provider.Register(enemy);
        var removedDuringBlow = false;
        // The flag is set from inside ApplyDamage and no frame runs before it is read, so a
        // removal put off to a later frame would fail the test.
        using var subscription = fixture.Provider.Enemies.ObserveRemove().Subscribe(_ => removedDuringBlow = true);

        enemy.ApplyDamage(2);
        Assert.Empty(fixture.Systems.Calls);
        // The first blow left 3 - 2 = 1 point and no cleanup; this one takes 5 from that 1, so
        // damage beyond zero must count as a death too.
        enemy.ApplyDamage(5);

        Assert.True(removedDuringBlow);
        Assert.Empty(fixture.Provider.Enemies);
        Assert.Equal(["stop facing camera", "drop health bar"], fixture.Systems.Calls);
        host.RunSeconds(0.9f);
        Assert.True(enemy.Mediator.SceneObject.IsAlive());
        host.RunSeconds(0.2f);
        Assert.Equal(["stop facing camera", "drop health bar", "stop tree"], fixture.Systems.Calls);
        Assert.Same(enemy.Mediator.SceneObject, Assert.Single(fixture.Systems.Stopped));
        Assert.False(enemy.Mediator.SceneObject.IsAlive());
    }

    [Fact]
    public void A_new_enemy_at_full_health_is_never_removed()
    {
        using var host = GameTestHost.Create(out _);
        var fixture = new Fixture();

        fixture.Provider.Register(EnemyObjects.Create(EnemyType.Boss_Ozzarn, health: 1));
        host.RunSeconds(2f);

        Assert.Single(fixture.Provider.Enemies);
        Assert.Empty(fixture.Systems.Calls);
    }

    [Fact]
    public void The_end_of_the_scene_within_the_second_leaves_the_tree_and_the_object_alone()
    {
        using var host = GameTestHost.Create(out var log);
        var fixture = new Fixture();
        var enemy = EnemyObjects.Create();
        fixture.Provider.Register(enemy);
        enemy.ApplyDamage(3);
        host.RunSeconds(0.5f);

        // Disposal falls halfway through the one-second wait, and the two seconds that follow run
        // well past its end, so a stop or destroy still pending would show up.
        fixture.Destroyer.Dispose();
        host.RunSeconds(2f);

        Assert.Empty(fixture.Systems.Stopped);
        Assert.True(enemy.Mediator.SceneObject.IsAlive());
        Assert.Empty(log.Errors);

        // Disposed, it no longer listens: a later death is not handled.
        var later = EnemyObjects.Create();
        fixture.Provider.Register(later);
        later.ApplyDamage(3);
        // The first enemy left the provider when it died, so the one still held is the later one.
        Assert.Single(fixture.Provider.Enemies);
    }

    private sealed class Fixture
    {
        public Fixture()
        {
            // Property initializers run before the constructor body, so Provider and Systems
            // already exist here.
            Destroyer = new MainSceneEnemyDestroyer(new EnemyHealthObserver(Provider), Provider, Systems, Systems, Systems);
        }

        public EnemyProvider Provider { get; } = new();

        public RecordingEnemySystems Systems { get; } = new();

        public MainSceneEnemyDestroyer Destroyer { get; }
    }
}
