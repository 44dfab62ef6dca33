/*
 * Guards the per-frame paths of actor effects and formulas against garbage. Each test first warms
 * the code up, so that lists have reached their size, then compares the allocated bytes of the
 * current thread before and after the measured work. The result of that work is checked as well,
 * since code that did nothing would also allocate nothing.
 */
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.Effects;
using Arena.Game.Logic.General.Formulas;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Actors;

public sealed class ActorEffectsAllocationTests
{
    [Fact]
    public void Registering_refreshing_expiring_and_querying_effects_allocates_nothing()
    {
        using var host = GameTestHost.Create(out _);
        using var effects = new ActorEffects();
        using var churn = new EffectsChurn(effects);
        // These 30 warm-up frames count towards churn.Found, which is why the total below is based
        // on 150 frames and not 120.
        host.RunFrames(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);

        // The churn really expired and re-took slots: eight actors found in each of the 150 frames,
        // the occasional eight only in the three frames after each of their 18 registrations.
        Assert.Equal((150 * 8) + (18 * 3 * 8), churn.Found);
    }

    [Fact]
    public void Formulas_allocate_nothing_once_their_lists_have_grown()
    {
        using var host = GameTestHost.Create(out _);
        using var effects = new ActorEffects();
        var formulas = new ActorFormulas(effects);
        var hero = new Hero(ActorObjects.Hero(), new ActorParameters(6, 3f));
        effects.Register(new SlowingEffectData(2f), 1, hero.Mediator.Transform);
        effects.Register(new SlowingEffectData(2f), 2, hero.Mediator.Transform);
        effects.Register(new BlockDamageEffectData(), 3, hero.Mediator.Transform);
        // The first calls may grow the internal lists, so they are made before the measurement
        // starts.
        formulas.GetSpeed(hero);
        formulas.GetDamage(hero);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var speed = 0f;
        var damage = 0;
        for (var i = 0; i < 100; i++)
        {
            speed += formulas.GetSpeed(hero);
            damage += formulas.GetDamage(hero);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // 75 over 100 calls is 0.75 each, a quarter of the 3 given to the hero, with two slowing
        // effects active. The damage stays 0 under the blocking effect.
        Assert.Equal((75f, 0), (speed, damage));
    }
}
