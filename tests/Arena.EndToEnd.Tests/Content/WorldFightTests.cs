/*
 * Plays whole fights through WorldArena: each test spawns a hero and enemies, moves the hero
 * through arena.Hud or leaves him standing, and runs the host on before reading health. RunUntil
 * waits for an event whose moment may shift, while RunSeconds and RunFrames step to a chosen
 * moment when the timing itself is under test. The tests share only a start position, as each one
 * starts and disposes its own arena. The waits are tuned to wind-up and cool-down times, so
 * changing those times moves the moments at which health has to be read.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Game.Data.Static;
using Arena.Game.Data.Static.Enums;

namespace Arena.EndToEnd.Tests.Content;

/// <summary>The trees' designs as a player meets them, on the real arena with the game's own factories.</summary>
public sealed class WorldFightTests
{
    /// <summary>
    /// Enemies are placed as offsets from this point, so the offset alone sets the opening distance
    /// of a fight.
    /// </summary>
    private static readonly Vector3 HeroStart = new(0f, 0f, -2f);

    [Fact]
    public void A_skeleton_walks_up_to_a_hero_who_stands_still_warns_and_strikes_once_the_warning_has_grown()
    {
        using var arena = WorldArena.Start();
        var hero = arena.SpawnHero(HeroStart);
        var skeleton = arena.SpawnEnemy(EnemyType.Skeleton_v1, HeroStart + new Vector3(0f, 0f, 4f));

        // The second argument caps the wait in frames, 360 here, so a skeleton that never attacks
        // fails the assertion instead of hanging the test.
        Assert.True(arena.Host.RunUntil(() => arena.CountLive(AddressableConstants.EnemyMeleeAttackNotificationEffect) > 0, 6 * 60));
        var warned = Platform.Time.Time;
        Assert.True(Vector3.Distance(skeleton.Mediator.Transform.Position, hero.Mediator.Transform.Position) < 1.5f);
        Assert.True(arena.Host.RunUntil(() => hero.HealthContainer.CurrentHealth.CurrentValue < HeroConstants.Health, 3 * 60));

        // Timeline: warning at 0 s, blow at 0.88 s as it fills; the next comes only after the skeleton's cool-down.
        Assert.InRange(Platform.Time.Time - warned, 0.5f, 1.2f);
        // One second past the first blow is still inside the cool-down, so a loss of exactly one
        // point shows that the warning led to a single blow.
        arena.Host.RunSeconds(1f);
        Assert.Equal(HeroConstants.Health - 1, hero.HealthContainer.CurrentHealth.CurrentValue);
        Assert.Empty(arena.Log.Errors);
    }

    [Fact]
    public void A_hero_who_steps_out_of_the_warning_is_not_hurt_and_can_strike_back_while_the_skeleton_recovers()
    {
        using var arena = WorldArena.Start();
        var hero = arena.SpawnHero(HeroStart);
        var skeleton = arena.SpawnEnemy(EnemyType.Skeleton_v1, HeroStart + new Vector3(0f, 0f, 4f));
        Assert.True(arena.Host.RunUntil(() => arena.CountLive(AddressableConstants.EnemyMeleeAttackNotificationEffect) > 0, 6 * 60));

        // Timeline: 0.25 s of reaction, 0.3 s walking away from the skeleton, back in at 1.0 s, strike.
        arena.Host.RunSeconds(0.25f);
        arena.Hud.Stick(new Vector2(0f, -1f));
        arena.Host.RunSeconds(0.3f);
        arena.Hud.Stick(Vector2.Zero);
        // The waits add up to 0.25 + 0.3 + 0.45 = 1.0 s after the warning, past the blow at 0.88
        // s, so full health here means the blow missed.
        arena.Host.RunSeconds(0.45f);
        Assert.Equal(HeroConstants.Health, hero.HealthContainer.CurrentHealth.CurrentValue);
        arena.Hud.Stick(new Vector2(0f, 1f));
        Assert.True(arena.Host.RunUntil(
            () => Vector3.Distance(skeleton.Mediator.Transform.Position, hero.Mediator.Transform.Position) < 1.1f,
            60));
        arena.Hud.Stick(Vector2.Zero);
        arena.Hud.HoldAttack(true);
        // Three frames leave time for one strike but not for a second, which would need the
        // attack's cool-down to pass first.
        arena.Host.RunFrames(3);

        Assert.Equal(1, skeleton.HealthContainer.CurrentHealth.CurrentValue);
        Assert.Equal(HeroConstants.Health, hero.HealthContainer.CurrentHealth.CurrentValue);
    }

    [Fact]
    public void Holding_attack_strikes_once_per_cool_down()
    {
        using var arena = WorldArena.Start();
        arena.SpawnHero(HeroStart);
        var brute = arena.SpawnEnemy(EnemyType.Skeleton_v4, HeroStart + new Vector3(0.9f, 0f, 0f));
        // The button stays down to the end, so the health is read on both sides of a refill: 3 at
        // 0.4 s, still 3 at 1.8 s, 2 at 2.2 s, and 0 at 6.2 s after the blows at 4 and 6 s.
        arena.Hud.HoldAttack(true);

        // Timeline: blows at 0, 2, 4 and 6 s, as the attack ring refills; the brute has 4 health.
        arena.Host.RunSeconds(0.4f);
        Assert.Equal(3, brute.HealthContainer.CurrentHealth.CurrentValue);
        arena.Host.RunSeconds(1.4f);
        Assert.Equal(3, brute.HealthContainer.CurrentHealth.CurrentValue);
        arena.Host.RunSeconds(0.4f);
        Assert.Equal(2, brute.HealthContainer.CurrentHealth.CurrentValue);
        arena.Host.RunSeconds(4.0f);
        Assert.Equal(0, brute.HealthContainer.CurrentHealth.CurrentValue);
        Assert.DoesNotContain(brute, arena.Enemies);
    }

    [Theory]
    [InlineData(0f, HeroConstants.Health - 1)]
    [InlineData(1f, HeroConstants.Health)]
    public void A_spearman_leaps_at_a_hero_across_the_gap_and_misses_one_who_steps_aside_as_the_lane_appears(float sidestep, int healthAfter)
    {
        using var arena = WorldArena.Start();
        var hero = arena.SpawnHero(HeroStart);
        arena.SpawnEnemy(EnemyType.Skeleton_v3, HeroStart + new Vector3(0f, 0f, 3.5f));
        Assert.True(arena.Host.RunUntil(() => arena.CountLive(AddressableConstants.EnemyLeapAttackNotificationEffect) > 0, 60));

        // A sidestep of 0 leaves the stick released, so the hero stays in the lane and loses one
        // point; with 1 he walks sideways for the whole run and keeps full health.
        arena.Hud.Stick(new Vector2(sidestep, 0f));
        arena.Host.RunSeconds(1.4f);

        Assert.Equal(healthAfter, hero.HealthContainer.CurrentHealth.CurrentValue);
    }

    [Fact]
    public void Ozzarn_shrugs_off_the_heros_blows_and_loses_a_point_for_every_tentacle_until_the_sixth_kills_it()
    {
        using var arena = WorldArena.Start();
        var level = arena.Level;
        arena.SpawnHero(level.BossOzzarnPoint.Position + new Vector3(0f, 0f, -1.1f));
        var boss = arena.SpawnEnemy(EnemyType.Boss_Ozzarn, level.BossOzzarnPoint.Position);
        arena.Hud.HoldAttack(true);
        arena.Host.RunSeconds(1.5f);
        arena.Hud.HoldAttack(false);
        // The attack was held for 1.5 s from 1.1 away, so an untouched 6 shows that the sword
        // takes nothing from the boss.
        Assert.Equal(6, boss.HealthContainer.CurrentHealth.CurrentValue);

        // Two sets of three tentacles make six deaths, one for each of the boss's 6 points. Both
        // sets use the same three places, which is possible because the first set is dead before
        // the second is spawned.
        for (var set = 0; set < 2; set++)
        {
            var tentacles = new[] { 0, 1, 2 }
                .Select(i => arena.SpawnEnemy(EnemyType.Tentacle_Ozzarn, level.TentacleOzzarnPoints[i].Position))
                .ToList();
            arena.Host.RunFrames(2);
            foreach (var tentacle in tentacles)
            {
                // Read again before each kill, so every tentacle has to cost exactly one point by
                // itself; a total checked at the end could hide one that cost two and one that
                // cost none.
                var before = boss.HealthContainer.CurrentHealth.CurrentValue;
                tentacle.HealthContainer.TakeHealth(tentacle.HealthContainer.MaxHealth);
                arena.Host.RunFrames(2);
                Assert.Equal(before - 1, boss.HealthContainer.CurrentHealth.CurrentValue);
            }
        }

        Assert.DoesNotContain(boss, arena.Enemies);
    }
}
