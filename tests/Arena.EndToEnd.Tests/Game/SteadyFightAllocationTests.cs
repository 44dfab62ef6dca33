using System.Numerics;
using Arena.EndToEnd.Tests.Content;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Objects.Actors;

namespace Arena.EndToEnd.Tests.Game;

/// <summary>
/// A warm fight on the game's own factories, trees and systems: enemies wind up, warn, strike and leap
/// around a hero healed before every frame, and nobody spawns or dies while the bytes are counted.
/// </summary>
public sealed class SteadyFightAllocationTests
{
    private const int Ring = 12;
    private const int WarmFrames = 600;
    private const int MeasuredFrames = 600;

    private static readonly EnemyType[] Kinds =
    [
        EnemyType.Skeleton_v1, EnemyType.Skeleton_v2, EnemyType.Skeleton_v3, EnemyType.Skeleton_v4,
    ];

    [Fact]
    public void Frames_of_a_warm_fight_with_attacks_and_warnings_allocate_nothing()
    {
        using var arena = WorldArena.Start();
        var actors = new List<Actor> { arena.SpawnHero(Vector3.Zero) };
        for (var i = 0; i < Ring; i++)
        {
            // Near ones strike on foot; the far ones start with a leap.
            var angle = i * MathF.Tau / Ring;
            var distance = i % 2 == 0 ? 1.5f : 4.5f;
            actors.Add(arena.SpawnEnemy(Kinds[i % Kinds.Length], new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * distance));
        }

        Fight(arena, actors, WarmFrames);
        var struck = 0;
        var allocated = Fight(arena, actors, MeasuredFrames, () => struck++);

        Assert.Equal(0, allocated);
        Assert.True(struck > Ring, $"Only {struck} blows landed while the bytes were counted.");
        Assert.Equal(Ring, arena.Enemies.Count);
        Assert.Empty(arena.Log.Errors);
    }

    private static long Fight(WorldArena arena, List<Actor> actors, int frames, Action? struck = null)
    {
        var hero = actors[0].HealthContainer;
        long allocated = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            foreach (var actor in actors)
            {
                var health = actor.HealthContainer;
                var missing = health.MaxHealth - health.CurrentHealth.Value;
                if (missing > 0)
                {
                    health.TakeHealth(-missing);
                }
            }

            var before = GC.GetAllocatedBytesForCurrentThread();
            arena.Host.RunFrames(1);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            if (hero.CurrentHealth.Value < hero.MaxHealth)
            {
                struck?.Invoke();
            }
        }

        return allocated;
    }
}
