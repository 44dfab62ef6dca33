/*
 * Guards the frame loop against garbage: a hero and four enemies run their trees through the
 * behaviour tree service, and the measured frames must allocate no bytes. Setup and a warm-up walk
 * come before the measurement, so that one-time costs stay out of it. The trees mix composites, a
 * decorator and many leaves, so an allocation in the tick of one of them makes the test fail.
 */
using System.Numerics;
using Arena.Game.Logic.General.BehaviorTrees.Factories;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Enemies;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.General;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Actions.Heroes;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Composites;
using Arena.Game.Logic.General.BehaviorTrees.Nodes.Decorators;
using Arena.Game.Logic.General.BehaviorTrees.Service;
using Arena.Game.Tests.BehaviorTrees.EnemyNodes;

namespace Arena.Game.Tests.BehaviorTrees.GraphFactories;

public sealed class TreeAllocationTests
{
    [Fact]
    public void Frames_of_a_fighting_hero_and_chasing_enemies_allocate_nothing()
    {
        using var scene = new HeroFactoryScene();
        // Declared after the scene, so it is disposed first, while the host its trees run on still
        // exists.
        using var service = new BehaviorTreeService();
        var nodes = scene.Nodes;
        scene.RegisterTree(EnemyFactoryScene.Asset(
            new SelectorNode { Children = { new HeroStrafeNode(2f, 0.3f), new HeroMovementNode() } },
            new HeroAttackNode(),
            new SlowingEffectNode(1.5f),
            new ActorRotatorNode(),
            new IsHeroDeadNode()));
        service.Launch(nodes.Hero.Mediator.SceneObject, scene.CreateGraph());

        var warnings = new RecordingEffectFactories();
        // Shares the hero scene's providers, effects and intervals, so that the enemies chase this
        // hero and the hero's attack finds these enemies.
        var enemyFactory = new EnemyBehaviorTreeGraphFactory(
            scene.Heroes, warnings, warnings, nodes.Effects, nodes.Enemies, scene.Intervals);
        var enemyAsset = EnemyFactoryScene.Asset(
            new InverterNode { Child = new IsActorDeadNode() },
            new EnemyLookToHeroNode(),
            new SelectorNode { Children = { new EnemyIsCloseToHeroNode(), new EnemyMovementNode(1.5f) } },
            new SequenceNode { Children = { new IsHeroNearbyNode(3f), new EnemyLeapToHeroNode(1f, 0.4f) } },
            new SequenceNode { Children = { new HasTentacleDeathNode(), new TakeEnemyHealthNode(1) } },
            new EnemyDealDamageNode(0),
            new BlockDamageEffectNode(),
            new EnemyWaitNode(0.5f));
        for (var i = 0; i < 4; i++)
        {
            // The enemies stand in a row at x = -6, -2, 2 and 6. The high health lets them take
            // blows for the whole run.
            var enemy = nodes.AddEnemy(new Vector3(-6f + (4f * i), 0f, 5f), health: 1000);
            service.Launch(enemy.Mediator.SceneObject, enemyFactory.CreateAsync(enemyAsset, enemy).Result);
        }

        // The hero walks in a circle, striking and dashing all the while.
        nodes.HoldAttack(true);
        nodes.HoldStrafe(true);
        // One second of warm-up lets first calls and growing buffers allocate before the count
        // begins; the measured part is four seconds.
        Walk(scene, 60);

        // The counter covers this thread alone, which is the one that runs the frames.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Walk(scene, 240);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Lost health shows that blows were landed, so the zero does not come from an idle scene.
        Assert.True(nodes.Enemies.Enemies[0].HealthContainer.CurrentHealth.Value < 1000);
    }

    private static void Walk(HeroFactoryScene scene, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // The stick turns 0.05 radians a frame, so 240 frames make nearly two full circles.
            // Each call starts again at angle zero.
            var angle = i * 0.05f;
            scene.Nodes.HoldStick(new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            scene.Nodes.Host.RunFrame(1f / 60f);
        }
    }
}
