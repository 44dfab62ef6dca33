/*
 * Checks the speed and damage numbers that ActorFormulas works out from the effects registered for
 * an actor. Each test registers effects by hand in an ActorEffects table, keyed by an id and the
 * actor's transform, then asks the formulas for a result. Nothing refreshes these registrations,
 * so running three frames is enough to let them lapse and bring the plain values back.
 */
using Arena.Engine;
using Arena.Game.Data.Runtime;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Effects;
using Arena.Game.Logic.General.Formulas;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Actors;

public sealed class ActorFormulasTests
{
    /// <summary>
    /// Intensities multiply up as divisors: 1.5 / 3 / 0.5 = 1. One below 1 speeds the actor up, as
    /// 3 / 0.5 = 6 shows.
    /// </summary>
    [Theory]
    [InlineData(3f, new float[0], 3f)]
    [InlineData(3f, new[] { 2f }, 1.5f)]
    [InlineData(3f, new[] { 2f, 2f }, 0.75f)]
    [InlineData(3f, new[] { 0.5f }, 6f)]
    [InlineData(1.5f, new[] { 3f, 0.5f }, 1f)]
    public void Speed_is_the_move_speed_divided_by_every_live_slowing_on_that_actor(float moveSpeed, float[] intensities, float expected)
    {
        using var host = GameTestHost.Create(out _);
        using var effects = new ActorEffects();
        var formulas = new ActorFormulas(effects);
        var hero = new Hero(ActorObjects.Hero(), new ActorParameters(6, moveSpeed));
        var bystander = ActorObjects.Enemy();
        // Every slowing gets its own id, so two equal ones both count: 3 / 2 / 2 = 0.75.
        for (var i = 0; i < intensities.Length; i++)
        {
            effects.Register(new SlowingEffectData(intensities[i]), i + 1, hero.Mediator.Transform);
        }

        // Neither effect may change the result: the first belongs to another actor and would
        // divide the speed by 10, the second is of another kind.
        effects.Register(new SlowingEffectData(10f), 100, bystander.Transform);
        effects.Register(new BlockDamageEffectData(), 101, hero.Mediator.Transform);

        Assert.Equal(expected, formulas.GetSpeed(hero), 5);
    }

    [Fact]
    public void A_lapsed_slowing_no_longer_counts()
    {
        using var host = GameTestHost.Create(out _);
        using var effects = new ActorEffects();
        var formulas = new ActorFormulas(effects);
        var hero = new Hero(ActorObjects.Hero(), new ActorParameters(6, 3f));
        effects.Register(new SlowingEffectData(2f), 1, hero.Mediator.Transform);

        host.RunFrames(3);

        Assert.Equal(3f, formulas.GetSpeed(hero));
    }

    [Fact]
    public void Damage_is_0_while_a_block_lives_on_that_actor_and_1_otherwise()
    {
        using var host = GameTestHost.Create(out _);
        using var effects = new ActorEffects();
        var formulas = new ActorFormulas(effects);
        var shielded = new Enemy(ActorObjects.Enemy("shielded"), new ActorParameters(3, 1.5f), EnemyType.Skeleton_v1);
        var slowed = new Enemy(ActorObjects.Enemy("slowed"), new ActorParameters(3, 1.5f), EnemyType.Skeleton_v2);
        effects.Register(new BlockDamageEffectData(), 1, shielded.Mediator.Transform);
        effects.Register(new SlowingEffectData(2f), 2, slowed.Mediator.Transform);

        // The slowed enemy shows that only a block, not just any effect, brings damage to 0.
        Assert.Equal((0, 1), (formulas.GetDamage(shielded), formulas.GetDamage(slowed)));

        host.RunFrames(3);
        Assert.Equal(1, formulas.GetDamage(shielded));
    }
}
