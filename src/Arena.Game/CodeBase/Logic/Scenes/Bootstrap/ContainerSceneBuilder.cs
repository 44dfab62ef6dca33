using Arena.Engine;
using Arena.Engine.Container;
using Arena.Engine.Scenes;

namespace Arena.Game.Logic.Scenes.Bootstrap;

/// <summary>
/// Builds a scene: first the objects placed in it (its camera and the like, as a scene file would hold
/// them), then its container as a child of the project container; the scene's end disposes it.
/// </summary>
public sealed class ContainerSceneBuilder : ISceneBuilder
{
    private readonly GameContainer _projectContainer;
    private readonly Template? _sceneObjects;
    private readonly Installer[] _installers;

    public ContainerSceneBuilder(GameContainer projectContainer, params Installer[] installers)
        : this(projectContainer, null, installers)
    {
    }

    public ContainerSceneBuilder(GameContainer projectContainer, Template? sceneObjects, params Installer[] installers)
    {
        _projectContainer = projectContainer;
        _sceneObjects = sceneObjects;
        _installers = installers;
    }

    public void Build(Scene scene)
    {
        if (_sceneObjects is not null)
        {
            Platform.Instantiate(_sceneObjects);
        }

        scene.AddDisposable(_projectContainer.CreateChild(_installers));
    }
}
