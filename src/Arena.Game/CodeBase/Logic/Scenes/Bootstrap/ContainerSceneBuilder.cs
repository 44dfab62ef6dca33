using Arena.Engine.Container;
using Arena.Engine.Scenes;

namespace Arena.Game.Logic.Scenes.Bootstrap;

/// <summary>Builds a scene by starting its container as a child of the project container; the scene's end disposes it.</summary>
public sealed class ContainerSceneBuilder : ISceneBuilder
{
    private readonly GameContainer _projectContainer;
    private readonly Installer[] _installers;

    public ContainerSceneBuilder(GameContainer projectContainer, params Installer[] installers)
    {
        _projectContainer = projectContainer;
        _installers = installers;
    }

    public void Build(Scene scene)
    {
        scene.AddDisposable(_projectContainer.CreateChild(_installers));
    }
}
