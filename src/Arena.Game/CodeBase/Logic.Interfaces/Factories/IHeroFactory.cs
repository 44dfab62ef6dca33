using System.Numerics;
using Arena.Game.Logic.General.Objects.Actors;

namespace Arena.Game.Logic.Interfaces.Factories;

/// <summary>Builds the hero at a world position and hands it to everything that follows it.</summary>
public interface IHeroFactory
{
    Task<Hero> SpawnAsync(Vector3 position);
}
