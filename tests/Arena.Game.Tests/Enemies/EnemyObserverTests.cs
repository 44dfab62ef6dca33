/*
 * Tests the two observers that listen to an EnemyProvider: BossFightObserver turns boss
 * registrations into a flag, and EnemyHealthObserver reports the health of registered enemies.
 * Each observer is created before any enemy is registered. The tests then drive it through
 * Register, Unregister and ApplyDamage and compare what it reported, including after Dispose.
 */
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.General.Observers;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Tests.Support;
using R3;

namespace Arena.Game.Tests.Enemies;

public sealed class EnemyObserverTests
{
    [Fact]
    public void The_boss_fight_flag_follows_the_boss_registration_only()
    {
        using var host = GameTestHost.Create(out _);
        var provider = new EnemyProvider();
        var observer = new BossFightObserver(provider);
        var flags = new List<bool>();
        // Subscribing delivers the current value at once, which is the first false in the expected
        // list.
        using var subscription = observer.IsFight.Subscribe(flags.Add);
        var (skeleton, boss, secondBoss) = (EnemyObjects.Create(), EnemyObjects.Create(EnemyType.Boss_Ozzarn), EnemyObjects.Create(EnemyType.Boss_Ozzarn));

        provider.Register(skeleton);
        provider.Register(boss);
        // The flag is already true, so a second boss adds no entry.
        provider.Register(secondBoss);
        provider.Unregister(skeleton);
        provider.Unregister(boss);

        // Removing one boss lowers the flag even though another is still registered.
        Assert.Equal(new[] { false, true, false }, flags);
    }

    [Fact]
    public void A_disposed_boss_fight_observer_completes_its_flag_and_hears_no_more()
    {
        using var host = GameTestHost.Create(out _);
        var provider = new EnemyProvider();
        var observer = new BossFightObserver(provider);
        var completed = false;
        // The second delegate is the completion handler, which Dispose is expected to trigger.
        using var subscription = observer.IsFight.Subscribe(_ => { }, _ => completed = true);

        observer.Dispose();
        provider.Register(EnemyObjects.Create(EnemyType.Boss_Ozzarn));

        Assert.True(completed);
        Assert.False(observer.IsFight.CurrentValue);
    }

    [Fact]
    public void Health_is_told_at_registration_and_for_every_change_until_the_enemy_is_unregistered()
    {
        using var host = GameTestHost.Create(out _);
        var provider = new EnemyProvider();
        var observer = new EnemyHealthObserver(provider);
        var heard = new List<(Enemy Enemy, int Health)>();
        // Health is copied when the event fires, since reading it from the enemy at the end would
        // show only the final value.
        observer.OnHealthChanged += enemy => heard.Add((enemy, enemy.HealthContainer.CurrentHealth.Value));
        var (first, second) = (EnemyObjects.Create(health: 3), EnemyObjects.Create(health: 5));

        provider.Register(first);
        provider.Register(second);
        first.ApplyDamage(1);
        // Zero damage leaves health at 2, so nothing is reported.
        first.ApplyDamage(0);
        // Takes 5 from 5: the change to 0 is reported like any other.
        second.ApplyDamage(5);
        provider.Unregister(first);
        // Comes after Unregister, so it must not be heard.
        first.ApplyDamage(1);

        Assert.Equal(new[] { (first, 3), (second, 5), (first, 2), (second, 0) }, heard);
    }

    [Fact]
    public void A_disposed_health_observer_ends_every_subscription()
    {
        using var host = GameTestHost.Create(out _);
        var provider = new EnemyProvider();
        var observer = new EnemyHealthObserver(provider);
        var heard = 0;
        observer.OnHealthChanged += _ => heard++;
        var enemy = EnemyObjects.Create();
        provider.Register(enemy);

        observer.Dispose();
        enemy.ApplyDamage(1);
        provider.Register(EnemyObjects.Create());

        // The one report is from the registration before Dispose. Neither the later damage nor the
        // new enemy adds to it.
        Assert.Equal(1, heard);
    }
}
