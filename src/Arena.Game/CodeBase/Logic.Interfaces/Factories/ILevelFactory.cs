using Arena.Game.Logic.General.Mediators;

namespace Arena.Game.Logic.Interfaces.Factories;

public interface ILevelFactory
{
    /// <summary>Loads the level template and places a copy under the game parent.</summary>
    Task<LevelMediator> SpawnAsync();
}
