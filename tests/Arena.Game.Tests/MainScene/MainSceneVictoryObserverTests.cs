/*
 * Checks that victory needs ready waves, a remaining count of 0 and a living hero. The first three
 * tests drive FakeEnemyWaves by hand and read IsVictory straight after each change, with no frame
 * in between. The last one joins the real wave driver with the fight, defeat and victory observers
 * through one HeroProvider, and runs frames until no waves remain.
 */
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.Scenes.Main.Enemies;
using Arena.Game.Logic.Scenes.Main.Observers;
using Arena.Game.Tests.Support;
using Arena.Game.Tests.Waves;

namespace Arena.Game.Tests.MainScene;

public sealed class MainSceneVictoryObserverTests
{
    [Theory]
    [InlineData(6, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void No_waves_left_is_a_victory_only_while_the_hero_lives(int heroHealth, bool victory)
    {
        using var host = GameTestHost.Create(out _);
        var waves = new FakeEnemyWaves();
        var heroes = new HeroProvider();
        var hero = HeroObjects.Create();
        heroes.Register(hero);
        var observer = new MainSceneVictoryObserver(waves, heroes);
        Assert.False(observer.IsVictory.CurrentValue);
        // The cases deal 0, 5 and 6 damage to a hero of 6 health, so only the last one leaves him
        // dead.
        hero.ApplyDamage(6 - heroHealth);

        waves.Remained.Value = 1;
        Assert.False(observer.IsVictory.CurrentValue);
        waves.Remained.Value = 0;

        Assert.Equal(victory, observer.IsVictory.CurrentValue);
    }

    [Fact]
    public void The_hero_registered_last_decides()
    {
        using var host = GameTestHost.Create(out _);
        var waves = new FakeEnemyWaves();
        var heroes = new HeroProvider();
        var (first, second) = (HeroObjects.Create(), HeroObjects.Create());
        heroes.Register(first);
        heroes.Register(second);
        var observer = new MainSceneVictoryObserver(waves, heroes);

        // The dead hero is the one that was replaced; the current hero keeps all 6 health, so the
        // victory still counts.
        first.ApplyDamage(6);
        waves.Remained.Value = 0;

        Assert.True(observer.IsVictory.CurrentValue);
    }

    [Fact]
    public void The_counter_is_followed_only_once_the_waves_are_ready_and_not_after_disposal()
    {
        using var host = GameTestHost.Create(out _);
        var waves = new FakeEnemyWaves();
        waves.Ready.Value = false;
        var heroes = new HeroProvider();
        heroes.Register(HeroObjects.Create());
        var observer = new MainSceneVictoryObserver(waves, heroes);

        // The count reaches 0 while the waves are not ready, so it must not be read as a victory.
        waves.Remained.Value = 0;
        Assert.False(observer.IsVictory.CurrentValue);
        observer.Dispose();
        // With the count at 0 and the hero alive, readiness was the last condition missing, so a
        // flag that stays false shows that disposal ended the waiting.
        waves.Ready.Value = true;

        Assert.False(observer.IsVictory.CurrentValue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_whole_fight_ends_in_victory_unless_the_hero_dies_on_the_way(bool heroDies)
    {
        // The real driver and flags: a defeat in wave 3 counts the waves down to 0 with the hero at 0 health.
        using var host = GameTestHost.Create(out _);
        var scene = new WaveCommandFixture();
        scene.EnemyFactory.Registers = _ => false;
        var heroes = new HeroProvider();
        var fight = new MainSceneFightObserver(heroes);
        var defeat = new MainSceneDefeatObserver(heroes);
        var waves = new MainSceneEnemyWaves(scene.Injector, fight, defeat);
        var victory = new MainSceneVictoryObserver(waves, heroes);
        var hero = HeroObjects.Create();

        // The registration raises the fight flag handed to the wave driver, so it comes after all
        // the observers are in place.
        heroes.Register(hero);
        if (heroDies)
        {
            // At 0.25 s a frame, 5000 frames allow 1250 s of game time; the test fails if wave 3
            // is not reached by then.
            Assert.True(host.RunUntil(() => waves.CurrentWaveNumber.CurrentValue == 3, maxFrames: 5000, delta: 0.25f));
            hero.ApplyDamage(6);
        }

        // The count reaches 0 on both paths, so it cannot tell a victory from a defeat by itself;
        // the two flags must come out opposite.
        Assert.True(host.RunUntil(() => waves.RemainedWavesNumber.CurrentValue == 0, maxFrames: 5000, delta: 0.25f));
        Assert.Equal(!heroDies, victory.IsVictory.CurrentValue);
        Assert.Equal(heroDies, defeat.IsDefeat.CurrentValue);
        waves.Dispose();
    }
}
