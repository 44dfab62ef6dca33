/*
 * Builds heroes for the scene tests, with 6 health unless a test asks otherwise.
 */
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Tests.Actors;

namespace Arena.Game.Tests.MainScene;

internal static class HeroObjects
{
    public static Hero Create(int health = 6) => new(ActorObjects.Hero(), new ActorParameters(health, 3f));
}
