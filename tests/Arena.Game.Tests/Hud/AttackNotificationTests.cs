/*
 * Tests the melee and leap attack warnings from spawn through growth and fade to destruction. The
 * two kinds come from different factories and sit in different places, so the helpers take a melee
 * flag and hide the difference. Warm registers and preloads a template, Spawn creates a copy and
 * finds it in the scene, and RunTo steps the clock to a given time. Warm must come before Spawn,
 * because it creates the asset service Spawn uses. The failure tests build their own service
 * instead, with the template missing or without its mediator.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Hosting;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Engine.Tasks;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Factories;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Logic.General.Services;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Hud;

public sealed class AttackNotificationTests
{
    /// <summary>
    /// At 0.05 s a frame, the moments checked below fall on whole frames: 0.6 s is frame 12, 0.8 s
    /// frame 16 and 0.9 s frame 18.
    /// </summary>
    private const float Step = 0.05f;

    private static readonly Vector3 Position = new(3f, 0f, -2f);
    /// <summary>
    /// A turn of 60 degrees differs clearly from the identity, so a factory that dropped the
    /// rotation would fail the leap test.
    /// </summary>
    private static readonly Quaternion Turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 3f);

    private readonly GameParentProvider _gameParent = new();
    /// <summary>
    /// Null until Warm sets it. xUnit creates a new instance of the class for each test case, so a
    /// service warmed for one case is not reused by the next.
    /// </summary>
    private AddressableService _assets = null!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Over_a_one_second_lifetime_the_inner_circle_grows_then_both_fade_and_the_copy_goes(bool melee)
    {
        using var host = GameTestHost.Create(out _);
        Warm(host, melee);

        // 0–0.8 s the inner circle grows to 1; 0.8–1 s both fade, inner to 0.8, outer to 1.2; destroyed at 1 s.
        var (root, inside, outside) = Spawn(melee, lifetime: 1f);
        // Read before another frame runs, so the times below count from the spawn itself.
        var spawnedAt = Platform.Time.Time;
        RunTo(host, spawnedAt + 0.6f);
        // Linear growth from 0 would give 0.6 / 0.8 = 0.75 here. The wide range leaves the curve
        // open and only demands a circle past half size but not yet full.
        Assert.InRange(inside.Transform.LocalScale.X, 0.5f, 0.999f);
        Assert.Equal(1f, inside.Color.A);
        RunTo(host, spawnedAt + 0.8f);
        Assert.Equal(1f, inside.Transform.LocalScale.X, 3);
        Assert.Equal(1f, outside.Color.A);
        Assert.Equal(1f, outside.Transform.LocalScale.X);
        RunTo(host, spawnedAt + 0.9f);
        // This is the middle of the fade, so alphas and scales must lie strictly between their
        // start and end values; a jump to either end would fail.
        Assert.InRange(inside.Color.A, 0.01f, 0.99f);
        Assert.InRange(outside.Color.A, 0.01f, 0.99f);
        Assert.InRange(inside.Transform.LocalScale.X, 0.801f, 0.999f);
        Assert.InRange(outside.Transform.LocalScale.X, 1.001f, 1.199f);
        Assert.True(root.IsAlive());
        // The extra step leaves room for the destruction to land one frame after the lifetime
        // ends.
        RunTo(host, spawnedAt + 1f + Step);
        Assert.False(root.IsAlive());
    }

    [Fact]
    public void A_melee_warning_sits_under_the_game_parent_without_rotation()
    {
        using var host = GameTestHost.Create(out _);
        Warm(host, melee: true);

        var (root, _, _) = Spawn(melee: true, lifetime: 1f);

        Assert.Same(_gameParent.GetParent(), root.Transform.Parent);
        Assert.Equal(Position, root.Transform.Position);
        Assert.Equal(Quaternion.Identity, root.Transform.Rotation);
    }

    [Fact]
    public void A_leap_warning_sits_at_the_top_of_the_scene_turned_as_asked()
    {
        using var host = GameTestHost.Create(out _);
        Warm(host, melee: false);

        var (root, _, _) = Spawn(melee: false, lifetime: 1f);

        // No parent means the copy is a root object of the scene, unlike the melee warning.
        Assert.Null(root.Transform.Parent);
        Assert.Equal(Position, root.Transform.Position);
        Assert.Equal(Turn, root.Transform.Rotation);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_warnings_of_one_frame_are_separate_copies_with_their_own_lifetimes(bool melee)
    {
        using var host = GameTestHost.Create(out _);
        Warm(host, melee);

        var (shortLived, _, _) = Spawn(melee, lifetime: 0.5f);
        var (longLived, longInside, _) = Spawn(melee, lifetime: 2f);
        host.RunSeconds(0.6f, Step);

        Assert.NotSame(shortLived, longLived);
        Assert.False(shortLived.IsAlive());
        Assert.True(longLived.IsAlive());
        // If growth takes four fifths of the lifetime, as in the one-second case, linear growth
        // would stand at 0.6 / 1.6 = 0.375. A copy that shared the short lifetime would be gone by
        // now.
        Assert.InRange(longInside.Transform.LocalScale.X, 0.3f, 0.999f);
    }

    [Fact]
    public void A_melee_warning_that_cannot_be_loaded_is_reported_as_uncaught_and_spawns_nothing()
    {
        using var host = GameTestHost.Create(out var log);
        // No template has been registered on this host, so the load behind the spawn has nothing
        // to find.
        var factory = new EnemyAttackNotificationEffectFactory(new AddressableService(), _gameParent);

        factory.SpawnAsync(Position, 1f);
        host.RunFrame(Step);

        Assert.Contains(log.Errors, e => e.Contains("EnemyMeleeAttackNotificationEffect", StringComparison.Ordinal));
        Assert.Empty(_gameParent.GetParent().Children);
    }

    [Fact]
    public async Task A_leap_warning_that_cannot_be_loaded_fails_its_task()
    {
        using var host = GameTestHost.Create(out _);
        var factory = new EnemyLeapAttackNotificationEffectFactory(new AddressableService());

        var spawning = factory.SpawnAsync(Position, Turn, 1f);
        host.RunFrame(Step);

        // The failure is expected through the task here, while the melee case is checked in the
        // log. Any exception type is accepted, as only the failing matters.
        await Assert.ThrowsAnyAsync<Exception>(() => spawning);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_warning_template_without_its_mediator_is_reported_and_leaves_no_copy(bool melee)
    {
        using var host = GameTestHost.Create(out var log);
        var key = melee ? AddressableConstants.EnemyMeleeAttackNotificationEffect : AddressableConstants.EnemyLeapAttackNotificationEffect;
        Platform.Assets.Register(key, () => new Template(key, _ => { }));
        var assets = new AddressableService();
        var gameParent = _gameParent.GetParent();
        // Leap warnings become root objects, so a leak would show in this count. GetParent is
        // called first so that, if it creates its object on first use, that root is already
        // counted.
        var rootsBefore = Platform.Scenes.ActiveScene.RootObjects.Count;

        if (melee)
        {
            new EnemyAttackNotificationEffectFactory(assets, _gameParent).SpawnAsync(Position, 1f);
        }
        else
        {
            // Forget passes the task's failure on to the log, so the same assert on log.Errors
            // serves both kinds.
            new EnemyLeapAttackNotificationEffectFactory(assets).SpawnAsync(Position, Turn, 1f).Forget();
        }

        // Two frames give the load, and then the removal of the faulty copy, time to finish.
        host.RunFrame(Step);
        host.RunFrame(Step);

        Assert.Contains(log.Errors, e => e.Contains("Mediator", StringComparison.Ordinal));
        Assert.Empty(gameParent.Children);
        Assert.Equal(rootsBefore, Platform.Scenes.ActiveScene.RootObjects.Count);
    }

    /// <summary>Registers the template and loads it once, so later spawns happen within the call.</summary>
    private void Warm(HeadlessHost host, bool melee)
    {
        if (melee)
        {
            HudTemplates.RegisterMeleeWarning();
        }
        else
        {
            HudTemplates.RegisterLeapWarning();
        }

        _assets = new AddressableService();
        // The task is dropped, so it is the frame run below that completes the load. Without that
        // frame the leap branch of Spawn, which asserts a task already finished on return, would
        // fail.
        _ = _assets.LoadAsync<Template>(melee
            ? AddressableConstants.EnemyMeleeAttackNotificationEffect
            : AddressableConstants.EnemyLeapAttackNotificationEffect);
        host.RunFrame(Step);
    }

    /// <summary>
    /// Finds the copy by comparison: it notes the scene's root objects and the game parent's
    /// children, spawns, then takes the living object that was not there before. Both places are
    /// searched because melee copies go under the parent and leap copies to the top. Single throws
    /// if there is no new object or more than one, so two warnings from one call would be caught
    /// here.
    /// </summary>
    private (SceneObject Root, SpriteRenderer Inside, SpriteRenderer Outside) Spawn(bool melee, float lifetime)
    {
        var gameParent = _gameParent.GetParent();
        var before = new HashSet<SceneObject>(Platform.Scenes.ActiveScene.RootObjects);
        foreach (var child in gameParent.Children)
        {
            before.Add(child.SceneObject);
        }

        if (melee)
        {
            new EnemyAttackNotificationEffectFactory(_assets, _gameParent).SpawnAsync(Position, lifetime);
        }
        else
        {
            Assert.True(new EnemyLeapAttackNotificationEffectFactory(_assets).SpawnAsync(Position, Turn, lifetime).IsCompletedSuccessfully);
        }

        var spawned = Platform.Scenes.ActiveScene.RootObjects.Concat(gameParent.Children.Select(c => c.SceneObject))
            .Single(o => !before.Contains(o) && o.IsAlive());
        if (melee)
        {
            var mediator = spawned.GetComponent<EnemyMeleeAttackNotificationEffectMediator>()!;
            return (spawned, mediator.InsideCycle, mediator.OutsideCycle);
        }

        var leap = spawned.GetComponent<EnemyLeapAttackNotificationEffectMediator>()!;
        return (spawned, leap.InsideCycle, leap.OutsideCycle);
    }

    /// <summary>
    /// The 0.001 margin absorbs rounding in the summed frame times. Without it a clock at 0.79999
    /// would run one more whole frame towards 0.8 and end near 0.85. A time already reached runs no
    /// frame.
    /// </summary>
    private static void RunTo(HeadlessHost host, float time)
    {
        while (Platform.Time.Time < time - 0.001f)
        {
            host.RunFrame(Step);
        }
    }
}
