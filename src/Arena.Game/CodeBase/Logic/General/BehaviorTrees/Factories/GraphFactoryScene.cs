using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Providers;

namespace Arena.Game.Logic.General.BehaviorTrees.Factories;

/// <summary>What the graph factories read from the scene at the moment they inject a node.</summary>
internal static class GraphFactoryScene
{
    public static Hero RegisteredHero(IHeroProvider heroProvider) =>
        heroProvider.Hero.CurrentValue
            ?? throw new InvalidOperationException("A tree that works on the hero was made before any hero was registered.");

    public static Transform MainCameraTransform() =>
        Platform.MainCamera?.Transform
            ?? throw new InvalidOperationException("A tree that faces the camera was made while the scene had no main camera.");
}
