/*
 * Checks how HeroAttackNode picks a target, deals damage and drives the cool-down fill. Each test
 * builds a HeroNodeScene, places enemies, holds or releases the attack button, ticks a node from
 * Attack and then reads enemy health and the HUD fill. The button has to be set through HoldAttack
 * before the tick, because that call also samples the input that the node reads.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Heroes;
using static Arena.Game.Logic.General.BehaviorTrees.Nodes.BehaviorTreeNodeStatus;

namespace Arena.Game.Tests.BehaviorTrees.HeroNodes;

public sealed class HeroAttackNodeTests
{
    // Enemies stand along x from the hero at the origin, registered in the order given; -1 is nobody.
    [Theory]
    [InlineData(new[] { 0.9f, 1.1f }, 0)]
    [InlineData(new[] { 1.1f, 0.9f }, 1)]
    [InlineData(new[] { 1.2f }, 0)]
    [InlineData(new[] { 1.21f }, -1)]
    [InlineData(new[] { 2f, 1f, -1f }, 1)]
    [InlineData(new float[0], -1)]
    public void The_nearest_registered_enemy_within_1_2_takes_the_blow(float[] distances, int struck)
    {
        using var scene = new HeroNodeScene();
        // ConvertAll walks the array in order, so an index here is also the registration order.
        // That decides the { 2, 1, -1 } case: indexes 1 and 2 are both 1 away, and the earlier one
        // is struck.
        var enemies = Array.ConvertAll(distances, d => scene.AddEnemy(new Vector3(d, 0f, 0f)));
        scene.HoldAttack(true);

        Assert.Equal(Success, Attack(scene).Update());

        for (var i = 0; i < enemies.Length; i++)
        {
            // Enemies start with 3 health and a blow takes 1. With struck at -1 no index matches,
            // so all of them must still have 3.
            Assert.Equal(i == struck ? 2 : 3, enemies[i].HealthContainer.CurrentHealth.Value);
        }

        // The fill is emptied even in the cases where nobody is in reach: a swing at nothing still
        // succeeds and starts the cool-down.
        Assert.Equal(0f, scene.Hud.AttackFill.FillAmount);
    }

    [Fact]
    public void An_enemy_under_a_block_damage_effect_takes_no_harm()
    {
        using var scene = new HeroNodeScene();
        var enemy = scene.AddEnemy(new Vector3(0f, 0f, 1f));
        var block = new BlockDamageEffectData();
        // The effect is tied to the enemy through its transform, so it must be the same transform
        // the enemy carries.
        scene.Effects.Register(block, RuntimeHelpers.GetHashCode(block), enemy.Mediator.Transform);
        scene.HoldAttack(true);

        Assert.Equal(Success, Attack(scene).Update());

        Assert.Equal(3, enemy.HealthContainer.CurrentHealth.Value);
    }

    [Fact]
    public void Held_attack_input_strikes_on_every_tick()
    {
        using var scene = new HeroNodeScene();
        var enemy = scene.AddEnemy(new Vector3(0.5f, 0f, 0.5f), health: 10);
        var node = Attack(scene);
        scene.HoldAttack(true);

        for (var i = 0; i < 4; i++)
        {
            // The button is sampled once and stays held. Four ticks span only 0.08 s of the 2 s
            // fill, yet each takes 1 health, 10 down to 6, so the node does not wait for the fill.
            scene.Host.RunFrame(0.02f);
            node.Update();
        }

        Assert.Equal(6, enemy.HealthContainer.CurrentHealth.Value);
    }

    [Fact]
    public void Without_attack_input_nothing_is_struck_and_the_fill_is_left_alone()
    {
        using var scene = new HeroNodeScene();
        var enemy = scene.AddEnemy(new Vector3(0.5f, 0f, 0f));
        scene.HoldAttack(false);

        Assert.Equal(Failure, Attack(scene).Update());

        Assert.Equal(3, enemy.HealthContainer.CurrentHealth.Value);
        // HeroHud starts the fill at 1, so reading 1 here means that the failed tick did not
        // restart it.
        Assert.Equal(1f, scene.Hud.AttackFill.FillAmount);
    }

    [Fact]
    public void Each_attack_restarts_the_fill_which_runs_back_to_full_over_2_seconds()
    {
        using var scene = new HeroNodeScene();
        var node = Attack(scene);
        scene.HoldAttack(true);
        node.Update();

        scene.Host.RunSeconds(1f, 0.125f);
        // Halfway through the 2 seconds the fill is at 0.75 and not 0.5, which fits a quadratic
        // ease-out: 1 - (1 - 0.5)² = 0.75.
        Assert.Equal(0.75f, scene.Hud.AttackFill.FillAmount, 3);

        // A new blow stops the running fill, so it does not complete on the old schedule.
        node.Update();
        Assert.Equal(0f, scene.Hud.AttackFill.FillAmount);
        scene.Host.RunSeconds(1f, 0.125f);
        Assert.Equal(0.75f, scene.Hud.AttackFill.FillAmount, 3);
        scene.Host.RunSeconds(1f, 0.125f);
        Assert.Equal(1f, scene.Hud.AttackFill.FillAmount);
    }

    private static HeroAttackNode Attack(HeroNodeScene scene) => new()
    {
        HeroTransform = scene.HeroTransform,
        EnemyProvider = scene.Enemies,
        HeroInputSystem = scene.Input,
        HUDWindow = scene.Hud,
        ActorFormulas = scene.Formulas,
    };
}
