/*
 * Pins down which state a Hero or Enemy owns and which it shares. Current health lives in a
 * container per actor, while the ActorParameters record is held by reference and can serve several
 * actors. Damage must therefore show up in the container and leave the record as it was.
 */
using System.Numerics;
using Arena.Game.Data.Runtime;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Actors;

public sealed class ActorTests
{
    [Fact]
    public void A_hero_takes_six_hits_to_zero_while_its_maximum_and_parameters_keep_their_values()
    {
        using var host = GameTestHost.Create(out _);
        var parameters = new ActorParameters(6, 3f);
        var hero = new Hero(ActorObjects.Hero(), parameters);

        for (var hit = 0; hit < 6; hit++)
        {
            hero.ApplyDamage(1);
        }

        // A seventh hit on an actor with six health: the value stays at 0 and does not go to -1.
        hero.ApplyDamage(1);
        Assert.Equal(0, hero.HealthContainer.CurrentHealth.Value);
        Assert.Equal(6, hero.HealthContainer.MaxHealth);
        Assert.Equal(6, hero.Parameters.Health);
        Assert.Same(parameters, hero.Parameters);
    }

    [Fact]
    public void Writing_a_heros_custom_mediator_leaves_its_mediator_alone()
    {
        using var host = GameTestHost.Create(out _);
        var first = ActorObjects.Hero("first");
        var hero = new Hero(first, new ActorParameters(6, 3f));
        // Both mediator properties start out as the constructor's argument; only the custom one is
        // replaced below.
        Assert.Same(first, hero.CustomMediator);

        var second = ActorObjects.Hero("second");
        hero.CustomMediator = second;

        Assert.Same(second, hero.CustomMediator);
        Assert.Same(first, hero.Mediator);
    }

    [Fact]
    public void Enemies_share_one_parameters_record_and_keep_their_kind()
    {
        using var host = GameTestHost.Create(out _);
        var shared = new ActorParameters(4, 1.5f);
        var boss = new Enemy(ActorObjects.Enemy("boss"), shared, EnemyType.Boss_Ozzarn);
        var tentacle = new Enemy(ActorObjects.Enemy("tentacle"), shared, EnemyType.Tentacle_Ozzarn);

        // The direction is written through the boss and read back through the tentacle, which
        // works only because both hold the same record. The 4 damage empties the tentacle's own
        // container and leaves the boss at 4.
        boss.Parameters.Direction = Vector3.UnitX;
        tentacle.ApplyDamage(4);

        Assert.Equal(EnemyType.Boss_Ozzarn, boss.Type);
        Assert.Equal(Vector3.UnitX, tentacle.Parameters.Direction);
        Assert.Equal(4, boss.HealthContainer.CurrentHealth.Value);
        Assert.Equal(0, tentacle.HealthContainer.CurrentHealth.Value);
    }
}
