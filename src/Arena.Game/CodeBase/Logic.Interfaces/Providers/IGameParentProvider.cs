using Arena.Engine.Scenes;

namespace Arena.Game.Logic.Interfaces.Providers;

/// <summary>The root that spawned game objects are placed under.</summary>
public interface IGameParentProvider
{
    Transform GetParent();
}
