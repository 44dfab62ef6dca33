/*
 * Runs the attack and strafe nodes with a HUD that has no fills yet and checks that damage and
 * movement still happen. Only HUDWindow is swapped for UnspawnedHud; the input, the enemies and
 * the hero come from the usual HeroNodeScene.
 */
using System.Numerics;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Heroes;
using static Arena.Game.Logic.General.BehaviorTrees.Nodes.BehaviorTreeNodeStatus;

namespace Arena.Game.Tests.BehaviorTrees.HeroNodes;

// In the editor the keyboard and mouse can act while the HUD is still loading: the hero acts, the fills wait.
public sealed class UnspawnedHudTests
{
    [Fact]
    public void The_hero_strikes_and_dashes_before_the_hud_has_spawned()
    {
        using var scene = new HeroNodeScene();
        var unspawned = new UnspawnedHud();
        var enemy = scene.AddEnemy(new Vector3(0f, 0f, 1f));
        var attack = new HeroAttackNode
        {
            HeroTransform = scene.HeroTransform,
            EnemyProvider = scene.Enemies,
            HeroInputSystem = scene.Input,
            HUDWindow = unspawned,
            ActorFormulas = scene.Formulas,
        };
        var strafe = new HeroStrafeNode(2f, 0.25f)
        {
            HeroNavMeshAgent = scene.Hero.Mediator.NavMeshAgent,
            HeroTransform = scene.HeroTransform,
            HeroInputSystem = scene.Input,
            InputFormulas = scene.InputFormulas,
            HUDWindow = unspawned,
        };
        scene.HoldStick(Vector2.UnitX);
        scene.HoldStrafe(true);
        scene.HoldAttack(true);

        // The attack comes first, while the hero is still at the origin and the enemy 1 away is
        // within the 1.2 reach.
        Assert.Equal(Success, attack.Update());
        // Failure is the normal answer of the tick that starts a dash; Running on the next frame
        // confirms that it did start.
        Assert.Equal(Failure, strafe.Update());
        scene.Host.RunFrame(0.125f);
        Assert.Equal(Running, strafe.Update());

        Assert.Equal(2, enemy.HealthContainer.CurrentHealth.Value);
        Assert.True(scene.HeroTransform.Position.X > 0f);
    }
}
