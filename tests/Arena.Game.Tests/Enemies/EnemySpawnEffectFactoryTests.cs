/*
 * Tests EnemySpawnEffectFactory, which loads the effect template, places a copy under the game
 * parent and destroys it two seconds later. The template's build callback collects or counts the
 * copies. Host frames drive both the load and the lifetime, so the tests step time by hand.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Factories;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.General.Services;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Enemies;

public sealed class EnemySpawnEffectFactoryTests
{
    [Fact]
    public void The_effect_is_placed_at_the_point_under_the_game_parent_and_destroyed_two_seconds_later()
    {
        // Frame 1 (t=0.25) the template loads and the copy is placed; its 2 s count from the next frame.
        using var host = GameTestHost.Create(out _);
        var effects = new List<SceneObject>();
        // The callback receives the root of each copy, which is how the test gets hold of the
        // effect.
        Platform.Assets.Register(AddressableConstants.EnemySpawnEffect, () => new Template("Spawn effect", effects.Add));
        var parent = new GameParentProvider();
        // With the parent raised by 5, a point applied as a local position would end at y = 5
        // instead of 0.
        parent.GetParent().Position = new Vector3(0f, 5f, 0f);
        var factory = new EnemySpawnEffectFactory(new AddressableService(), parent);

        var spawn = factory.SpawnAsync(new Vector3(2f, 0f, 4f));
        // No frame has run yet, so the load is still pending.
        Assert.False(spawn.IsCompleted);
        host.RunFrame(0.25f);

        Assert.True(spawn.IsCompletedSuccessfully);
        var effect = Assert.Single(effects);
        Assert.Equal(new Vector3(2f, 0f, 4f), effect.Transform.Position);
        Assert.Same(parent.GetParent(), effect.Transform.Parent);
        // Seven steps of 0.25 s reach 1.75 s, so the effect must still be there. The eighth,
        // below, completes the 2 s.
        host.RunSeconds(1.75f, 0.25f);
        Assert.True(effect.IsAlive());
        host.RunSeconds(0.25f, 0.25f);
        Assert.False(effect.IsAlive());
    }

    [Fact]
    public void Effects_spawned_together_share_one_template_load()
    {
        using var host = GameTestHost.Create(out _);
        var copies = 0;
        Platform.Assets.Register(AddressableConstants.EnemySpawnEffect, () => new Template("Spawn effect", _ => copies++));
        var factory = new EnemySpawnEffectFactory(new AddressableService(), new GameParentProvider());

        // All three are requested before a frame runs, so the later two meet a load that is still
        // pending.
        var spawns = new[] { factory.SpawnAsync(Vector3.Zero), factory.SpawnAsync(Vector3.One), factory.SpawnAsync(Vector3.UnitX) };
        host.RunFrame(1f / 60f);

        Assert.All(spawns, spawn => Assert.True(spawn.IsCompletedSuccessfully));
        // Three copies from one load.
        Assert.Equal((3, 1), (copies, Platform.Assets.LoadsStarted));
    }
}
