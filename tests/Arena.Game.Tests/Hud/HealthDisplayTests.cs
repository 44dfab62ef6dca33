/*
 * Checks the health bars that HealthDisplaySystem puts over actors: which template is picked, how
 * pips hide as health falls, and what a repeated registration, an unregistration or a failed load
 * leaves behind. A typical test creates a headless host, registers the bar templates, registers an
 * enemy with the system and then takes health from it. The host's frames are run by hand, so loads
 * and tweens get their time explicitly before results are read. Pips are judged by the alpha and
 * scale of their front sprites, reached through the mediator on the spawned bar.
 */
using System.Numerics;
using Arena.Engine;
using Arena.Engine.Hosting;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Game.Data.Runtime;
using Arena.Game.Data.Static;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.General.Services;
using Arena.Game.Logic.General.Systems;
using Arena.Game.Tests.Actors;
using Arena.Game.Tests.Support;
using Arena.Game.UI.General.Elements.Health;

namespace Arena.Game.Tests.Hud;

public sealed class HealthDisplayTests
{
    /// <summary>
    /// Maximums 1 to 6 each get the bar with that many pips. The last three rows pin the fallback:
    /// a maximum above 6, zero or negative gets the six-pip bar.
    /// </summary>
    [Theory]
    [InlineData(1, AddressableConstants.Health_1_Element)]
    [InlineData(2, AddressableConstants.Health_2_Element)]
    [InlineData(3, AddressableConstants.Health_3_Element)]
    [InlineData(4, AddressableConstants.Health_4_Element)]
    [InlineData(5, AddressableConstants.Health_5_Element)]
    [InlineData(6, AddressableConstants.Health_6_Element)]
    [InlineData(8, AddressableConstants.Health_6_Element)]
    [InlineData(0, AddressableConstants.Health_6_Element)]
    [InlineData(-2, AddressableConstants.Health_6_Element)]
    public void The_bar_is_chosen_by_maximum_health_and_placed_over_the_actor(int maxHealth, string expectedKey)
    {
        using var host = GameTestHost.Create(out _);
        RegisterAllBars();
        var enemy = NewEnemy(maxHealth);

        Register(host, new HealthDisplaySystem(NewFactory()), enemy);

        // The template names its root after its key, so the object's name tells which template was
        // spawned. Single also proves that one registration adds one bar.
        var bar = Assert.Single(enemy.Mediator.Transform.Children);
        Assert.Equal(expectedKey, bar.SceneObject.Name);
        Assert.Equal(new Vector3(0f, 2f, 0f), bar.LocalPosition);
    }

    /// <summary>
    /// Lost pips go from index 0 upwards, and hidden equals 6 minus health. With health 3, pips 0,
    /// 1 and 2 fade while 3, 4 and 5 stay. The first row takes 0 health and expects no tween at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(5, 1)]
    [InlineData(3, 3)]
    [InlineData(0, 6)]
    public void A_six_pip_bar_hides_the_first_pips_lost_with_a_punch_and_a_fade(int health, int hidden)
    {
        using var host = GameTestHost.Create(out _);
        RegisterAllBars();
        var enemy = NewEnemy(6);
        Register(host, new HealthDisplaySystem(NewFactory()), enemy);

        enemy.HealthContainer.TakeHealth(6 - health);
        host.RunFrames(3, 0.05f);
        // Sampled 0.15 s in, while the punch still distorts the scale, because it is back at 1 by
        // the end. ToArray matters: a lazy query would read the scales only in the loop below,
        // after the punch is over.
        var punchedMidway = Fronts(enemy).Select(f => f.Transform.LocalScale.X).ToArray();
        host.RunSeconds(0.6f, 0.05f);

        var fronts = Fronts(enemy);
        for (var i = 0; i < fronts.Length; i++)
        {
            var expectHidden = i < hidden;
            Assert.Equal(expectHidden ? 0f : 1f, fronts[i].Color.A, 3);
            Assert.Equal(1f, fronts[i].Transform.LocalScale.X, 3);
            // A pip must have been punched exactly when it ends up hidden, so surviving pips may
            // not move either.
            Assert.Equal(expectHidden, Math.Abs(punchedMidway[i] - 1f) > 0.01f);
        }
    }

    [Fact]
    public void An_actor_registered_already_hurt_hides_its_lost_pips_at_once()
    {
        using var host = GameTestHost.Create(out _);
        RegisterAllBars();
        var enemy = NewEnemy(4);
        // Health is taken before registration, so the bar must work from current health and not
        // only from later changes: 4 - 3 leaves 1, which hides pips 0 to 2 and keeps pip 3.
        enemy.HealthContainer.TakeHealth(3);

        Register(host, new HealthDisplaySystem(NewFactory()), enemy);
        host.RunSeconds(0.6f, 0.05f);

        Assert.Equal(new[] { 0f, 0f, 0f, 1f }, Fronts(enemy).Select(f => MathF.Round(f.Color.A, 3)));
    }

    [Fact]
    public void A_bar_with_more_health_than_pips_hides_nothing_until_health_falls_below_the_pip_count()
    {
        using var host = GameTestHost.Create(out _);
        RegisterAllBars();
        var enemy = NewEnemy(8);
        Register(host, new HealthDisplaySystem(NewFactory()), enemy);

        // 8 - 2 leaves 6, which still fills all six pips. The next loss leaves 5, so pip 0 is the
        // first to go.
        enemy.HealthContainer.TakeHealth(2);
        host.RunSeconds(0.6f, 0.05f);
        Assert.All(Fronts(enemy), f => Assert.Equal(1f, f.Color.A));

        enemy.HealthContainer.TakeHealth(1);
        host.RunSeconds(0.6f, 0.05f);
        Assert.Equal(0f, Fronts(enemy)[0].Color.A, 3);
    }

    [Fact]
    public void A_hidden_pip_plays_nothing_again()
    {
        using var host = GameTestHost.Create(out _);
        RegisterAllBars();
        var enemy = NewEnemy(6);
        Register(host, new HealthDisplaySystem(NewFactory()), enemy);
        enemy.HealthContainer.TakeHealth(1);
        // Lets pip 0's own tweens end; otherwise they would be counted below. No frame runs
        // between the second loss and the count, so the new tweens must start within the health
        // change itself.
        host.RunSeconds(0.6f, 0.05f);

        enemy.HealthContainer.TakeHealth(1);

        // Only pip 1 starts its punch and fade; pip 0 is asked again and plays nothing.
        Assert.Equal(2, Platform.Tweens.PlayingCount);
    }

    [Fact]
    public void Unregister_stops_the_bar_and_leaves_its_objects_under_the_actor()
    {
        using var host = GameTestHost.Create(out _);
        RegisterAllBars();
        var enemy = NewEnemy(6);
        var system = new HealthDisplaySystem(NewFactory());
        Register(host, system, enemy);

        system.Unregister(enemy);
        // Unregistering the same actor again, or one that was never registered, must pass without
        // an exception.
        system.Unregister(enemy);
        system.Unregister(NewEnemy(3));
        // Takes all six points, so a bar still listening would hide every pip. The alphas staying
        // at 1 show that it has stopped.
        enemy.HealthContainer.TakeHealth(6);
        host.RunSeconds(0.6f, 0.05f);

        Assert.Single(enemy.Mediator.Transform.Children);
        Assert.All(Fronts(enemy), f => Assert.Equal(1f, f.Color.A));
    }

    [Fact]
    public void A_second_registration_fails_when_recording_its_bar_which_still_follows_health()
    {
        using var host = GameTestHost.Create(out _);
        RegisterAllBars();
        var enemy = NewEnemy(2);
        var system = new HealthDisplaySystem(NewFactory());
        Register(host, system, enemy);

        // Calls the system directly because the Register helper asserts success, while this task
        // is expected to fault.
        var second = system.Register(enemy);
        host.RunFrame(0.05f);
        system.Unregister(enemy);
        enemy.HealthContainer.TakeHealth(1);
        host.RunSeconds(0.6f, 0.05f);

        Assert.IsType<ArgumentException>(second.Exception!.InnerException);
        var bars = enemy.Mediator.Transform.Children;
        Assert.Equal(2, bars.Count);
        // Bars are children in spawn order. Unregister stops the first, which keeps its pip, while
        // the second was spawned before its registration failed and still reacts: health 2 - 1
        // hides its pip 0.
        Assert.Equal(1f, FrontsOf(bars[0])[0].Color.A, 3);
        Assert.Equal(0f, FrontsOf(bars[1])[0].Color.A, 3);
    }

    [Fact]
    public void A_failed_template_load_fails_the_registration_and_the_actor_has_no_bar()
    {
        using var host = GameTestHost.Create(out _);
        // RegisterAllBars is left out here, so there is no template for the load to find. The
        // failure must surface in the returned task and leave nothing under the actor.
        var enemy = NewEnemy(3);

        var registering = new HealthDisplaySystem(NewFactory()).Register(enemy);
        host.RunFrame(0.05f);

        Assert.True(registering.IsFaulted);
        Assert.Empty(enemy.Mediator.Transform.Children);
    }

    private static void RegisterAllBars()
    {
        HudTemplates.RegisterHealthBar(AddressableConstants.Health_1_Element, 1);
        HudTemplates.RegisterHealthBar(AddressableConstants.Health_2_Element, 2);
        HudTemplates.RegisterHealthBar(AddressableConstants.Health_3_Element, 3);
        HudTemplates.RegisterHealthBar(AddressableConstants.Health_4_Element, 4);
        HudTemplates.RegisterHealthBar(AddressableConstants.Health_5_Element, 5);
        HudTemplates.RegisterHealthBar(AddressableConstants.Health_6_Element, 6);
    }

    private static ActorHealthDisplayElementFactory NewFactory() => new(new AddressableService());

    private static Enemy NewEnemy(int maxHealth) =>
        new(ActorObjects.Enemy(), new ActorParameters(maxHealth, 1.5f), EnemyType.Skeleton_v1);

    /// <summary>
    /// Starts a registration and runs one frame for the load to complete. The assert makes a failed
    /// or unfinished registration show here, not later as a missing bar.
    /// </summary>
    private static void Register(HeadlessHost host, HealthDisplaySystem system, Actor actor)
    {
        var registering = system.Register(actor);
        host.RunFrame(0.05f);
        Assert.True(registering.IsCompletedSuccessfully);
    }

    /// <summary>
    /// Reads the actor's first bar only, and throws if it has none. With two bars, use FrontsOf on
    /// the chosen child.
    /// </summary>
    private static SpriteRenderer[] Fronts(Actor actor) =>
        FrontsOf(actor.Mediator.Transform.Children[0]);

    /// <summary>
    /// Keeps the order of Slots, so an index in the result is the pip's index.
    /// </summary>
    private static SpriteRenderer[] FrontsOf(Transform bar) =>
        bar.SceneObject.GetComponent<ActorHealthElementMediator>()!.Slots.Select(s => s.FrontHealthSprite).ToArray();
}
