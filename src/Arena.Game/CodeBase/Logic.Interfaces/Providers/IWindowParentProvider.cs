using Arena.Engine.Scenes;

namespace Arena.Game.Logic.Interfaces.Providers;

/// <summary>The root that windows are placed under.</summary>
public interface IWindowParentProvider
{
    Transform GetParent();
}
