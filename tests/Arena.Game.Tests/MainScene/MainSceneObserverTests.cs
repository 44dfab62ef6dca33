/*
 * Checks how hero registrations, the hero's health and the level spawner drive the fight, defeat
 * and ready flags of the main scene. The tests open a GameTestHost before anything else, then
 * build the provider or spawner and the observer over it. The fight and defeat flags change inside
 * the call that causes them, so those tests run no frames, while the ready flag needs a frame from
 * the host.
 */
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.Scenes.Main.Observers;
using Arena.Game.Tests.Support;
using R3;

namespace Arena.Game.Tests.MainScene;

public sealed class MainSceneObserverTests
{
    [Fact]
    public void The_hero_provider_starts_empty_and_each_registration_replaces_the_hero_and_notifies()
    {
        using var host = GameTestHost.Create(out _);
        var provider = new HeroProvider();
        var heard = new List<Hero?>();
        // Subscribing delivers the current value at once, so null is heard before any
        // registration.
        using var subscription = provider.Hero.Subscribe(heard.Add);
        var (first, second) = (HeroObjects.Create(), HeroObjects.Create());

        provider.Register(first);
        provider.Register(second);

        Assert.Equal(new[] { null, first, second }, heard);
    }

    [Fact]
    public void The_fight_flag_rises_inside_the_registration_and_never_falls()
    {
        using var host = GameTestHost.Create(out _);
        var provider = new HeroProvider();
        var observer = new MainSceneFightObserver(provider);
        var flags = new List<bool>();
        using var subscription = observer.IsFight.Subscribe(flags.Add);

        provider.Register(HeroObjects.Create());
        Assert.True(observer.IsFight.CurrentValue);
        // The flag is already true, so a second hero must not add another entry to the list.
        provider.Register(HeroObjects.Create());

        Assert.Equal(new[] { false, true }, flags);
    }

    [Fact]
    public void A_hero_registered_before_the_fight_observer_exists_still_starts_the_fight()
    {
        using var host = GameTestHost.Create(out _);
        var provider = new HeroProvider();
        // No registration follows the observer's construction, so the flag can only come from the
        // hero the provider already holds.
        provider.Register(HeroObjects.Create());

        Assert.True(new MainSceneFightObserver(provider).IsFight.CurrentValue);
    }

    [Fact]
    public void The_defeat_flag_rises_once_when_the_health_reaches_zero()
    {
        using var host = GameTestHost.Create(out _);
        var provider = new HeroProvider();
        var observer = new MainSceneDefeatObserver(provider);
        var flags = new List<bool>();
        using var subscription = observer.IsDefeat.Subscribe(flags.Add);
        var hero = HeroObjects.Create();

        provider.Register(hero);
        // 6 - 5 leaves 1 health, so the flag must still be down.
        hero.ApplyDamage(5);
        Assert.Equal(new[] { false }, flags);
        hero.ApplyDamage(1);
        // The blow before this one took the health to 0 and raised the flag. Further damage must
        // not raise it again, and a negative damage of -3 must not lower it.
        hero.ApplyDamage(1);
        hero.ApplyDamage(-3);

        Assert.Equal(new[] { false, true }, flags);
    }

    [Fact]
    public void A_declared_defeat_raises_the_flag_once_and_a_later_death_adds_nothing()
    {
        using var host = GameTestHost.Create(out _);
        var provider = new HeroProvider();
        var observer = new MainSceneDefeatObserver(provider);
        var flags = new List<bool>();
        using var subscription = observer.IsDefeat.Subscribe(flags.Add);
        var hero = HeroObjects.Create();
        provider.Register(hero);

        // The hero still has full health here, so the flag rises from the call alone. The second
        // call and the deadly blow then find it already true and notify nobody.
        observer.DeclareDefeat();
        observer.DeclareDefeat();
        hero.ApplyDamage(6);

        Assert.Equal(new[] { false, true }, flags);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void With_two_heroes_either_one_falling_is_a_defeat(int falling)
    {
        using var host = GameTestHost.Create(out _);
        var provider = new HeroProvider();
        var observer = new MainSceneDefeatObserver(provider);
        var heroes = new[] { HeroObjects.Create(), HeroObjects.Create() };
        provider.Register(heroes[0]);
        // This replaces heroes[0] in the provider, yet the observer has to keep watching the first
        // hero as well: case 0 kills the replaced hero, case 1 the current one.
        provider.Register(heroes[1]);

        heroes[falling].ApplyDamage(6);

        Assert.True(observer.IsDefeat.CurrentValue);
    }

    [Fact]
    public void Disposed_observers_complete_their_flags_and_stop_listening()
    {
        using var host = GameTestHost.Create(out _);
        var provider = new HeroProvider();
        var fight = new MainSceneFightObserver(provider);
        var defeat = new MainSceneDefeatObserver(provider);
        var hero = HeroObjects.Create();
        provider.Register(hero);
        var completed = 0;
        // The second lambda runs on completion, so the counter gains one for each flag that
        // completes.
        using var fightSubscription = fight.IsFight.Subscribe(_ => { }, _ => completed++);
        using var defeatSubscription = defeat.IsDefeat.Subscribe(_ => { }, _ => completed++);

        fight.Dispose();
        defeat.Dispose();
        // After disposal, a death, a new hero and a declared defeat must pass without an exception
        // and without completing a flag again.
        hero.ApplyDamage(6);
        provider.Register(HeroObjects.Create());
        defeat.DeclareDefeat();

        Assert.Equal(2, completed);
    }

    [Fact]
    public void The_ready_flag_follows_the_spawner_at_the_next_update_never_within_construction()
    {
        using var host = GameTestHost.Create(out _);
        var spawner = new FakeLevelSpawner();
        // Raised before the observer exists, so a false right after construction shows that the
        // observer waits for an update even when the level is ready.
        spawner.Ready.Value = true;

        var observer = new MainSceneReadyObserver(spawner);
        Assert.False(observer.IsReady.CurrentValue);
        host.RunFrame(1f / 60f);

        Assert.True(observer.IsReady.CurrentValue);
    }

    [Fact]
    public void The_ready_wait_tests_once_per_frame_and_the_end_of_the_scene_abandons_it_quietly()
    {
        using var host = GameTestHost.Create(out var log);
        var spawner = new FakeLevelSpawner();
        var observer = new MainSceneReadyObserver(spawner);
        host.RunFrames(5);
        Assert.False(observer.IsReady.CurrentValue);

        // The observer is disposed while it still waits. A spawner that turns ready later must not
        // raise the flag, and ending the wait must leave no error in the log.
        observer.Dispose();
        spawner.Ready.Value = true;
        host.RunFrames(3);

        Assert.False(observer.IsReady.CurrentValue);
        Assert.Empty(log.Errors);
    }
}
