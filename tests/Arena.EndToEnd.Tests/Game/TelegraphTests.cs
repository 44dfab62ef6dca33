using System.Numerics;
using Arena.EndToEnd.Tests.Content;
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.Logic.General.Objects.Actors;

namespace Arena.EndToEnd.Tests.Game;

/// <summary>
/// Every enemy's warning, read off the screen at 60 fps against a hero who stands still: how long the
/// warning shows before the heart is lost, and that the blow lands as the warning's inner circle fills.
/// </summary>
public sealed class TelegraphTests
{
    private const float Frame = 1f / 60f;

    // Frame times are sums of float deltas: 48 frames may come to a hair under 0.8 s.
    private const float Rounding = 1e-3f;
    private static readonly Vector3 HeroStart = new(0f, 0f, -2f);

    [Theory]
    [InlineData(EnemyType.Skeleton_v1, 0.8f)]
    [InlineData(EnemyType.Skeleton_v2, 0.8f)]
    [InlineData(EnemyType.Skeleton_v3, 0.8f)]
    [InlineData(EnemyType.Skeleton_v4, 0.8f)]
    [InlineData(EnemyType.Skeleton_v5, 0.8f)]
    [InlineData(EnemyType.Mucus_Ozzarn, 0.8f)]
    [InlineData(EnemyType.Tentacle_Ozzarn, 0.8f)]
    [InlineData(EnemyType.Boss_Ozzarn, 1.2f)]
    public void A_blow_lands_as_its_warning_fills_and_no_sooner_than_a_person_can_step_away(EnemyType kind, float leastWarning)
    {
        using var arena = WorldArena.Start();
        var hero = arena.SpawnHero(HeroStart);
        arena.SpawnEnemy(kind, HeroStart + new Vector3(0f, 0f, 1f));

        var seen = Watch(arena, hero);

        // Timeline: the disc shows, its inner circle grows to full size, the blow lands on that frame.
        Assert.InRange(seen.Hit - seen.Warned, leastWarning - Rounding, 2f);
        Assert.InRange(seen.Hit - seen.Filled, -2 * Frame, 2 * Frame);
        Assert.Empty(arena.Log.Errors);
    }

    [Theory]
    [InlineData(EnemyType.Skeleton_v3)]
    [InlineData(EnemyType.Skeleton_v4)]
    public void A_leap_takes_off_as_its_disc_fills_and_its_lane_shows_long_before_it_lands(EnemyType kind)
    {
        using var arena = WorldArena.Start();
        var hero = arena.SpawnHero(HeroStart);

        // Just beyond the range inside which a leaper strikes on foot instead: the shortest leap it makes.
        arena.SpawnEnemy(kind, HeroStart + new Vector3(0f, 0f, 3.1f));

        var seen = Watch(arena, hero);

        // Timeline: disc at 0, lane as the disc fills (take-off), the heart lost when the leaper arrives.
        Assert.InRange(seen.Lane - seen.Filled, -2 * Frame, 2 * Frame);
        Assert.InRange(seen.Lane - seen.Warned, 0.8f - Rounding, 2f);
        Assert.InRange(seen.Hit - seen.Lane, 0.8f - Rounding, 2f);
        Assert.Empty(arena.Log.Errors);
    }

    /// <summary>Steps frame by frame until the first heart is lost, noting when each warning was first drawn.</summary>
    private static Telegraph Watch(WorldArena arena, Hero hero)
    {
        EnemyMeleeAttackNotificationEffectMediator? disc = null;
        var warned = float.NaN;
        var filled = float.NaN;
        var lane = float.NaN;
        for (var frame = 0; frame < 10 * 60 && hero.HealthContainer.CurrentHealth.CurrentValue == HeroConstants.Health; frame++)
        {
            arena.Host.RunFrames(1);
            var now = Platform.Time.Time;
            disc ??= Find<EnemyMeleeAttackNotificationEffectMediator>();
            if (disc is not null && float.IsNaN(warned))
            {
                warned = now;
            }

            if (disc.IsAlive() && float.IsNaN(filled) && disc.InsideCycle.Transform.LocalScale.X >= 1f - 1e-5f)
            {
                filled = now;
            }

            if (float.IsNaN(lane) && Find<EnemyLeapAttackNotificationEffectMediator>() is not null)
            {
                lane = now;
            }
        }

        Assert.True(hero.HealthContainer.CurrentHealth.CurrentValue < HeroConstants.Health, "The enemy never struck.");
        Assert.False(float.IsNaN(warned), "The blow came with no warning.");
        return new Telegraph(warned, filled, lane, Platform.Time.Time);
    }

    private static T? Find<T>()
        where T : Component
    {
        var found = new List<T>();
        foreach (var root in Platform.Scenes.ActiveScene.RootObjects)
        {
            if (root.IsAlive())
            {
                root.GetComponentsInChildren(found);
            }
        }

        return found.Count > 0 ? found[0] : null;
    }

    /// <summary>When the first disc was drawn, when its inner circle filled, when a lane was drawn, when the heart was lost.</summary>
    private readonly record struct Telegraph(float Warned, float Filled, float Lane, float Hit);
}
