/*
 * Builds the pair of actors that the enemy node tests act on and exposes their mediators, models
 * and the values most often asserted. The tests here create a GameTestHost before constructing it.
 */
using System.Numerics;
using Arena.Game.Data.Runtime;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Tests.Actors;

namespace Arena.Game.Tests.BehaviorTrees.EnemyNodes;

/// <summary>An enemy and the hero placed on an open floor (no walkable area, so agents go anywhere).</summary>
internal sealed class EnemyNodeScene
{
    /// <summary>
    /// The default hero health of 6 is relied on by tests that expect 5 after one hit or 6 after
    /// none, so changing it breaks their assertions.
    /// </summary>
    public EnemyNodeScene(Vector3 enemyPosition, Vector3 heroPosition, int heroHealth = 6)
    {
        EnemyMediator = ActorObjects.Enemy();
        EnemyMediator.Transform.Position = enemyPosition;
        Enemy = new Enemy(EnemyMediator, new ActorParameters(3, 1.5f), EnemyType.Skeleton_v1);
        HeroMediator = ActorObjects.Hero();
        HeroMediator.Transform.Position = heroPosition;
        Hero = new Hero(HeroMediator, new ActorParameters(heroHealth, 3f));
    }

    public EnemyMediator EnemyMediator { get; }

    public Enemy Enemy { get; }

    public HeroMediator HeroMediator { get; }

    public Hero Hero { get; }

    public Vector3 EnemyPosition => EnemyMediator.Transform.Position;

    public int HeroHealth => Hero.HealthContainer.CurrentHealth.Value;
}
