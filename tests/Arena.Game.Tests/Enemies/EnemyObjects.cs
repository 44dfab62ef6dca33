/*
 * Builds an Enemy for tests directly through its constructor, with the health asked for and a move
 * speed of 1.5.
 */
using Arena.Game.Data.Runtime;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Tests.Actors;

namespace Arena.Game.Tests.Enemies;

internal static class EnemyObjects
{
    public static Enemy Create(EnemyType type = EnemyType.Skeleton_v1, int health = 3) =>
        new(ActorObjects.Enemy(type.ToString()), new ActorParameters(health, 1.5f), type);
}
